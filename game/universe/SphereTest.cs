using System.Numerics;
using Aquagenesis.Creature.Random;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Universe.Surface;

namespace Aquagenesis.Universe;

/// <summary>
/// A planet's surface, generated from its id: bumps on the sphere, the mask of water, grass, ground and ice, the
/// colours and normal maps of its material. The palettes also colour the water stage, where this component sits
/// on the camera without a mesh and only lends its palettes and <see cref="RandColor"/>.
/// </summary>
public sealed class SphereTest : Component
{
    public const int SeedRange = 12000;
    public const float ClassChance = 0.85f;
    public static readonly Vector3 StartAngles = new(90f, 0f, 0f);

    public float r = 0.1f;
    public int maxDef = 30;
    public float a0 = 0.8f;
    public float a1 = 1.6f;
    public List<int> dup = new();
    public Color[] waterColor = [];
    public Color[] travaColor = [];
    public Color[] groundColor = [];
    public Color[] hotColor = [];
    public Texture[] groundNormals = [];
    public float[] offsetsGroundNormals = [];
    public Renderer? meshRend;
    public float speedVr = 5f;
    public float napr = 1f;
    public bool hot;
    public bool frost;
    public bool gaz;
    public Vector3 ugl;
    public bool init;

    public Vector3[] vec0 = [];
    public Vector3[] vec = [];
    public float[] high = [];
    public Vector2[] uvs = [];
    public Texture2D? text;
    public int seed;

    private Mesh? _mesh;
    private Material? _material;
    private bool _refused;

    /// <summary>Why the scene's values were refused when the surface loaded, or null.</summary>
    public string? refusal { get; private set; }

    /// <summary>The surface's own material, which carries the generated look.</summary>
    public Material? surfaceMaterial => _material;

    /// <summary>A darkening tint from three draws of the shared stream, red first; each channel loses up to <paramref name="a"/>.</summary>
    public static Color RandColor(float a)
    {
        var r = 1f - RandomGenerate.Value() * a;
        var g = 1f - RandomGenerate.Value() * a;
        var b = 1f - RandomGenerate.Value() * a;
        return new Color(r, g, b, 1f);
    }

    public override void Awake()
    {
        var filter = GetComponent<MeshFilter>();
        if (filter is null) return;
        seed = (int)(SeedRange * Platform.Mathematics.Random.value);
        RandomGenerate.SetSeed(seed);
        if (init) return;
        ugl = StartAngles;
        _mesh = filter.mesh;
        _material = GetComponent<Renderer>()?.material;
        vec0 = _mesh.vertices;
        refusal = SurfaceChecks.Problem(this, vec0.Length);
        if (refusal is not null)
        {
            _refused = true;
            Debug.LogError($"Planet surface \"{name}\" is not generated: {refusal}.");
            return;
        }
        var w = SurfaceMask.Size(vec0.Length);
        text = new Texture2D(w, w) { name = "PlanetMask", wrapMode = TextureWrapMode.Clamp };
        init = true;
    }

    public override void Update()
    {
        if (!init) return;
        ugl.Z += speedVr * Time.deltaTime * napr;
        transform.localEulerAngles = ugl;
    }

    /// <summary>A surface of a random class and seed, for a button of a test scene.</summary>
    public void Gen()
    {
        hot = frost = gaz = false;
        var randomSeed = (int)(SeedRange * Platform.Mathematics.Random.value);
        if (Platform.Mathematics.Random.value > ClassChance) hot = true;
        else if (Platform.Mathematics.Random.value > ClassChance) frost = true;
        gaz = RandomGenerate.Value() > ClassChance;
        Gen(randomSeed);
    }

    /// <summary>Generates the surface of planet <paramref name="id"/> for the class flags as they stand.</summary>
    public void Gen(int id)
    {
        if (!init || _refused || _mesh is null || text is null) return;
        seed = id;
        RandomGenerate.SetSeed(id);
        high = new float[vec0.Length];
        uvs = _mesh.uv;
        vec = (Vector3[])vec0.Clone();
        if (gaz)
        {
            GasBands.Paint(text);
            hot = frost = false;
        }
        else
        {
            SurfaceRelief.Raise(vec0, vec, high, maxDef, r, a0, a1, hot || frost);
            if (hot) SurfaceMask.Fill(text, SurfaceMask.Hot);
            else if (frost) SurfaceMask.Fill(text, SurfaceMask.Frost);
            else SurfaceMask.PaintHeights(text, uvs, high);
        }
        text.Apply();
        Reshape(_mesh);
        Paint();
    }

    private void Reshape(Mesh mesh)
    {
        mesh.vertices = vec;
        mesh.RecalculateNormals();
        var normals = mesh.normals;
        // Seam vertices lie at one place: they share one normal, so no crease shows where the texture wraps.
        for (var p = 0; p + 1 < dup.Count; p += 2)
        {
            normals[dup[p]] = (normals[dup[p]] + normals[dup[p + 1]]) / 2f;
            normals[dup[p + 1]] = normals[dup[p]];
        }
        mesh.normals = normals;
        mesh.RecalculateBounds();
    }

    private void Paint()
    {
        if (_material is not null)
        {
            _material.SetTexture(UniverseNames.FilterTex, text);
            SurfacePaint.Colours(_material, seed, hot, waterColor, travaColor, groundColor, hotColor);
            if (gaz) SurfacePaint.Gas(_material);
            else SurfacePaint.NormalMaps(_material, groundNormals, offsetsGroundNormals);
        }
        // Gas giants end marked frozen: nobody lives on them.
        if (gaz) frost = true;
        if (meshRend is not null) meshRend.enabled = !hot && !frost;
    }
}

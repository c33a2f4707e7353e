using System.Numerics;
using Aquagenesis.Creature;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.Rendering.Particles;
using Aquagenesis.Water.World;

namespace Aquagenesis.Water.Background;

/// <summary>
/// Paints the stage's water in the planet's own water colour once the camera has settled it: the deep
/// background's clear colour, a haze between the far scenery and the play layer that is lit from above, the
/// light shafts, the plankton and the ambient light. The haze is sized to the view every late frame.
/// Must start after <see cref="CamContrl"/> (which settles the colours) and before <see cref="DecorMobContrl"/>
/// (which draws the deep background once at its start).
/// </summary>
public sealed class WaterLight : Component
{
    /// <summary>The water when no planet colour is saved (the arena): a clear sea green-blue.</summary>
    public static readonly Color OpenSea = new(0.16f, 0.5f, 0.62f);

    public const float DeepShade = 0.8f;
    public const float SurfaceWhite = 0.5f;
    public const float SurfaceAlpha = 0.5f;
    public const float FloorShade = 0.35f;
    public const float FloorAlpha = 0.3f;
    public const float HazeMargin = 1.1f;
    private const int HazeTexels = 64;

    public Camera? view;
    public Camera? deep;
    public Transform? haze;
    public Material[] shafts = [];
    public ParticleSystem[] plankton = [];

    /// <summary>The water colour the stage was painted with.</summary>
    public Color water { get; private set; }

    public override void Start()
    {
        water = PlanetWater(SavesManager.LoadColor0(ProgressKeys.WaterColor, Prefs.GetInt(ProgressKeys.Planet)));
        if (deep.Exists()) deep.backgroundColor = water * DeepShade;
        if (view.Exists()) view.backgroundColor = water * DeepShade;
        var surface = Color.Lerp(water, Color.white, SurfaceWhite);
        if (haze.Exists() && haze.gameObject.GetComponent<Renderer>()?.sharedMaterial is { } veil)
            veil.mainTexture = Veil(new Color(water.r * FloorShade, water.g * FloorShade, water.b * FloorShade, FloorAlpha), new Color(surface.r, surface.g, surface.b, SurfaceAlpha));
        foreach (var m in shafts) m.color = new Color(surface.r, surface.g, surface.b, m.color.a);
        foreach (var ps in plankton) ps.main.startColor = new Color(surface.r, surface.g, surface.b, ps.main.startColor.a);
        Lighting.ambient = Color.Lerp(Lighting.ambient, water, 0.3f);
    }

    public override void LateUpdate()
    {
        if (!view.Exists() || !haze.Exists()) return;
        var height = view.orthographicSize * 2f * HazeMargin;
        var size = new Vector3(height * Screen.width / Math.Max(1, Screen.height), height, 1f);
        // Only on a change: a moved transform costs the frame far more than this comparison.
        if (size != haze.localScale) haze.localScale = size;
    }

    /// <summary>The saved planet water, or the open sea when none is saved.</summary>
    public static Color PlanetWater(Color saved)
        => PlanetColours.IsUnsaved(saved) ? OpenSea : new Color(saved.r, saved.g, saved.b, 1f);

    private static Texture2D Veil(Color bottom, Color top)
    {
        var t = new Texture2D(1, HazeTexels) { name = "WaterHaze", wrapMode = TextureWrapMode.Clamp };
        for (var y = 0; y < HazeTexels; y++)
        {
            var v = y / (HazeTexels - 1f);
            t.SetPixel(0, y, Color.Lerp(bottom, top, v * v));
        }
        t.Apply();
        return t;
    }
}

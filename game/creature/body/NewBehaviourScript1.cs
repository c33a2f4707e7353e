using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Physics3D;
using Aquagenesis.Platform.Rendering;
using ModelLineParam = Aquagenesis.Creature.Body.BodyModelParamaters.ModelLineParam;

namespace Aquagenesis.Creature.Body;

/// <summary>
/// The deformable body of a creature: a private copy of the body mesh stretched to a length and thickened at six
/// control points through the shared body model. Builders call, per body: Dlina, fill the model's force,
/// Deform2(koefNow, force), ReColc.
/// </summary>
public sealed class NewBehaviourScript1 : Component
{
    /// <summary>The body's own mesh; a copy of a body makes its own again rather than sharing this one.</summary>
    [NonSerialized] public Mesh? q;
    public Vector3[] allVert = [];
    public float dl = 1f;
    [NonSerialized] public bool st;
    public MeshCollider? meshCol;
    public GameObject? armature;
    public SkinnedMeshRenderer? skinnedMesh;

    public const float maxz = -0.002f;
    public const float minz = -0.032f;
    public const float zkoef = 0.5f;
    public const float koefkoef = 5f;
    public const float kk = 0.5f;

    /// <summary>Name of the skeleton root the builders give every body.</summary>
    public const string ArmatureName = "Armature";

    public float oldDl = -1f;
    public float deltaZ;

    private const float MinLength = 0.0001f;
    private const float ArmatureLift = 0.636f;
    private const float MinFactor = 0.5f;
    private const float MaxFactor = 1.5f;
    private const float RestartBelow = -0.4f;

    private Vector2[] _uv2 = [];

    public override void Start()
    {
        if (dl < MinLength) dl = 1f;
        Start2();
    }

    public void Start2()
    {
        if (st) return;
        meshCol ??= GetComponent<MeshCollider>();
        st = true;
        skinnedMesh ??= GetComponent<SkinnedMeshRenderer>();
        var template = skinnedMesh?.sharedMesh;
        if (skinnedMesh is null || template is null) return;
        q = template.Copy();
        skinnedMesh.sharedMesh = q;
        allVert = q.vertices;
    }

    public void Dlina(float q000)
    {
        dl = q000;
        Start2();
        dl = q000;
        if (skinnedMesh.Exists()) skinnedMesh.transform.localPosition = WithY(skinnedMesh.transform.localPosition, q000);
        if (!armature.Exists()) return;
        armature.transform.localPosition = WithY(armature.transform.localPosition, q000 + ArmatureLift);
        var model = BodyModelParamaters.modelParam;
        if (model is null || allVert.Length == 0) return;
        // The control points follow this body's length even when the mesh is already stretched: another body
        // built in between may have moved them.
        model.SetDl(q000);
        if (oldDl == q000) return;
        oldDl = q000;

        foreach (var line in model.bodyLines) SetZ(line, 1f, q000, 0f);
        var body = model.bodyLines;
        if (body.Length == 0) return;
        deltaZ = RestZ(body[0]) - allVert[body[0].numArray[0]].Z;
        foreach (var line in model.topLines) SetZ(line, 1f, 1f, deltaZ);
        var last = body[^1];
        deltaZ = RestZ(last) - allVert[last.numArray[0]].Z;
        foreach (var line in model.bottomLines) SetZ(line, 1f, 1f, -deltaZ);
    }

    public void Deform2(float[] koef, float[] force)
    {
        var model = BodyModelParamaters.modelParam;
        if (model is null || allVert.Length == 0) return;
        model.InitBodyKoefs();
        var body = model.bodyLines;
        var bodyK = BodyModelParamaters.forceKoefsBody;
        var topK = BodyModelParamaters.forceKoefsTop;
        var bottomK = BodyModelParamaters.forceKoefsBottom;
        var last = Math.Max(body.Length - 1, 1);
        for (var i = 0; i < koef.Length; i++)
        {
            float k = koef[i], f = force[i];
            for (var j = 0; j < body.Length; j++)
            {
                float position = (float)j / last;
                bodyK[j] = DeformAction(body[j], position, k, f, bodyK[j]);
            }
            for (var j = 0; j < topK.Length; j++) topK[j] = DeformActionSphere(model.topLines[j], 0f, k, f, topK[j]);
            for (var j = 0; j < bottomK.Length; j++) bottomK[j] = DeformActionSphere(model.bottomLines[j], 1f, k, f, bottomK[j]);
        }
        Clamp(bodyK);
        Clamp(topK);
        Clamp(bottomK);

        for (var j = 0; j < body.Length; j++) ScaleX(body[j], bodyK[j]);
        for (var j = 0; j < topK.Length; j++)
        {
            var line = model.topLines[j];
            ScaleX(line, topK[j]);
            SetZ(line, topK[j], 1f, 0f);
        }
        if (model.bottomLines.Length == 0) return;
        float a = model.bottomLines[0].vertArray[0].Z;
        for (var j = 0; j < bottomK.Length; j++)
        {
            var line = model.bottomLines[j];
            ScaleX(line, bottomK[j]);
            for (var v = 0; v < line.numArray.Length; v++)
            {
                ref var p = ref allVert[line.numArray[v]];
                p.Z = a + bottomK[j] * (line.vertArray[v].Z - a) - deltaZ;
            }
        }
    }

    /// <summary>One control point's effect on a body line's factor; a point far off the top end restarts the product.</summary>
    public float DeformAction(ModelLineParam? lineParam, float localKoef, float koef, float force, float koefKoef)
    {
        if (koef < RestartBelow) return 1f;
        float g = (dl - 0.15f) / 0.95f;
        return Contribution(localKoef, koef, force, koefKoef, g);
    }

    /// <summary>The same for cap lines, with the body length itself as the reach scale.</summary>
    public float DeformActionSphere(ModelLineParam? lineParam, float localKoef, float koef, float force, float koefKoef)
    {
        if (koef < RestartBelow) return 1f;
        return Contribution(localKoef, koef, force, koefKoef, dl);
    }

    public void ReColc()
    {
        if (q is null) return;
        q.vertices = allVert;
        UVSUpdate();
        if (skinnedMesh.Exists()) skinnedMesh.sharedMesh = q;
        if (meshCol.Exists()) meshCol.sharedMesh = q;
        q.RecalculateBounds();
        q.RecalculateNormals();
    }

    public void Update0(bool simple)
    {
        if (q is null) return;
        q.vertices = allVert;
        q.RecalculateNormals();
        UVSUpdate();
        if (simple) return;
        if (skinnedMesh.Exists()) q.RecalculateBounds();
        if (!meshCol.Exists()) return;
        meshCol.sharedMesh = q;
        // Switching the collider off and on makes it rebuild from the reshaped mesh.
        meshCol.enabled = false;
        meshCol.enabled = true;
    }

    /// <summary>The second texture-coordinate set, projected from the shaped vertices so the body pattern follows the length.</summary>
    public void UVSUpdate()
    {
        if (q is null) return;
        if (_uv2.Length != allVert.Length) _uv2 = new Vector2[allVert.Length];
        // 0.03 is maxz - minz and 0.032 is -minz; the factors 0.5 are zkoef and kk. A length of 0 would divide by zero.
        float length = dl < MinLength ? MinLength : dl;
        float c = 1f / ((0.03f / length) * zkoef);
        for (var i = 0; i < allVert.Length; i++)
        {
            var p = allVert[i];
            float u = (p.X + 0.0075f) * 66.6666718f * zkoef;
            float along = c * (p.Z + 0.032f) / length;
            float v = (length * 0.67f + along - 1.65f) * kk;
            _uv2[i] = new Vector2(u, v);
        }
        q.uv2 = _uv2;
    }

    private static float Contribution(float position, float koef, float force, float acc, float reach)
    {
        float d = MathF.Abs(koef - position);
        float t = d * koefkoef;
        float m = t * t * reach;
        if (m > 1f) m = 1f;
        return ((force - 1f) * (1f - m) + 1f) * acc;
    }

    private static void Clamp(float[] factors)
    {
        for (var i = 0; i < factors.Length; i++) factors[i] = Math.Clamp(factors[i], MinFactor, MaxFactor);
    }

    private void ScaleX(ModelLineParam line, float factor)
    {
        for (var v = 0; v < line.numArray.Length; v++) allVert[line.numArray[v]].X = factor * line.vertArray[v].X;
    }

    private void SetZ(ModelLineParam line, float factor, float stretch, float shift)
    {
        for (var v = 0; v < line.numArray.Length; v++) allVert[line.numArray[v]].Z = factor * line.vertArray[v].Z * stretch + shift;
    }

    private static float RestZ(ModelLineParam line) => line.vertArray[0].Z;

    private static Vector3 WithY(Vector3 p, float y) => new(p.X, y, p.Z);
}

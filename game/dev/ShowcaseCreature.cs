/*
 * Builds one animated creature out of generated meshes. Build sets up a chain of four bones under
 * a root, binds the body mesh to them through SkinnedBody, hangs eyes and fins on them through
 * Part, and hands them to ShowcaseSwim, which bends them each frame. Build places the bones by
 * SpineZ and SkinnedBody weights the vertices by it, so the two agree on where a bone lies.
 */
using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Templates;

namespace Aquagenesis.Dev;

/// <summary>A swimming creature: a skinned body on a spine of bones, eyes, fins and a mirrored fin twin.</summary>
public static class ShowcaseCreature
{
    public const int Rings = 40;
    public const int Segments = 25;
    public const float Length = 3.2f;
    /// <summary>
    /// Head to tail along the root's z axis. The values must keep falling, because SkinnedBody's
    /// search and its span count on that order.
    /// </summary>
    private static readonly float[] SpineZ = [1.1f, 0.35f, -0.4f, -1.15f];

    /// <summary>The body profile: a round head, a full middle and a slim tail stalk.</summary>
    public static float Profile(float t)
    {
        // The inner power moves the sine's peak from t = 0.5 to about 0.4, where the radius is
        // about 0.62; the second term thickens the tail stalk by up to 0.06 around t = 0.8.
        var body = MathF.Pow(MathF.Sin(MathF.PI * MathF.Pow(t, 0.75f)), 0.85f);
        return 0.62f * body + 0.06f * MathF.Exp(-MathF.Pow((t - 0.8f) * 6f, 2f));
    }

    public static GameObject Build(string name, Vector3 position, float yaw, Material skin, Material finSkin, Material eyeWhite, Material pupil)
    {
        var root = new GameObject(name);
        root.transform.position = position;
        root.transform.localEulerAngles = new Vector3(0f, yaw, 0f);
        var bones = new Transform[SpineZ.Length];
        var parent = root.transform;
        for (var i = 0; i < bones.Length; i++)
        {
            var bone = new GameObject("Spine" + i, parent).transform;
            // Set in world space through the root: each bone is a child of the one before, so
            // SpineZ values used as local positions would add up along the chain.
            bone.position = root.transform.TransformPoint(new Vector3(0f, 0f, SpineZ[i]));
            bones[i] = bone;
            parent = bone;
        }
        var body = new GameObject("Body", root.transform);
        body.AddComponent(new SkinnedMeshRenderer { sharedMesh = SkinnedBody(body.transform, bones), bones = bones, rootBone = bones[0], sharedMaterial = skin });
        var eye = ProceduralMeshes.Lathe(12, 16, 0.3f, t => 0.15f * MathF.Sin(MathF.PI * t));
        var dot = ProceduralMeshes.Lathe(10, 12, 0.14f, t => 0.07f * MathF.Sin(MathF.PI * t));
        foreach (var side in (ReadOnlySpan<float>)[1f, -1f])
        {
            // The far eye is the near one's mirror twin, as mirrored parts are built.
            var e = Part("Eye", bones[0], new Vector3(0.29f * side, 0.17f, 0.18f), eye, eyeWhite);
            e.transform.localScale = new Vector3(side, 1f, 1f);
            // The offset needs no side factor: the parent eye's x scale of -1 already turns 0.07
            // into -0.07 on the far side.
            Part("Pupil", e.transform, new Vector3(0.07f, 0.02f, 0.08f), dot, pupil);
        }
        var fin = ProceduralMeshes.Fin(10, 0.9f, 0.55f);
        Part("Dorsal", bones[1], new Vector3(0f, 0.5f, -0.55f), fin, finSkin);
        var pectoral = Part("Pectoral", bones[1], new Vector3(0.42f, -0.25f, 0.1f), fin, finSkin);
        pectoral.transform.localEulerAngles = new Vector3(0f, 0f, -115f);
        var twin = Part("Pectoral.n", bones[1], new Vector3(-0.42f, -0.25f, 0.1f), fin, finSkin);
        twin.transform.localEulerAngles = new Vector3(0f, 0f, 115f);
        // The twin mirrors its side; drawing keeps it visible despite the reversed winding.
        twin.transform.localScale = new Vector3(-1f, 1f, 1f);
        var lobe = ProceduralMeshes.Fin(12, 0.8f, 0.7f);
        Part("TailTop", bones[3], new Vector3(0f, 0.02f, -0.4f), lobe, finSkin).transform.localEulerAngles = new Vector3(0f, 180f, 0f);
        Part("TailBottom", bones[3], new Vector3(0f, -0.02f, -0.4f), lobe, finSkin).transform.localEulerAngles = new Vector3(180f, 0f, 0f);
        root.AddComponent(new ShowcaseSwim { spine = bones });
        return root;
    }

    private static GameObject Part(string name, Transform parent, Vector3 local, Mesh mesh, Material material)
    {
        var go = new GameObject(name, parent);
        go.transform.localPosition = local;
        go.transform.localRotation = Quaternion.Identity;
        go.AddComponent(new MeshFilter { sharedMesh = mesh });
        go.AddComponent(new MeshRenderer { sharedMaterial = material });
        return go;
    }

    /// <summary>The body mesh with each vertex bound to the two spine bones nearest along the body.</summary>
    public static Mesh SkinnedBody(Transform body, Transform[] bones)
    {
        var mesh = ProceduralMeshes.Lathe(Rings, Segments, Length, Profile, 0.82f);
        mesh.uv2 = mesh.uv;
        var vertices = mesh.VerticesSpan;
        var weights = new BoneWeight[vertices.Length];
        for (var v = 0; v < vertices.Length; v++)
        {
            var z = vertices[v].Z;
            // For z = 0 the walk stops at i = 1, f is 0.35 / 0.75, about 0.47, and bones 1 and 2
            // share the vertex 0.53 to 0.47. Ahead of the first bone the clamp gives f = 0; behind
            // the last one next equals i and span is 0, so in both cases a single bone takes the
            // full weight.
            var i = 0;
            while (i + 1 < SpineZ.Length && z < SpineZ[i + 1]) i++;
            var next = Math.Min(i + 1, SpineZ.Length - 1);
            var span = SpineZ[i] - SpineZ[next];
            var f = span > 0f ? Mathf.Clamp01((SpineZ[i] - z) / span) : 0f;
            weights[v] = new BoneWeight { boneIndex0 = i, weight0 = 1f - f, boneIndex1 = next, weight1 = f };
        }
        mesh.boneWeights = weights;
        var bind = new Matrix4x4[bones.Length];
        // Takes a vertex from body space to world and on into the bone's space as the bones stand
        // now, so this must run before anything bends the spine.
        for (var b = 0; b < bones.Length; b++) bind[b] = body.localToWorldMatrix * bones[b].worldToLocalMatrix;
        mesh.bindposes = bind;
        return mesh;
    }
}

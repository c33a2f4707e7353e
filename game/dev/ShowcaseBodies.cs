using System.Numerics;
using Aquagenesis.Abilities.Eyes;
using Aquagenesis.Creature.Body;
using Aquagenesis.Creature.Catalogue;
using Aquagenesis.Creature.Part;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Physics3D;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Templates.Parts;

namespace Aquagenesis.Dev;

/// <summary>
/// Three creatures of the game's own kind below the showcase fish: the shared body at three lengths and sets of
/// widths, a body skin each, and catalogue parts set on the body where the editor would attach them.
/// </summary>
public static class ShowcaseBodies
{
    /// <summary>The bodies' layer, so the placing rays meet nothing else.</summary>
    public const int BodyLayer = 7;

    private const float BodyScale = 100f;
    private static readonly Vector3 BodyTurn = new(-90f, 0f, 0f);
    private static readonly Vector3 FaceTurn = new(90f, 90f, 0f);
    private const float Probe = 6f;
    private const float Gap = 0.02f;

    // Catalogue indices of the parts shown.
    private const int Lips = 0, FinTail = 1, Eye = 2, Jaws = 3, Beak = 4, Jet = 6, Spikes = 7, Forked = 15, Crest = 22;

    private static readonly Color Cream = new(1f, 0.92f, 0.7f);
    private static readonly Color Gold = new(1f, 0.8f, 0f);
    private static readonly Color Ink = new(0.08f, 0.06f, 0.1f);

    public static void Build(ChastiTela chasti)
    {
        // The starter creature as the editor leaves it: lips on the face, the fin tail under the stalk.
        Creature(chasti, "Starter", new Vector3(-0.3f, -1.15f, -2.2f), -8f, 0.5f, [1f, 1f, 1f, 1f, 1f, 1f], 0, Color.green, Color.white,
        [
            Part.OnFace(Lips, new Vector3(0.001f, 0.004f, -1.7f), 0.6f),
            Part.At(FinTail, -90f, 0.5f, -0.3f, 0.5f),
            Part.At(Eye, 25f, 0.25f, -0.9f, 0.45f, twin: true),
        ]);
        Creature(chasti, "Hunter", new Vector3(1.9f, -1.05f, -2.2f), -72f, 0.95f, [1f, 1f, 0.85f, 0.85f, 0.75f, 0.8f], 3, new Color(0.95f, 0.42f, 0.12f), new Color(1f, 0.85f, 0.55f),
        [
            Part.At(Jaws, 90f, 0.5f, -0.6f, 0.6f),
            Part.At(Forked, -90f, 0.5f, -0.6f, 0.6f),
            Part.At(Eye, 35f, 0.15f, -0.9f, 0.4f, twin: true),
            Part.At(Spikes, -10f, 0.65f, -0.6f, 0.4f, twin: true),
        ]);
        Creature(chasti, "Grazer", new Vector3(3.65f, -1.2f, -2.2f), 12f, 0.6f, [1f, 1f, 1.15f, 1.2f, 1.3f, 1.2f], 2, new Color(0.25f, 0.55f, 0.95f), new Color(0.95f, 0.95f, 0.6f),
        [
            Part.At(Beak, 90f, 0.5f, -0.6f, 0.5f),
            Part.At(Jet, -60f, 0.5f, -0.6f, 0.4f, twin: true),
            Part.At(Eye, 20f, 0.3f, -0.9f, 0.4f, twin: true),
            Part.At(Crest, 0f, 0.45f, -0.6f, 0.35f, twin: true),
        ]);
    }

    private static void Creature(ChastiTela chasti, string name, Vector3 at, float turn, float length, float[] forces, int skin, Color main, Color second, Part[] parts)
    {
        var root = new GameObject(name);
        root.transform.position = at;
        var body = new GameObject("Monstr00", root.transform) { layer = BodyLayer };
        body.transform.localEulerAngles = BodyTurn;
        body.transform.localScale = new Vector3(BodyScale);
        var renderer = body.AddComponent(new SkinnedMeshRenderer { sharedMesh = BodyModelTemplate.BodyMesh });
        var collider = body.AddComponent<MeshCollider>();
        var shape = body.AddComponent(new NewBehaviourScript1 { meshCol = collider, armature = new GameObject(NewBehaviourScript1.ArmatureName, root.transform) });
        shape.Dlina(length);
        var model = BodyModelParamaters.modelParam!;
        forces.CopyTo(model.force, 0);
        shape.Deform2(model.koefNow, model.force);
        shape.ReColc();
        renderer.sharedMaterial = chasti.GetMaterialTelo(new MaterialCollectionKey(skin, main, second, Color.white, false));

        foreach (var part in parts) Place(chasti, root.transform, length, part, main);
        root.transform.localScale = new Vector3(0.5f);
        root.transform.localEulerAngles = new Vector3(0f, 0f, turn);
    }

    /// <summary>Finds the body along the part's ray in its plane and sets the part just outside, facing in.</summary>
    private static void Place(ChastiTela chasti, Transform root, float length, Part part, Color main)
    {
        Vector3 local;
        Vector3 angles;
        if (part.Face is { } face)
        {
            local = face;
            angles = FaceTurn;
        }
        else
        {
            float a = part.Angle * Mathf.Deg2Rad;
            var outward = new Vector3(MathF.Cos(a), MathF.Sin(a), 0f);
            var centre = new Vector3(0f, length * (1f - 2f * part.Along), part.Depth);
            var origin = root.TransformPoint(centre + outward * Probe);
            if (!Physics.Raycast(origin, -outward, out var hit, Probe * 2f, 1 << BodyLayer)) return;
            local = root.InverseTransformPoint(hit.point) + outward * Gap;
            angles = new Vector3(MathF.Atan2(outward.Y, -outward.X) * Mathf.Rad2Deg, 90f, 0f);
        }
        Model(chasti, root, part, local, angles, main);
        if (part.Twin) Model(chasti, root, part, local with { X = -local.X }, new Vector3(-180f - angles.X, angles.Y, angles.Z), main);
    }

    /// <summary>The part's look only: its model, coloured through the catalogue's material cache.</summary>
    private static void Model(ChastiTela chasti, Transform root, Part part, Vector3 local, Vector3 angles, Color main)
    {
        var template = chasti.obj[part.Kind];
        var record = template.GetComponent<Cube>()!;
        var holder = new GameObject(record.nameChast, root);
        holder.transform.localPosition = local;
        holder.transform.localEulerAngles = angles;
        holder.transform.localScale = new Vector3(part.Scale);
        var source = record.child!.transform;
        var look = EngineObject.Instantiate(record.child, holder.transform);
        look.transform.localPosition = source.localPosition;
        look.transform.localRotation = source.localRotation;
        // A still portrait: the editor's pupil would follow the pointer.
        foreach (var pupil in look.GetComponentsInChildren<GlazPush>()) EngineObject.DestroyImmediate(pupil);
        GameObject[][] groups = [record.meshs1, record.meshs2, record.meshs3, record.meshs4];
        for (var g = 0; g < groups.Length; g++)
        {
            if (groups[g].Length == 0) continue;
            var last = g == groups.Length - 1;
            var key = new MaterialCollectionKey(last ? 0 : record.textureNum[g], main, last ? main : Accent(record, g), last ? main : Accent(record, g, third: true), record.changeMater == g + 1);
            foreach (var r in look.GetComponentsInChildren<MeshRenderer>())
                if (r.gameObject.name == groups[g][0].name) r.sharedMaterial = chasti.GetMaterial(key);
        }
    }

    private static Color Accent(Cube record, int group, bool third = false)
    {
        var colours = third ? record.mainColor2 : record.mainColor;
        if (group < colours.Length) return colours[group];
        return group == 0 && !third ? Ink : third ? Cream : Gold;
    }

    /// <summary>
    /// One part: catalogue index, and either a pose on the face or a ray in the plane at depth
    /// <see cref="Depth"/> toward the body's axis from angle <see cref="Angle"/> (0 = right, 90 = the head end) at
    /// <see cref="Along"/> of the body lines from the top; a twin mirrors it across the centre plane.
    /// </summary>
    private readonly record struct Part(int Kind, float Angle, float Along, float Depth, float Scale, bool Twin, Vector3? Face)
    {
        public static Part At(int kind, float angle, float along, float depth, float scale, bool twin = false) => new(kind, angle, along, depth, scale, twin, null);

        public static Part OnFace(int kind, Vector3 pose, float scale) => new(kind, 0f, 0f, 0f, scale, false, pose);
    }
}

/*
 * Turns one PartKind into a pair of templates that share the same mesh objects. Create calls the
 * kind's mesh function once, builds the play template first, then the editor template, whose Cube
 * record points back at the play one through its game field. AddModel lays out the model for both
 * roots and returns renderer objects in four groups, which feed ChangeMaterial, the record and the
 * idle clip. BoxAround measures the same meshes for the editor's collider. A mesh's position in
 * the array decides its group, its object name and its material slot.
 */
using System.Numerics;
using Aquagenesis.Creature;
using Aquagenesis.Creature.Part;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Physics3D;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Templates.Abilities;
using Aquagenesis.Templates.Abilities.Attacks;
using Aquagenesis.Templates.Food;

namespace Aquagenesis.Templates.Parts;

/// <summary>
/// Makes a part's editor template (record <see cref="Cube"/>, rigid body, box, the model under "Model") and its
/// play template (<see cref="ChangeMaterial"/>, the same model, the bone marker "RootObject"). The model is
/// turned (0, 270, 90) under both roots, so a play part at rest shows what an editor part at roll 90 shows.
/// </summary>
internal static class PartTemplateFactory
{

    private static readonly Vector3 ModelTurn = new(0f, 270f, 90f);
    /// <summary>
    /// Scales the box about its own centre, so an extent of 2 becomes 2.1, with 0.05 added at
    /// either end.
    /// </summary>
    private const float BoxMargin = 1.05f;

    /// <summary>
    /// Only the editor template is returned; the play template is reached through the record's game
    /// field, which is why it has to exist before Record runs.
    /// </summary>
    public static GameObject Create(PartKind kind, Material[] partMaterials)
    {
        var meshes = kind.Meshes();
        var play = GameObject.CreateTemplate(kind.NameChast + "Game");
        var playGroups = AddModel(play, meshes, kind, partMaterials, out _);
        play.AddComponent(new ChangeMaterial
        {
            o1 = playGroups[0],
            o2 = playGroups[1],
            o3 = playGroups[2],
            o4 = playGroups[3],
            maxLevel = kind.MaxLvl,
            invers = kind.Invers,
            glaz = kind.Glaz,
            grad90 = kind.Grad90,
            changeMater = kind.ChangeMater,
            mater = (int[])kind.TextureNum.Clone(),
        });
        // The constructor parents the marker under the play root, so no reference needs keeping.
        _ = new GameObject(CreatureNames.BoneMarker, play.transform);
        MouthParts.AddTo(play, kind.Family);
        AbilityParts.Equip(kind, play);
        AttackParts.AddTo(play, kind.Family);

        var editor = GameObject.CreateTemplate(kind.NameChast);
        var groups = AddModel(editor, meshes, kind, partMaterials, out var model);
        editor.AddComponent(new Rigidbody { drag = 5f, angularDrag = 5f });
        // The collider sits on the root while the meshes hang under the turned model, so the
        // bounds must go through the model's rotation. Rotation alone is enough because AddModel
        // gives the model no offset or scale.
        var box = editor.AddComponent(BoxAround(meshes, model.transform.localRotation));
        var record = editor.AddComponent(Record(kind, play, groups, model, box));
        // The clip addresses its meshes by the path of model name and mesh name, so it depends on
        // the names AddModel gives. Renaming those objects in one place only would leave the clip
        // without targets.
        record.anim0 = PartIdle.Add(editor, groups);
        AbilityParts.EquipEditor(kind, editor);
        return editor;
    }

    /// <summary>
    /// Arrays are cloned so that changing a record's numbers leaves the shared PartKind untouched.
    /// textureNum and MaterialNum start equal but are separate copies, so writing to one does not
    /// alter the other.
    /// </summary>
    private static Cube Record(PartKind kind, GameObject play, GameObject[][] groups, GameObject model, BoxCollider box) => new()
    {
        nameChast = kind.NameChast,
        game = play,
        size1 = kind.Size1,
        size2 = kind.Size2,
        velichina = (float[])kind.Velichina.Clone(),
        deltaVelichina = (float[])kind.DeltaVelichina.Clone(),
        dnk = kind.Dnk,
        dnkUpdt = kind.DnkUpdt,
        maxLvl = kind.MaxLvl,
        MonstrLevel = kind.MonstrLevel,
        PlavecLevel = kind.PlavecLevel,
        ZadiraLevel = kind.ZadiraLevel,
        MertvecLevel = kind.MertvecLevel,
        ObzhoraLevel = kind.ObzhoraLevel,
        TravoyadLevel = kind.TravoyadLevel,
        PlotoyadLevel = kind.PlotoyadLevel,
        textureNum = (int[])kind.TextureNum.Clone(),
        MaterialNum = (int[])kind.TextureNum.Clone(),
        mainColor = [],
        mainColor2 = [],
        changeMater = kind.ChangeMater,
        grad90 = kind.Grad90,
        invers = kind.Invers,
        dopSpeed = kind.DopSpeed,
        dopHp = kind.DopHp,
        dopDam = kind.DopDam,
        dopDef = kind.DopDef,
        speed = kind.IdleSpeed,
        meshs1 = groups[0],
        meshs2 = groups[1],
        meshs3 = groups[2],
        meshs4 = groups[3],
        child = model,
        box = box,
    };

    /// <summary>The "Model" child with one renderer object per present mesh group; returns the objects by group.</summary>
    private static GameObject[][] AddModel(GameObject root, Mesh?[] meshes, PartKind kind, Material[] materials, out GameObject model)
    {
        model = new GameObject(CreatureNames.Model, root.transform);
        model.transform.localEulerAngles = ModelTurn;
        var groups = new GameObject[4][];
        for (var g = 0; g < 4; g++)
        {
            // A short mesh array and a null entry are treated alike: both mean the group is
            // absent.
            var mesh = g < meshes.Length ? meshes[g] : null;
            if (mesh is null)
            {
                // An empty array rather than null lets PartIdle loop over the groups without a
                // check.
                groups[g] = [];
                continue;
            }
            // The number comes from the group, not from a running count: spikes fill groups 1 and
            // 4, giving Mesh1 and Mesh4.
            var go = new GameObject("Mesh" + (g + 1), model.transform);
            go.AddComponent(new MeshFilter { sharedMesh = mesh });
            // TextureNum holds indices into the material list. With the default [0, 6, 7, 0],
            // group 2 takes materials[6], so the list must reach the highest index used by a
            // present group.
            go.AddComponent(new MeshRenderer { sharedMaterial = materials[kind.TextureNum[g]] });
            groups[g] = [go];
        }
        return groups;
    }

    /// <summary>A box around every group's mesh as the turned model holds it, a little larger than the part.</summary>
    private static BoxCollider BoxAround(Mesh?[] meshes, Quaternion turn)
    {
        // The extremes are seeded inside out so that the first corner replaces both. At least one
        // mesh must be present for the box to have real limits.
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var mesh in meshes)
        {
            if (mesh is null) continue;
            var b = mesh.bounds;
            for (var corner = 0; corner < 8; corner++)
            {
                // The three bits of corner choose min or max per axis: corner 5, binary 101, takes
                // max X, min Y and max Z. Eight corners are needed because after the turn the
                // lowest point may come from any of them.
                var p = new Vector3((corner & 1) == 0 ? b.min.X : b.max.X, (corner & 2) == 0 ? b.min.Y : b.max.Y, (corner & 4) == 0 ? b.min.Z : b.max.Z);
                var turned = Vector3.Transform(p, turn);
                min = Vector3.Min(min, turned);
                max = Vector3.Max(max, turned);
            }
        }
        return new BoxCollider { center = (min + max) * 0.5f, size = (max - min) * BoxMargin };
    }
}

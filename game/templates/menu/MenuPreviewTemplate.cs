using System.Numerics;
using Aquagenesis.Creature;
using Aquagenesis.Creature.Body;
using Aquagenesis.Creature.Builder;
using Aquagenesis.Creature.Catalogue;
using Aquagenesis.Creature.Part;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Templates.Parts;

namespace Aquagenesis.Templates.Menu;

/// <summary>
/// The template of the creature that stands beside a game-mode submenu: a body the play builder fills with
/// the current slot's saved creature (or the starting creature of an empty slot), with nothing that plays.
/// </summary>
public static class MenuPreviewTemplate
{
    private static readonly float[] BoneHeights = [0f, 1f, 0.5f, 0f, -0.5f, -1f, -1.5f];
    private static readonly Vector3 BodyRotation = new(-90f, 0f, 0f);
    private const float BodyScale = 100f;
    private const float TiltToViewer = -25f;

    /// <summary>The menu stands its preview at scale 2; the creature inside keeps a size that fits beside the panel.</summary>
    private const float PoseScale = 0.6f;

    public static GameObject Create(ChastiTela chasti)
    {
        BodyModelTemplate.Register();
        var root = GameObject.CreateTemplate("MonstrPreview");
        var pose = new GameObject("Pose", root.transform).transform;
        pose.localEulerAngles = new Vector3(0f, TiltToViewer, -90f);
        pose.localScale = new Vector3(PoseScale);
        var body = new GameObject(NewSpawn.BodyObject, pose);
        body.transform.localEulerAngles = BodyRotation;
        body.transform.localScale = new Vector3(BodyScale);
        var skin = body.AddComponent(new SkinnedMeshRenderer { sharedMesh = BodyModelTemplate.BodyMesh });
        if (chasti.materialTelo.Length > 0) skin.sharedMaterial = chasti.materialTelo[0];
        body.AddComponent(new NewBehaviourScript1 { armature = new GameObject(NewBehaviourScript1.ArmatureName, pose) });
        var rod = new GameObject("Chasti", pose);
        _ = new GameObject(CreatureNames.HandleFrame, pose);
        var bones = new Transform?[BoneHeights.Length];
        for (var i = 0; i < bones.Length; i++)
        {
            var bone = new GameObject("Kost" + i, pose).transform;
            bone.localPosition = new Vector3(0f, BoneHeights[i], 0f);
            bones[i] = bone;
        }
        root.AddComponent(new ChangeMaterial { rod = root });
        var collider = GameObject.CreateTemplate("collider");
        collider.AddComponent(new CircleCollider2D { radius = 0.3f, isTrigger = true });
        root.AddComponent(new NewSpawn { rod = rod, telo = body, monstr00 = body, skelet = bones, template = collider, chasti = chasti });
        return root;
    }
}

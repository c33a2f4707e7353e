using System.Numerics;
using Aquagenesis.Creature;
using Aquagenesis.Creature.Body;
using Aquagenesis.Creature.Builder;
using Aquagenesis.Creature.Catalogue;
using Aquagenesis.Creature.Part;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Platform.Animations;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.Rendering.Particles;
using Aquagenesis.Platform.Sounds;
using Aquagenesis.Platform.UI;
using Aquagenesis.Templates;
using Aquagenesis.Templates.Abilities.Attacks;
using Aquagenesis.Templates.Abilities.Eyes;
using Aquagenesis.Templates.Parts;
using Aquagenesis.Water;
using Aquagenesis.Water.Swimming;

namespace Aquagenesis.Scenes;

/// <summary>
/// The player's creature root "Monstr" of the water stage: body, bones and parts holder for the play builder,
/// the swimming body, vital state and sounds, and the blood burst a death leaves.
/// </summary>
public static class WaterStagePlayer
{
    private const float PortraitDistance = 5f;
    private const float PortraitSize = 1.5f;

    public const string PartsHolder = "Chasti";
    public const string BonePrefix = "Kost";
    public const float RootScale = 0.8f;

    /// <summary>Bone heights on the body, top to bottom; bone 0 tells the builder the frame is there.</summary>
    private static readonly float[] BoneHeights = [0f, 1f, 0.5f, 0f, -0.5f, -1f, -1.5f];

    /// <summary>The body model is modelled along z at a hundredth of its size; the stage, like the editor, stands it along y.</summary>
    private static readonly Vector3 BodyRotation = new(-90f, 0f, 0f);
    private const float BodyScale = 100f;

    public static Specifications Build(ChastiTela chasti, Transform cursor, Transform plane, GameObject prestige, Text prestigeText)
    {
        var root = new GameObject(CreatureNames.Monstr);
        root.SetActive(false);
        root.transform.localScale = new Vector3(RootScale);
        var body = new GameObject(NewSpawn.BodyObject, root.transform);
        body.transform.localEulerAngles = BodyRotation;
        body.transform.localScale = new Vector3(BodyScale);
        var skin = body.AddComponent(new SkinnedMeshRenderer { sharedMesh = BodyModelTemplate.BodyMesh });
        if (chasti.materialTelo.Length > 0) skin.sharedMaterial = chasti.materialTelo[0];
        // Without a skeleton root the body would never take its length.
        body.AddComponent(new NewBehaviourScript1 { armature = new GameObject(NewBehaviourScript1.ArmatureName, root.transform) });
        var rod = new GameObject(PartsHolder, root.transform);
        var bones = new Transform?[BoneHeights.Length];
        for (var i = 0; i < bones.Length; i++)
        {
            var bone = new GameObject(BonePrefix + i, root.transform).transform;
            bone.localPosition = new Vector3(0f, BoneHeights[i], 0f);
            bones[i] = bone;
        }
        root.AddComponent(new Rigidbody2D { gravityScale = 0f, drag = 1.5f, angularDrag = 3f });
        root.AddComponent(new CapsuleCollider2D { size = new Vector2(1f, 1f) });
        root.AddComponent(new Animator { runtimeAnimatorController = BodyStates() });
        body.AddComponent(new BodySkin { skin = skin, body = body.GetComponent<NewBehaviourScript1>(), bones = [.. bones[1..].Select(b => b!)], heights = BoneHeights[1..] });
        root.AddComponent(new ChangeMaterial { rod = root });
        var source = root.AddComponent<AudioSource>();
        root.AddComponent(new AudioManager { audioSource = source });
        root.AddComponent(new NewSpawn { rod = rod, telo = body, skelet = bones, template = ColliderTemplate(), rendT = PortraitCamera(root.transform) });
        root.AddComponent<Move>();
        root.AddComponent(new Peredvig0 { anim = root.GetComponent<Animator>() });
        EyeRootTemplate.Equip(root).activ = true;
        var vitals = root.AddComponent(new Specifications
        {
            maxHp = 1f,
            blood = BloodTemplate(),
            p1 = plane,
            cursor = cursor,
            prestig = prestige,
            prestigeText = prestigeText,
            audio = source,
        });
        AttackControllers.AddTo(root);
        root.SetActive(true);
        return vitals;
    }

    /// <summary>The camera the builder takes the creature's portrait with, once; it never draws by itself.</summary>
    private static Camera PortraitCamera(Transform root)
    {
        var go = new GameObject("PortraitCamera", root);
        go.transform.localPosition = new Vector3(0f, 0f, -PortraitDistance);
        return go.AddComponent(new Camera { orthographic = true, orthographicSize = PortraitSize, backgroundColor = Color.clear, enabled = false });
    }

    private static AnimatorController BodyStates()
    {
        var controller = new AnimatorController();
        string[] names = [.. Enumerable.Range(1, BoneHeights.Length - 1).Select(i => BonePrefix + i)];
        for (var n = 1; n <= BodySwimClips.States; n++) controller.AddState(BodyLength.StatePrefix + n, BodySwimClips.Swim(n, names, BoneHeights[1..]));
        return controller;
    }

    /// <summary>The circle each part's collider object gets from the builder.</summary>
    private static GameObject ColliderTemplate()
    {
        var template = GameObject.CreateTemplate("collider");
        template.AddComponent(new CircleCollider2D { radius = 0.3f });
        return template;
    }

    /// <summary>A short red cloud that spreads and fades; tinted with the body colour at the death.</summary>
    private static GameObject BloodTemplate()
    {
        var template = GameObject.CreateTemplate("Blood");
        var ps = template.AddComponent(new ParticleSystem());
        ps.main.simulationSpace = ParticleSimulationSpace.World;
        ps.main.startLifetime = 3f;
        ps.main.startSpeed = 1.8f;
        ps.main.startSize = 1.1f;
        ps.main.endSizeFactor = 2.8f;
        ps.main.endAlphaFactor = 0f;
        ps.shape.shapeType = ParticleShapeType.Sphere;
        ps.shape.radius = 0.5f;
        ps.emission.rateOverTime = 260f;
        // Soft puffs rather than bubble rings, so the burst reads as a cloud of the body's colour.
        ps.sharedMaterial = new Material(Material.SpriteShader) { name = "Blood" };
        template.AddComponent<BloodContrl>();
        return template;
    }
}

using System.Numerics;
using Aquagenesis.Abilities.Attacks;
using Aquagenesis.Creature;
using Aquagenesis.Creature.Body;
using Aquagenesis.Creature.Builder;
using Aquagenesis.Creature.Part;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Npc;
using Aquagenesis.Npc.Behaviour;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Platform.Physics3D;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Templates.Abilities.Attacks;
using Aquagenesis.Templates.Abilities.Eyes;
using Aquagenesis.Templates.Parts;
using Aquagenesis.Water.Swimming;

namespace Aquagenesis.Templates.Npc;

/// <summary>
/// The bot template "Bot0": a creature root with the deformable body on the probes' layer, a skeleton object,
/// seven bones from the presence entry down to the tail, and the state a bot plays with.
/// </summary>
public static class BotTemplate
{
    public const string Name = "Bot0";
    public const int BodyLayer = 8;

    private const float CapsuleWidth = 1f;

    /// <summary>The body mesh runs down its z axis; turned so it runs down the creature's y, its top at y = dl.</summary>
    private static readonly Vector3 BodyTurn = new(270f, 0f, 0f);

    /// <summary>A body of length factor dl then spans about −dl to dl.</summary>
    private const float BodyScale = 2f / BodyMeshBuilder.Length;
    private static readonly float[] BoneHeights = [0f, 1f, 0.5f, 0f, -0.5f, -1f, -1.5f];

    public static GameObject Create()
    {
        BodyModelTemplate.Register();
        var root = GameObject.CreateTemplate(Name);
        var telo = new GameObject(NewSpawn.BodyObject, root.transform) { layer = BodyLayer };
        telo.transform.localEulerAngles = BodyTurn;
        telo.transform.localScale = new Vector3(BodyScale);
        telo.AddComponent(new SkinnedMeshRenderer { sharedMesh = BodyModelTemplate.BodyMesh });
        var meshCollider = telo.AddComponent<MeshCollider>();
        var armature = new GameObject(NewBehaviourScript1.ArmatureName, root.transform);
        var body = telo.AddComponent(new NewBehaviourScript1 { meshCol = meshCollider, armature = armature });
        var skelet = new GameObject(CreatureNames.HandleFrame, root.transform);
        var bones = new Transform?[BoneHeights.Length];
        for (var i = 0; i < bones.Length; i++)
        {
            var bone = new GameObject("Kost" + i, root.transform).transform;
            bone.localPosition = new Vector3(0f, BoneHeights[i], 0f);
            bones[i] = bone;
        }
        root.AddComponent(new BotSpawn { telo = body, skelet = skelet, skelets = bones });
        root.AddComponent(new ChangeMaterial { o1 = [telo] });
        root.AddComponent(new Rigidbody2D { gravityScale = 0f });
        root.AddComponent(new CapsuleCollider2D { size = new Vector2(CapsuleWidth, CapsuleWidth), enabled = false });
        root.AddComponent<Peredvig0>();
        EyeRootTemplate.Equip(root);
        root.AddComponent(new BotMove
        {
            lT = 1 << AttackLayers.Grass,
            lS = (1 << AttackLayers.Meat) | (1 << AttackLayers.Default) | (1 << AttackLayers.PartCollider) | (1 << AttackLayers.PartCollider2),
        });
        root.AddComponent<Specifications>();
        AttackControllers.AddTo(root);
        return root;
    }
}

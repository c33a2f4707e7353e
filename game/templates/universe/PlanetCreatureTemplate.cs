/*
 * Assembles the planet view's creature as a template and, separately, the camera that pictures it.
 * The creature's body, armature, parts holder and bones are all children of one root, and NewSpawn
 * on that root receives references to them along with the parts catalogue. The camera renders into
 * its own texture and is left disabled, so its holder has to trigger each picture.
 */
using System.Numerics;
using Aquagenesis.Creature;
using Aquagenesis.Creature.Body;
using Aquagenesis.Creature.Builder;
using Aquagenesis.Creature.Catalogue;
using Aquagenesis.Creature.Part;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Scenes;
using Aquagenesis.Templates.Parts;

namespace Aquagenesis.Templates.Universe;

/// <summary>The planet view's creature, built like the water stage's: a template whose copy builds the saved creature of the slot, and the camera that photographs it.</summary>
public static class PlanetCreatureTemplate
{
    public const int PhotoWidth = 400;
    public const int PhotoHeight = 320;
    public const float PhotoSize = 1.9f;
    /// <summary>
    /// The index is the bone number and the array's length sets how many bones exist. Bone 0 shares
    /// height 0 with bone 3, while bones 1 to 6 step down by 0.5 from 1 to -1.5.
    /// </summary>
    private static readonly float[] BoneHeights = [0f, 1f, 0.5f, 0f, -0.5f, -1f, -1.5f];
    private static readonly Vector3 BodyRotation = new(-90f, 0f, 0f);
    private const float BodyScale = 100f;
    private static readonly Color Deep = new(0.04f, 0.22f, 0.32f, 1f);

    public static GameObject Creature(ChastiTela chasti)
    {
        var root = GameObject.CreateTemplate(CreatureNames.Monstr);
        var body = new GameObject(NewSpawn.BodyObject, root.transform);
        body.transform.localEulerAngles = BodyRotation;
        body.transform.localScale = new Vector3(BodyScale);
        var skin = body.AddComponent(new SkinnedMeshRenderer { sharedMesh = BodyModelTemplate.BodyMesh });
        // An empty material list is accepted and leaves the renderer without an assigned material;
        // a null list would throw here.
        if (chasti.materialTelo.Length > 0) skin.sharedMaterial = chasti.materialTelo[0];
        // Without a skeleton root the body would never take its length.
        body.AddComponent(new NewBehaviourScript1 { armature = new GameObject(NewBehaviourScript1.ArmatureName, root.transform) });
        var rod = new GameObject(WaterStagePlayer.PartsHolder, root.transform);
        var bones = new Transform?[BoneHeights.Length];
        for (var i = 0; i < bones.Length; i++)
        {
            // The number in the name and the slot in the array are the same i, so a bone found by
            // name matches its entry in skelet.
            var bone = new GameObject(WaterStagePlayer.BonePrefix + i, root.transform).transform;
            bone.localPosition = new Vector3(0f, BoneHeights[i], 0f);
            bones[i] = bone;
        }
        root.AddComponent(new ChangeMaterial { rod = root });
        // A separate template rather than a child of the root; NewSpawn gets it by reference.
        var collider = GameObject.CreateTemplate("collider");
        collider.AddComponent(new CircleCollider2D { radius = 0.3f });
        root.AddComponent(new NewSpawn { rod = rod, telo = body, skelet = bones, template = collider, chasti = chasti });
        return root;
    }

    /// <summary>Draws only when the director asks, into the texture the planet card shows.</summary>
    public static Camera PhotoCamera()
    {
        var go = new GameObject("MonstrCamera");
        var camera = go.AddComponent(new Camera
        {
            orthographic = true,
            orthographicSize = PhotoSize,
            nearClipPlane = 0.1f,
            farClipPlane = 40f,
            backgroundColor = Deep,
            targetTexture = new RenderTexture(PhotoWidth, PhotoHeight) { name = "MonstrPhoto" },
        });
        // Disabled so that it does not redraw the texture every frame.
        camera.enabled = false;
        return camera;
    }
}

using System.Numerics;
using Aquagenesis.Creature;
using Aquagenesis.Creature.Body;
using Aquagenesis.Creature.Catalogue;
using Aquagenesis.Creature.Part;
using Aquagenesis.Editor;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Physics3D;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Templates.Parts;

namespace Aquagenesis.Scenes;

/// <summary>
/// What the editor's part placement needs of its scene: the camera looking at the creature, with the part
/// controls on it, the pointer state, the catalogue, and the creature object "Monstr0" that is the parts root,
/// with the body "Monstr" on the body layer under it. The editor scene's builder adds the panels and the start-up on top of this.
/// </summary>
public static class EditorSceneContent
{
    public const string CameraName = "Main Camera";
    public const string PointerName = "MouseButton";

    /// <summary>World place of the parts root: its x = 0 is the creature's symmetry plane.</summary>
    public static readonly Vector3 RootPosition = new(0f, 0f, -7.6f);

    public const float CameraDepth = -10f;

    /// <summary>Height of the body's middle, where the camera looks.</summary>
    public const float CameraHeight = -1.1f;
    public const float CameraSize = 2.5f;

    /// <summary>The body model's pose: modelled along its z and a hundredth of the size, it stands upright here.</summary>
    public static readonly Vector3 BodyRotation = new(-90f, 0f, 0f);
    public const float BodyScale = 100f;

    /// <summary>Body length of a new creature.</summary>
    public const float DefaultLength = 0.5f;

    /// <summary>Builds the content; <paramref name="catalogueObject"/> replaces the game's catalogue "ChastiTela" when given.</summary>
    public static EditorScene Build(GameObject? catalogueObject = null)
    {
        Cube.layerTrue = EditorLayers.BodyMask;
        Cube.layerFalse = EditorLayers.BlockMask;
        Cube.up = null;
        Cube.down = null;
        BodyModelTemplate.Register();

        var cameraObject = new GameObject(CameraName) { tag = "MainCamera" };
        cameraObject.transform.position = new Vector3(0f, CameraHeight, CameraDepth);
        var cam = cameraObject.AddComponent(new Camera { orthographic = true, orthographicSize = CameraSize });
        cameraObject.AddComponent<CubeC>();
        new GameObject(PointerName).AddComponent<MouseButton>();

        catalogueObject ??= ChastiTelaTemplate.Create();
        var chasti = catalogueObject.GetComponent<ChastiTela>()
                     ?? throw new InvalidOperationException(catalogueObject.name + " holds no catalogue.");
        foreach (var template in chasti.obj) Equip(template);
        chasti.Init();

        var root = new GameObject(CreatureNames.PartsRoot);
        root.transform.position = RootPosition;
        var bodyObject = new GameObject(CreatureNames.Monstr, root.transform) { layer = EditorLayers.Body };
        bodyObject.transform.localEulerAngles = BodyRotation;
        bodyObject.transform.localScale = new Vector3(BodyScale);
        var skin = bodyObject.AddComponent(new SkinnedMeshRenderer { sharedMesh = BodyModelTemplate.BodyMesh });
        if (chasti.materialTelo.Length > 0) skin.sharedMaterial = chasti.materialTelo[0];
        bodyObject.AddComponent<MeshCollider>();
        // Without a skeleton root the body would never take its length.
        var body = bodyObject.AddComponent(new NewBehaviourScript1 { armature = new GameObject(NewBehaviourScript1.ArmatureName, root.transform) });
        body.Start2();
        Shape(body, DefaultLength);
        return new EditorScene(root, body, cam, chasti);
    }

    /// <summary>Makes a catalogue template an editor part: on the part layer, placing itself.</summary>
    public static void Equip(GameObject template)
    {
        template.layer = EditorLayers.Part;
        if (template.GetComponent<CubePlacement>() is null) template.AddComponent<CubePlacement>();
    }

    /// <summary>Stretches and thickens the body and hands the shaped mesh to its collider.</summary>
    public static void Shape(NewBehaviourScript1 body, float length, float force = 1f)
    {
        var model = BodyModelParamaters.modelParam;
        body.Dlina(length);
        if (model is null) return;
        for (var i = 0; i < model.force.Length; i++) model.force[i] = force;
        body.Deform2(model.koefNow, model.force);
        body.ReColc();
    }
}

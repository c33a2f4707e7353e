using System.Numerics;
using Aquagenesis.Creature.Part;
using Aquagenesis.Editor.Panels;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Physics3D;

namespace Aquagenesis.Editor.Shop;

/// <summary>
/// The shop preview of a catalogue part: a copy without part record, placement or body that shows the part's
/// default materials, carries the purchase and is shown by the properties panel.
/// </summary>
public static class ShopPreview
{
    private const string Suffix = " shop";
    private const float Radius = 1.5f;
    private static readonly Vector3 Park = new(10000f, 0f, 0f);
    private static readonly Vector3 Angles = new(180f, 90f, 0f);

    public static Spawn Make(GameObject template, GameObject root, Color mainColor)
    {
        var preview = EngineObject.Instantiate(template);
        preview.name = template.name + Suffix;
        var record = preview.GetComponent<Cube>()!;
        record.changeMater = 0;
        record.MaterialNum = (int[])record.textureNum.Clone();
        record.SetColor(mainColor);
        preview.transform.position = Park;
        preview.transform.localEulerAngles = Angles;
        preview.AddComponent(new SphereCollider { radius = Radius });
        var spawn = preview.AddComponent(new Spawn
        {
            obj = template,
            rod = root,
            PlavecLevel = record.PlavecLevel,
            ZadiraLevel = record.ZadiraLevel,
            MertvecLevel = record.MertvecLevel,
            ObzhoraLevel = record.ObzhoraLevel,
            MonstrLevel = record.MonstrLevel,
            TravoyadLevel = record.TravoyadLevel,
            PlotoyadLevel = record.PlotoyadLevel,
        });
        record.Svoistva();
        var panel = Svoictva.Find();
        panel?.Show(null, preview);
        panel?.ButtonsAway();
        // Neither pointer nor finishing may take the preview for a part.
        foreach (var c in preview.GetComponents<CubePlacement>()) EngineObject.DestroyImmediate(c);
        foreach (var b in preview.GetComponentsInChildren<BoxCollider>()) EngineObject.DestroyImmediate(b);
        EngineObject.DestroyImmediate(preview.GetComponent<Rigidbody>());
        EngineObject.DestroyImmediate(record);
        return spawn;
    }
}

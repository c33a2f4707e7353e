using System.Numerics;
using Aquagenesis.Creature.Part;
using Aquagenesis.Editor.Panels;
using Aquagenesis.Editor.Shop;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.UI;

namespace Aquagenesis.Editor;

/// <summary>
/// The part controls of the editor camera. The size and roll sliders and the delete act on the part the
/// properties panel shows; the size buttons on the part last taken from the shop or loaded.
/// </summary>
public sealed class CubeC : Component
{
    /// <summary>A confirmation that some scenes show before a delete; hidden once the delete is done.</summary>
    public const string DeleteConfirm = "DeleteB";

    private const float Step = 0.01f;

    /// <summary>Below this height and depth a part's box would fold flat, so shrinking stops there.</summary>
    private const float MinSize = 0.05f;

    /// <summary>The part most recently taken from the shop or rebuilt from the save.</summary>
    public static Cube? obj0;

    /// <summary>The mesh holder of the part last taken from the shop.</summary>
    public static GameObject? obj;

    /// <summary>The properties panel, whose shown part the sliders and the delete act on.</summary>
    public Svoictva? sv;

    /// <summary>The size slider "SliderObj": a uniform scale on the shown part and its twin.</summary>
    public void Razmer(float v)
    {
        if (Selected() is { } part) PartAdjust.Razmer(part, v);
    }

    /// <summary>The roll slider "SliderObjPov": the shown part's roll, mirrored on its twin.</summary>
    public void Povorot(float v)
    {
        if (Selected() is { } part) PartAdjust.Povorot(part, v);
    }

    public void Uvel() => Grow(Step);

    public void Umen() => Grow(-Step);

    /// <summary>Removes the shown part and its twin, refunding a paid one, and sends the panel away.</summary>
    public void Delete()
    {
        GameObject.Find(DeleteConfirm)?.SetActive(false);
        var part = Selected();
        PartSale.Sell(part);
        var balance = GameObject.Find(EditorNames.Balance)?.GetComponent<Text>();
        if (balance is not null) balance.text = Spauwn.PanelNumber(Spauwn.dnk);
        if (part is null) return;
        sv!.Away();
        sv.obj = null;
    }

    public static void ResetStatics()
    {
        obj0 = null;
        obj = null;
    }

    private Cube? Selected()
    {
        if (!sv.Exists()) sv = Svoictva.Find();
        return sv.Exists() && sv.obj.Exists() ? sv.obj : null;
    }

    private static void Grow(float delta)
    {
        if (!obj0.Exists()) return;
        var s = obj0.transform.localScale;
        var scale = new Vector3(s.X, MathF.Max(s.Y + delta, MinSize), MathF.Max(s.Z + delta, MinSize));
        obj0.transform.localScale = scale;
        if (obj0.child.Exists()) obj0.child.transform.localScale = scale;
    }
}

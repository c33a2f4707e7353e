using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.UI;

namespace Aquagenesis.Editor.Panels;

/// <summary>A top tab of the editor: opens its content panel, parks the last one, and marks itself with "Plashka2".</summary>
public sealed class Category0 : Component
{
    public const string TopMark = "Plashka2";
    public const string SubMark = "Plashka3";
    public const string Content = "ContentChasti";

    /// <summary>How much larger the tab strip's image is than the strip.</summary>
    public const float ImageScale = 1.2f;

    /// <summary>The content panel opened last by a top tab.</summary>
    public static GameObject? oldObj;

    /// <summary>The highlight of the chosen top tab.</summary>
    public static GameObject? plashka;

    /// <summary>The highlight of the chosen sub tab.</summary>
    public static GameObject? plashka3;

    public GameObject?[] panels = [];
    public GameObject? obj;
    public GameObject? panel;
    public RectTransform? image;

    /// <summary>The mesh group a colour top tab chooses.</summary>
    public int cvet = 1;

    public override void Awake()
    {
        panel = GameObject.Find(Content);
        TabMoves.Find(ref plashka, TopMark);
        TabMoves.Find(ref plashka3, SubMark);
    }

    public void Butt()
    {
        if (!obj.Exists()) return;
        TabMoves.Only(panels, obj);
        Swap();
        TabMoves.Park(Category.oldObj);
        TabMoves.Open(obj, TabMoves.Turned);
        obj.transform.localScale = Vector3.One;
        Resize(1f);
        TabMoves.MarkTab(plashka, transform);
        if (plashka3.Exists()) plashka3.transform.localPosition = TabMoves.Away;
    }

    /// <summary>A colour top tab: opens its panel without switching the others and chooses its mesh group.</summary>
    public void CvetButt()
    {
        if (!obj.Exists()) return;
        Swap();
        TabMoves.Open(obj, TabMoves.Turned);
        TabMoves.MarkTab(plashka, transform);
        Sliders.Choose(cvet);
    }

    /// <summary>Scales the tab strip by <paramref name="f"/> and its image a little more.</summary>
    public void Resize(float f)
    {
        var strip = transform.parent;
        if (strip is not null) strip.localScale = new Vector3(f);
        if (image.Exists()) image.localScale = new Vector3(f * ImageScale);
    }

    public static void ResetStatics()
    {
        oldObj = null;
        plashka = null;
        plashka3 = null;
    }

    private void Swap()
    {
        TabMoves.Park(oldObj);
        oldObj = obj;
    }
}

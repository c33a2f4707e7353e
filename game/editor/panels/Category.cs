using System.Numerics;
using Aquagenesis.Editor.Colors;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.UI;

namespace Aquagenesis.Editor.Panels;

/// <summary>
/// A sub tab of the editor: opens its content panel and hands it to the wheel, marks itself with "Plashka3";
/// a colour sub tab also brings in its colour picker, a parameter sub tab sends both pickers away.
/// </summary>
public sealed class Category : Component
{
    /// <summary>Panels the wheel never turns: the dial keeps the panel it had.</summary>
    public const string Param = "Param";
    public const string Param2 = "Param2";

    /// <summary>The tab strips' scale while a sub tab is open.</summary>
    public const float Shrunk = 0.75f;

    /// <summary>The content panel opened last by a sub tab.</summary>
    public static GameObject? oldObj;

    /// <summary>The highlight of the chosen sub tab.</summary>
    public static GameObject? plashka;

    public GameObject? obj;
    public GameObject?[] panels = [];
    public RotetionC? rot;
    public Category0? category0;
    public int cvet = 1;
    public bool b1;
    public bool b2;

    public override void Awake() => TabMoves.Find(ref plashka, Category0.SubMark);

    /// <summary>A part sub tab: its page alone, upright, turned by the wheel.</summary>
    public void Butt()
    {
        if (!obj.Exists()) return;
        TabMoves.Only(panels, obj);
        Swap();
        if (!Fixed(obj)) Wheel(obj);
        TabMoves.Open(obj, 0f);
        var strip = transform.parent;
        if (strip is not null) strip.localScale = new Vector3(Shrunk);
        if (category0.Exists()) category0.Resize(Shrunk);
        TabMoves.MarkTab(plashka, transform, TabMoves.SubMarkScale);
    }

    /// <summary>A colour sub tab: its swatches on the wheel, its mesh group, and its picker slides in.</summary>
    public void CvetButt()
    {
        if (!obj.Exists()) return;
        Swap();
        Wheel(obj);
        TabMoves.Open(obj, TabMoves.Turned);
        TabMoves.MarkTab(plashka, transform, TabMoves.SubMarkScale);
        Sliders.Choose(cvet);
        SetActiveColor(b1, b2);
    }

    /// <summary>
    /// The parameter sub tab: opened by its button, by a press on the body and by a placed part. Its own top tab
    /// comes first when another is open, or the panel would open inside a parked one and only hide the page.
    /// </summary>
    public void ButtPar()
    {
        if (!obj.Exists()) return;
        if (category0.Exists() && category0.obj.Exists() && Category0.oldObj != category0.obj) category0.Butt();
        Swap();
        if (!Fixed(obj)) Wheel(obj);
        TabMoves.Open(obj, TabMoves.Turned);
        TabMoves.MarkTab(plashka, transform, TabMoves.SubMarkScale);
        SetActiveColor(false, false);
    }

    /// <summary>Brings colour picker 0 or 1 in, or sends both out.</summary>
    public static void SetActiveColor(bool b1, bool b2)
    {
        var slide = ChooseColorPerehod.chooseColorPerehod;
        if (!slide.Exists()) return;
        if (b1 || b2) slide.OnColor(b1, b2);
        else slide.OffColor();
    }

    public static void ResetStatics()
    {
        oldObj = null;
        plashka = null;
    }

    private void Swap()
    {
        TabMoves.Park(oldObj);
        oldObj = obj;
    }

    private void Wheel(GameObject panel)
    {
        if (rot.Exists()) rot.rod = panel.GetComponent<RectTransform>();
    }

    private static bool Fixed(GameObject panel) => panel.name is Param or Param2;
}

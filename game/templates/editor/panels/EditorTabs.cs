using System.Numerics;
using Aquagenesis.Editor;
using Aquagenesis.Editor.Panels;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.UI;
using static Aquagenesis.Templates.Editor.Panels.EditorWidgets;

namespace Aquagenesis.Templates.Editor.Panels;

/// <summary>
/// The editor's tabs: the top strip (parts, colours, body) and, on each top tab's panel, the strip of its sub
/// tabs, the dial that turns the open page, and the screen as it opens: the first page of parts.
/// </summary>
public static class EditorTabs
{
    private static readonly Vector2 TopLeft = new(0f, 1f);
    private static readonly Vector2 Middled = new(0.5f, 0.5f);
    private static readonly Vector2 TopStripAt = new(16f, -92f);
    private static readonly Vector2 TopTab = new(126f, 44f);

    /// <summary>The button-size control stands at the end of the strip it enlarges, clear of the creature.</summary>
    private static readonly Vector2 EnlargerAt = new(424f, -92f);
    private const float EnlargerSize = 44f;

    /// <summary>Where the sub strips' top-left corner stands, from the wheel's centre.</summary>
    private static readonly Vector2 SubStripAt = new(6f, 560f);
    private static readonly Vector2 SubTab = new(106f, 40f);

    /// <summary>The parts strip's five pages and the chosen part's size tab.</summary>
    private const int SubTabs = 6;
    private static readonly Vector2 PlateMargin = new(10f, 10f);
    private static readonly Color MarkColor = new(AccentColor.r, AccentColor.g, AccentColor.b, 0.45f);

    /// <summary>Large enough to read once a chosen sub tab shrinks its strip.</summary>
    private const int SubFont = 21;

    /// <summary>The dial's press area ends this far up and right of the wheel's centre.</summary>
    private const float DialReach = 470f;

    public static void Build(Transform root, EditorWheelParts wheel)
    {
        var plate = Panel(root, "TabsImage", TopLeft, TopStripAt - new Vector2(PlateMargin.X, -PlateMargin.Y) * 0.5f, (Strip(3, TopTab) + PlateMargin) / Category0.ImageScale, PanelColor);
        plate.GetComponent<Image>()!.raycastTarget = false;
        var strip = Rect(root, "Tabs", TopLeft, TopStripAt, Strip(3, TopTab)).transform;
        strip.gameObject.AddComponent<CategoryCh>();
        var topMark = Highlight(strip, Category0.TopMark, TopTab);
        var subMark = Highlight(strip, Category0.SubMark, SubTab);
        var dialRef = Rect(root, "Dial", Vector2.Zero, EditorWheel.Centre + new Vector2(DialReach), Vector2.Zero).GetComponent<RectTransform>();
        var dial = root.gameObject.AddComponent(new RotetionC { tr = dialRef, cy = -1f, rod = wheel.Pages[0].GetComponent<RectTransform>() });

        var imageRect = plate.GetComponent<RectTransform>();
        var parts = Top(strip, 0, "TabChasti", T("Детали"), wheel.Parts, imageRect);
        var colors = Top(strip, 1, "TabColors", T("Цвет"), wheel.Colors, imageRect);
        var body = Top(strip, 2, "TabTelo", T("Тело"), wheel.Body, imageRect);
        Enlarger(root, parts);

        string[] pageNames = [T("Рты"), T("Глаза"), T("Движение"), T("Оружие"), T("Украшения")];
        var pageStrip = SubStrip(wheel.Parts.transform, wheel.Wheel);
        Category? first = null;
        for (var p = 0; p < wheel.Pages.Length; p++)
        {
            var tab = Sub(pageStrip, p, "Tab" + p, pageNames[p], SubTab.X, new Category { obj = wheel.Pages[p], panels = wheel.Pages, rot = dial, category0 = parts });
            tab.Bind(nameof(Category.Butt));
            first ??= tab;
        }
        // A press on a placed part opens this tab: the part's size and roll.
        Sub(pageStrip, wheel.Pages.Length, PartSelection.ParamTab, T("Размер"), SubTab.X, new Category { obj = wheel.PartParam, rot = dial, category0 = parts }).Bind(nameof(Category.ButtPar));

        var colorStrip = SubStrip(wheel.Colors.transform, wheel.Wheel);
        Sub(colorStrip, 0, "ColorTelo", T("Тело"), SubTab.X, new Category { obj = wheel.BodyArc, rot = dial, category0 = colors, b1 = true }).Bind(nameof(Category.CvetButt));
        Sub(colorStrip, 1, "ColorChasti", T("Детали"), SubTab.X, new Category { obj = wheel.PartArc, rot = dial, category0 = colors, b2 = true }).Bind(nameof(Category.CvetButt));

        var bodyStrip = SubStrip(wheel.Body.transform, wheel.Wheel);
        Sub(bodyStrip, 0, Aquagenesis.Editor.Shape.MonstrChange.ParamTab, T("Форма тела"), 2f * SubTab.X + 4f, new Category { obj = wheel.Param, rot = dial, category0 = body }).Bind(nameof(Category.ButtPar));

        Opening(wheel, parts, first!, topMark, subMark);
    }

    /// <summary>The screen as it opens: parts and their first page, the other panels ready inside their parked tabs.</summary>
    private static void Opening(EditorWheelParts wheel, Category0 parts, Category first, GameObject topMark, GameObject subMark)
    {
        TabMoves.Park(wheel.Colors);
        TabMoves.Park(wheel.Body);
        Category0.oldObj = wheel.Parts;
        parts.Resize(1f);
        TabMoves.MarkTab(topMark, parts.transform);
        for (var p = 1; p < wheel.Pages.Length; p++)
        {
            TabMoves.Park(wheel.Pages[p]);
            wheel.Pages[p].SetActive(false);
        }
        TabMoves.Open(wheel.Pages[0], 0f);
        Category.oldObj = wheel.Pages[0];
        TabMoves.MarkTab(subMark, first.transform, TabMoves.SubMarkScale);
        // As a press on the first page leaves it: the six page tabs at full size would reach the creature.
        first.transform.parent!.localScale = new Vector3(Category.Shrunk);
        TabMoves.Open(wheel.BodyArc, TabMoves.Turned);
        TabMoves.Park(wheel.PartArc);
        TabMoves.Open(wheel.Param, TabMoves.Turned);
        TabMoves.Park(wheel.PartParam);
    }

    /// <summary>
    /// The button-size control: it enlarges the top strip for a finger until the next tab press, and leaves the
    /// screen once used.
    /// </summary>
    private static void Enlarger(Transform root, Category0 tab)
    {
        var button = EditorWidgets.Button(root, "ResizeTabs", "+", TopLeft, EnlargerAt, new Vector2(EnlargerSize), ButtonColor);
        var resize = button.gameObject.AddComponent(new ResizeRedactorButton { tr = tab.gameObject, t1 = button.gameObject });
        button.onClick.Bind(resize, nameof(ResizeRedactorButton.Resize));
    }

    private static Category0 Top(Transform strip, int i, string name, string caption, GameObject content, RectTransform? image)
    {
        var button = EditorWidgets.Button(strip, name, caption, TopLeft, new Vector2(4f + (TopTab.X + 4f) * i, 0f), TopTab, ButtonColor);
        Centred(button);
        // No panels to switch off: the top panels are only parked, so a press on the body still finds the shape tab.
        var tab = button.gameObject.AddComponent(new Category0 { obj = content, image = image });
        button.onClick.Bind(tab, nameof(Category0.Butt));
        // Opened for the build, so its sub strip can be set upright on the screen.
        TabMoves.Open(content, TabMoves.Turned);
        return tab;
    }

    private static Category Sub(Transform strip, int i, string name, string caption, float width, Category tab)
    {
        var button = EditorWidgets.Button(strip, name, caption, TopLeft, new Vector2((SubTab.X + 4f) * i, 0f), new Vector2(width, SubTab.Y), ButtonColor);
        button.GetComponentInChildren<Text>()!.fontSize = SubFont;
        Centred(button);
        return button.gameObject.AddComponent(tab);
    }

    /// <summary>Pivots a tab on its centre, where its highlight hangs, without moving it.</summary>
    private static void Centred(Button button)
    {
        var rect = button.gameObject.GetComponent<RectTransform>()!;
        var half = rect.sizeDelta * 0.5f;
        rect.pivot = Middled;
        rect.anchoredPosition += new Vector2(half.X, -half.Y);
    }

    private static void Bind(this Category tab, string method) => tab.GetComponent<Button>()!.onClick.Bind(tab, method);

    /// <summary>A sub strip on a top tab's turned panel, standing upright above the wheel.</summary>
    private static Transform SubStrip(Transform content, RectTransform wheel)
    {
        var strip = Rect(content, "SubTabs", Middled, Vector2.Zero, Strip(SubTabs, SubTab)).GetComponent<RectTransform>()!;
        strip.pivot = TopLeft;
        var canvas = wheel.transform.parent!;
        var at = wheel.localPosition + new Vector3(SubStripAt, 0f);
        strip.transform.position = canvas.TransformPoint(at);
        strip.transform.rotation = canvas.rotation;
        return strip.transform;
    }

    private static GameObject Highlight(Transform strip, string name, Vector2 size)
    {
        var mark = Panel(strip, name, Middled, Vector2.Zero, size, MarkColor);
        mark.GetComponent<Image>()!.raycastTarget = false;
        mark.transform.localPosition = TabMoves.Away;
        return mark;
    }

    private static Vector2 Strip(int tabs, Vector2 tab) => new((tab.X + 4f) * tabs + 4f, tab.Y);
}

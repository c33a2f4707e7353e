/*
 * Lays out the whole editor screen on one camera-space canvas and returns the widgets that the
 * scene still has to wire. Build works from back to front, because later siblings on a canvas draw
 * over earlier ones: the wheel comes first and the black fade last. Some widgets are passed on as
 * they are made, so order matters for them too: the wheel goes to the tabs and the shop panels,
 * the balance text to the shop panels, and the two top-bar buttons to the record and the help
 * card. ValueBar makes the five stat bars, of which the experience and health ones are returned.
 */
using System.Numerics;
using Aquagenesis.Creature.Catalogue;
using Aquagenesis.Editor;
using Aquagenesis.Editor.Colors;
using Aquagenesis.Editor.Panels;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.UI;
using static Aquagenesis.Templates.Editor.Panels.EditorWidgets;

namespace Aquagenesis.Templates.Editor.Panels;

/// <summary>
/// The editor's screen, on a canvas in front of the editor's camera so that 3D previews can stand on its
/// buttons: balance and level, the tabs and the wheel, the properties panel, the creature's bars, the colour
/// pickers and their slide, the record and help, the finish button and its warning, the fade.
/// </summary>
public static class EditorHud
{
    /// <summary>The canvas' distance before the camera: the record's depth (-630 units) still lies in front of the camera.</summary>
    public const float CanvasDistance = 10f;

    private static readonly Vector2 TopLeft = new(0f, 1f);
    private static readonly Vector2 TopRight = new(1f, 1f);
    private static readonly Vector2 BottomLeft = new(0f, 0f);
    private static readonly Vector2 BottomRight = new(1f, 0f);
    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    /// <summary>Where the right column's lower panels start, below the properties panel.</summary>
    private static readonly Vector2 RightColumn = new(-16f, -362f);

    /// <summary>Maximum of the health bar at level 1.</summary>
    private const int BarScale = 40;

    /// <summary>Maximum at level 1 of the damage, defence and speed bars, which a few parts fill.</summary>
    private const int PartBarScale = 10;

    public static EditorHudParts Build(ChastiTela chasti, Camera camera)
    {
        var canvas = new GameObject("Canvas");
        canvas.AddComponent(new Canvas { renderMode = RenderMode.ScreenSpaceCamera, worldCamera = camera, planeDistance = CanvasDistance });
        canvas.AddComponent(new CanvasScaler { referenceResolution = new Vector2(1280f, 720f) });
        var root = canvas.transform;

        // Built first because the tabs, the shop panels and the returned length and width sliders
        // all depend on it, and so that later panels draw over it.
        var wheel = EditorWheel.Build(root, chasti);
        var top = Panel(root, "TopBar", TopLeft, new Vector2(16f, -16f), new Vector2(600f, 64f), PanelColor).transform;
        Label(top, "DNKCaption", T("ДНК"), TopLeft, new Vector2(16f, -8f), new Vector2(90f, 48f), 22);
        // Starts empty, as the level text does. The same Text object goes to the shop panels and
        // into the returned parts, so both work on one label.
        var dnk = Label(top, EditorNames.Balance, "", TopLeft, new Vector2(84f, -8f), new Vector2(90f, 48f), 30);
        dnk.color = AccentColor;
        Label(top, "LevelCaption", T("Уровень"), TopLeft, new Vector2(176f, -8f), new Vector2(110f, 48f), 22);
        var level = Label(top, "Level", "", TopLeft, new Vector2(286f, -8f), new Vector2(50f, 48f), 30);
        level.color = AccentColor;
        var recordButton = Button(top, "StatsOn", T("Существо"), TopLeft, new Vector2(340f, -12f), new Vector2(130f, 40f), ButtonColor);
        var helpButton = Button(top, "HelpOn", T("Помощь"), TopLeft, new Vector2(478f, -12f), new Vector2(110f, 40f), ButtonColor);
        EditorTabs.Build(root, wheel);

        var creature = Panel(root, "PanelStats", TopRight, RightColumn, new Vector2(300f, 100f), PanelColor).transform;
        Label(creature, "Caption", T("Существо"), TopLeft, new Vector2(16f, -4f), new Vector2(260f, 26f), 18).color = AccentColor;
        var exp = ValueBar(creature, "LevelObj", T("Уровень существа"), -36f, new Color(0.62f, 0.45f, 0.95f, 1f), exp: true);
        var hp = ValueBar(creature, "HpObj", T("Здоровье"), -66f, new Color(0.36f, 0.86f, 0.45f, 1f));
        // Sits 108 below the creature panel, which is 100 tall, leaving a gap of 8. A change to
        // that panel's height needs the same change here.
        var partBars = Panel(root, "PanelChast", TopRight, RightColumn + new Vector2(0f, -108f), new Vector2(300f, 130f), PanelColor).transform;
        Label(partBars, "Caption", T("Характеристики"), TopLeft, new Vector2(16f, -4f), new Vector2(260f, 26f), 18).color = AccentColor;
        ValueBar(partBars, "DamObj", T("Урон"), -36f, new Color(0.95f, 0.38f, 0.32f, 1f), scale: PartBarScale);
        ValueBar(partBars, "DefObj", T("Защита"), -66f, new Color(0.42f, 0.66f, 0.98f, 1f), scale: PartBarScale);
        ValueBar(partBars, "SpeedObj", T("Скорость"), -96f, new Color(0.98f, 0.82f, 0.3f, 1f), scale: PartBarScale);

        var finish = Button(root, "Go", T("Готово"), BottomRight, new Vector2(-16f, 16f), new Vector2(200f, 64f), new Color(0.2f, 0.62f, 0.36f, 1f));

        EditorShopPanels.Build(root, dnk, wheel);
        // The pickers take the same corner as the two stat panels. The component below receives
        // both groups, so that one can give way to the other in the shared space.
        var pickers = EditorColorPanel.Build(root, RightColumn);
        root.gameObject.AddComponent(new ChooseColorPerehod
        {
            stats = [creature.gameObject.GetComponent<RectTransform>(), partBars.gameObject.GetComponent<RectTransform>()],
            colors = pickers,
        });
        EditorRecordPanel.Record(root, recordButton);
        EditorRecordPanel.Help(root, helpButton);

        var warning = Panel(root, "NoRotObj", Centre, Vector2.Zero, new Vector2(460f, 180f), new Color(0.08f, 0.1f, 0.16f, 0.95f));
        Label(warning.transform, "Text", T("У существа нет рта. Сохранить его без рта?"), TopLeft, new Vector2(20f, -20f), new Vector2(420f, 70f), 20, TextAnchor.UpperCenter);
        var confirm = Button(warning.transform, "Yes", T("Сохранить"), BottomLeft, new Vector2(30f, 24f), new Vector2(180f, 52f), ButtonColor);
        var back = Button(warning.transform, "Back", T("Назад"), BottomRight, new Vector2(-30f, 24f), new Vector2(180f, 52f), ButtonColor);
        // Hidden only after its children are built. Confirm and back, like the finish button, get
        // no handler here and are returned for the caller to bind.
        warning.SetActive(false);

        // Begins fully opaque, so the screen is black until its alpha is lowered. With
        // raycastTarget off it never takes a tap, even though it covers everything below it.
        var black = Rect(root, "Black", BottomLeft, Vector2.Zero, new Vector2(1280f, 720f))
            .AddComponent(new Image { color = new Color(0f, 0f, 0f, 1f), raycastTarget = false });
        var blackRect = black.GetComponent<RectTransform>()!;
        // Anchors at opposite corners with a zero sizeDelta make the image exactly as large as the
        // canvas, so the 1280 by 720 given above no longer counts and other screen shapes are
        // covered too.
        blackRect.anchorMin = Vector2.Zero;
        blackRect.anchorMax = Vector2.One;
        blackRect.sizeDelta = Vector2.Zero;

        return new EditorHudParts(dnk, level, exp, hp, wheel.Length, wheel.Width, finish, warning, confirm, back, black, root);
    }

    /// <summary>
    /// Wraps the shared Bar widget in a RamVelichina that drives its fill and number. The vitals
    /// flag is simply the opposite of exp, so the damage, defence and speed bars carry it as well
    /// as health. Callers that leave out scale get BarScale, 40, which includes the experience bar.
    /// </summary>
    private static RamVelichina ValueBar(Transform parent, string name, string caption, float y, Color color, bool exp = false, int scale = BarScale)
    {
        var fill = Bar(parent, name, caption, TopLeft, new Vector2(16f, y), color, out var value);
        // The component goes on the fill's parent, so Bar must return a fill that sits under the
        // bar's own object.
        var bar = fill.transform.parent!.gameObject.AddComponent(new RamVelichina { img = fill, t = value, exp = exp, vitals = !exp, p0 = scale });
        // A bar no part feeds still reads its number.
        bar.Velichina(0f);
        return bar;
    }
}

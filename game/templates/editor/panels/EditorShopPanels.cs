/*
 * Builds the shop's part of the editor canvas in code and wires its buttons to the components that
 * answer them. Build puts one Updt on the root first, because the panels built after it bind their
 * buttons to that instance or store their labels in its fields. The properties panel opens the
 * upgrade, sell and requirements modals through Updt, while its cancel button goes to a Cansel of
 * its own. Svoictva receives the properties panel's widgets in one initializer once they exist.
 * The wheel must be complete before Build runs, since its sliders are passed on and bound here.
 */
using System.Numerics;
using Aquagenesis.Editor;
using Aquagenesis.Editor.Panels;
using Aquagenesis.Editor.Shop;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.UI;
using static Aquagenesis.Templates.Editor.Panels.EditorWidgets;

namespace Aquagenesis.Templates.Editor.Panels;

/// <summary>The shop's screen: the properties panel with its buttons, the upgrade, sell and requirements panels and the notice.</summary>
public static class EditorShopPanels
{
    private static readonly Vector2 TopLeft = new(0f, 1f);
    private static readonly Vector2 TopRight = new(1f, 1f);
    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private static readonly Vector2 BottomLeft = Vector2.Zero;
    private static readonly Vector2 BottomRight = new(1f, 0f);
    private static readonly Vector3 Hidden = new(9990f, 9990f, 0f);
    private static readonly Vector2 SellButtonSize = new(124f, 34f);
    private const int Groups = 3;
    private static readonly Color PreviewBack = new(0.03f, 0.09f, 0.14f, 1f);

    /// <summary>Side of the preview's backdrop in world units, about the window's width on screen.</summary>
    private const float BackdropSize = 1.15f;

    /// <summary>How far below the panel's top its button frame's middle line lies.</summary>
    private const float ButtonFrameDrop = 91f;

    /// <summary>
    /// The order matters only for Updt, which has to be on the root before the panel builders use
    /// it. The dnk text is not shown here; it is passed down to the cancel button's Cansel.
    /// </summary>
    public static void Build(Transform root, Text dnk, EditorWheelParts wheel)
    {
        var updt = root.gameObject.AddComponent(new Updt());
        Properties(root, updt, dnk, wheel);
        UpgradePanel(root, updt);
        SellPanel(root, updt);
        RequirementsPanel(root, updt);
        Notice(root);
    }

    /// <summary>
    /// Lays out the widgets from top to bottom, then passes them to Svoictva, and last connects the
    /// wheel's sliders to the camera.
    /// </summary>
    private static void Properties(Transform root, Updt updt, Text dnk, EditorWheelParts wheel)
    {
        var panel = Panel(root, EditorNames.Properties, TopRight, new Vector2(-16f, -16f), new Vector2(300f, 330f), PanelColor);
        var t = panel.transform;
        var name = Label(t, "Name", T("Детали"), TopLeft, new Vector2(16f, -8f), new Vector2(268f, 30f), 21);
        name.color = AccentColor;
        // The shop preview is a 3D part; its window sits beside the panel, over the open water, so nothing covers it.
        var window = Rect(t, "ToBlack", TopLeft, new Vector2(-150f, -30f), new Vector2(130f, 130f));
        // A child of the preview window rather than of the panel, so the caption follows the
        // window when it moves or is switched off.
        Label(window.transform, "Caption", T("Магазин"), new Vector2(0.5f, 1f), new Vector2(0f, 24f), new Vector2(130f, 24f), 16, TextAnchor.MiddleCenter).color = AccentColor;
        var sposob = Label(t, "Sposobn", "", TopLeft, new Vector2(16f, -40f), new Vector2(268f, 72f), 15, TextAnchor.UpperLeft);
        var opisan = Label(t, "Opisan", "", TopLeft, new Vector2(16f, -114f), new Vector2(268f, 36f), 14, TextAnchor.UpperLeft);
        var cena = Label(t, "Cena", "", TopLeft, new Vector2(16f, -150f), new Vector2(130f, 22f), 15);
        // The price shows for a shop preview and the level for a part, never both: they share a line.
        var level = Label(t, "Level0", "", TopLeft, new Vector2(16f, -150f), new Vector2(268f, 22f), 15);
        // Needs the Sliders component that EditorWheel.Build adds to PartSliders; the group
        // buttons take it as the receiver of their clicks.
        var groups = GroupButtons(t, wheel.PartSliders.GetComponent<Sliders>()!);
        // The sell and upgrade buttons stand in a frame around the panel's middle line, where their places are set.
        var frame = Rect(t, "Knopki", new Vector2(0.5f, 1f), new Vector2(0f, -ButtonFrameDrop), Vector2.Zero).transform;
        // The frame has no size, so Centre means a single point: the panel's top middle, 91 units
        // down. Both buttons start at their PanelSpots away places, measured from that point.
        var upgrade = EditorWidgets.Button(frame, EditorNames.Upgrade, T("Улучшить"), Centre, Away(PanelSpots.UpgradeAway), SellButtonSize, ButtonColor);
        // Events are bound to a receiver and a method name. Using nameof makes a renamed method
        // break the build instead of leaving a button bound to a stale name.
        upgrade.onClick.Bind(updt, nameof(Updt.Upd0));
        var delete = EditorWidgets.Button(frame, EditorNames.Delete, T("Удалить"), Centre, Away(PanelSpots.DeleteAway), SellButtonSize, new Color(0.62f, 0.24f, 0.22f, 1f));
        delete.onClick.Bind(updt, nameof(Updt.Delete0));
        var treb = EditorWidgets.Button(t, EditorNames.Requirements, T("Требования"), BottomLeft, new Vector2(14f, 12f), new Vector2(132f, 34f), ButtonColor);
        treb.onClick.Bind(updt, nameof(Updt.Trebovania));
        // Starts switched off, and goes to Svoictva below as treb.
        treb.gameObject.SetActive(false);
        var cancel = EditorWidgets.Button(t, "Cansel", T("Отмена"), BottomRight, new Vector2(-14f, 12f), new Vector2(132f, 34f), ButtonColor);
        // Cansel sits on the cancel button's own object, so it has to be added before the click
        // can be bound to it.
        var canselButton = cancel.gameObject.AddComponent(new Cansel { dnkText = dnk });
        cancel.onClick.Bind(canselButton, nameof(Cansel.Delete));
        // Renames the objects that carry the two captions, not the buttons themselves. This must
        // come after the buttons are made, as it searches their children for the Text.
        upgrade.GetComponentInChildren<Text>()!.gameObject.name = EditorNames.UpgradeText;
        delete.GetComponentInChildren<Text>()!.gameObject.name = EditorNames.SellText;
        // Added once every widget it refers to exists. cenaText and levelText are two separate
        // labels at the same height, so showing one means the other should be empty.
        panel.AddComponent(new Svoictva
        {
            slR = wheel.Size,
            slPow = wheel.Roll,
            sliders = wheel.PartSliders,
            nameText = name,
            sposobText = sposob,
            opisanText = opisan,
            cenaText = cena,
            levelText = level,
            fonIm = panel.GetComponent<Image>(),
            toblack = window.GetComponent<RectTransform>(),
            black = Backdrop(),
            upgt = upgrade.gameObject,
            delete = delete.gameObject,
            treb = treb.gameObject,
            butt = groups,
        });
        // Kept to the end so that a scene without a main camera, or with one that has no CubeC,
        // still gets a finished panel; only the two slider bindings are skipped.
        var controls = Camera.main?.GetComponent<CubeC>();
        if (controls is null) return;
        wheel.Size.onValueChanged.Bind(controls, nameof(CubeC.Razmer));
        wheel.Roll.onValueChanged.Bind(controls, nameof(CubeC.Povorot));
    }

    /// <summary>A dark square in the world behind the shop preview: the canvas would cover a backdrop of its own.</summary>
    private static GameObject Backdrop()
    {
        // Made without a parent, so it is a world object outside the canvas and is reached through
        // Svoictva's black field.
        var back = new GameObject("PreviewBack");
        // Unlit, so the scene's lights do not change the backdrop's colour.
        var look = new Material(Material.UnlitShader);
        look.SetColor("_Color", PreviewBack);
        back.AddComponent(new MeshFilter { sharedMesh = ProceduralMeshes.Quad(BackdropSize, BackdropSize) });
        back.AddComponent(new MeshRenderer { sharedMaterial = look });
        // Starts at the same X as the delete button's away place, read here as a world coordinate
        // instead of a canvas offset.
        back.transform.position = new Vector3(PanelSpots.DeleteAway.X, 0f, 0f);
        return back;
    }

    /// <summary>The chosen part's mesh groups 1 to 3: which one the colour and material pickers edit.</summary>
    private static GameObject?[] GroupButtons(Transform panel, Sliders sliders)
    {
        // The elements are nullable to suit the field that takes the array, but the loop fills
        // every slot.
        var buttons = new GameObject?[Groups];
        for (var g = 0; g < Groups; g++)
        {
            // Buttons are 40 wide and 46 apart, so they start at 106, 152 and 198 and the last
            // ends at 238, inside the panel's 300. The room to the left of 106 is for the caption.
            var button = EditorWidgets.Button(panel, "Group" + (g + 1), (g + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), TopLeft, new Vector2(106f + 46f * g, -180f), new Vector2(40f, 30f), ButtonColor);
            // The bound argument counts from 1 while the array counts from 0: buttons[0] calls
            // CvetChast with 1.
            button.onClick.Bind(sliders, nameof(Sliders.CvetChast), g + 1);
            buttons[g] = button.gameObject;
        }
        // On the first group's button, which every part has, so the caption goes whenever the buttons go.
        Label(buttons[0]!.transform, "Caption", T("Цвет"), new Vector2(0f, 0.5f), new Vector2(-90f, 0f), new Vector2(84f, 30f), 15);
        return buttons;
    }

    /// <summary>
    /// Drops the depth, as canvas places are set in two dimensions.
    /// </summary>
    private static Vector2 Away(Vector3 spot) => new(spot.X, spot.Y);

    /// <summary>
    /// Makes the shared shell of the three modals. The caller gets the panel itself to store in
    /// Updt and its transform through t to fill with labels and buttons.
    /// </summary>
    private static GameObject Modal(Transform root, string name, string caption, out Transform t)
    {
        var panel = Panel(root, name, Centre, new Vector2(0f, 40f), new Vector2(520f, 300f), new Color(0.06f, 0.12f, 0.2f, 0.96f));
        t = panel.transform;
        Label(t, "Caption", caption, TopLeft, new Vector2(20f, -12f), new Vector2(480f, 30f), 22).color = AccentColor;
        // Switched off before the caller adds anything, so what is added later stays out of sight
        // until the panel is activated.
        panel.SetActive(false);
        return panel;
    }

    /// <summary>
    /// Fills Updt's first set of fields. The texts start empty; only captions and headings are
    /// fixed here.
    /// </summary>
    private static void UpgradePanel(Transform root, Updt updt)
    {
        updt.panel = Modal(root, "PanelUpdt", T("Улучшить"), out var t);
        updt.tname = Label(t, "Name", "", TopLeft, new Vector2(20f, -48f), new Vector2(480f, 26f), 18);
        updt.topis = Label(t, "Opis", "", TopLeft, new Vector2(20f, -76f), new Vector2(480f, 40f), 14, TextAnchor.UpperLeft);
        Label(t, "Before", T("До"), TopLeft, new Vector2(200f, -118f), new Vector2(90f, 22f), 15);
        Label(t, "After", T("После"), TopLeft, new Vector2(300f, -118f), new Vector2(90f, 22f), 15);
        updt.t1 = Label(t, "T1", "", TopLeft, new Vector2(20f, -142f), new Vector2(170f, 80f), 15, TextAnchor.UpperLeft);
        // The field numbers do not follow the columns: t3 stands at 200 under the "before" heading
        // and t2 at 300 under "after". Swapping them would show the values the wrong way round.
        updt.t3 = Label(t, "T3", "", TopLeft, new Vector2(200f, -142f), new Vector2(90f, 80f), 15, TextAnchor.UpperLeft);
        updt.t2 = Label(t, "T2", "", TopLeft, new Vector2(300f, -142f), new Vector2(90f, 80f), 15, TextAnchor.UpperLeft);
        updt.td = Label(t, "Td", "", TopLeft, new Vector2(400f, -142f), new Vector2(90f, 80f), 15, TextAnchor.UpperLeft);
        updt.tcena = Label(t, "Cena", "", BottomLeft, new Vector2(20f, 70f), new Vector2(300f, 26f), 17);
        // The button in the properties panel is bound to Upd0, this one to Upd. The back button's
        // Net is shared with the sell panel.
        EditorWidgets.Button(t, "Yes", T("Улучшить"), BottomLeft, new Vector2(20f, 16f), new Vector2(200f, 44f), ButtonColor).onClick.Bind(updt, nameof(Updt.Upd));
        EditorWidgets.Button(t, "Back", T("Назад"), BottomRight, new Vector2(-20f, 16f), new Vector2(200f, 44f), ButtonColor).onClick.Bind(updt, nameof(Updt.Net));
    }

    /// <summary>
    /// Mirrors the upgrade panel with the fields that end in 2, but uses one text block across the
    /// full width instead of columns.
    /// </summary>
    private static void SellPanel(Transform root, Updt updt)
    {
        updt.panel2 = Modal(root, "PanelDelete", T("Удалить"), out var t);
        updt.tname2 = Label(t, "Name", "", TopLeft, new Vector2(20f, -48f), new Vector2(480f, 26f), 18);
        updt.topis2 = Label(t, "Opis", "", TopLeft, new Vector2(20f, -76f), new Vector2(480f, 40f), 14, TextAnchor.UpperLeft);
        updt.t12 = Label(t, "T12", "", TopLeft, new Vector2(20f, -120f), new Vector2(480f, 80f), 15, TextAnchor.UpperLeft);
        updt.tcena2 = Label(t, "Cena", "", BottomLeft, new Vector2(20f, 70f), new Vector2(300f, 26f), 17);
        // Has the same red as the delete button that leads here, to set it apart from the upgrade
        // panel's button.
        EditorWidgets.Button(t, "Yes", T("Удалить"), BottomLeft, new Vector2(20f, 16f), new Vector2(200f, 44f), new Color(0.62f, 0.24f, 0.22f, 1f)).onClick.Bind(updt, nameof(Updt.Sell));
        EditorWidgets.Button(t, "Back", T("Назад"), BottomRight, new Vector2(-20f, 16f), new Vector2(200f, 44f), ButtonColor).onClick.Bind(updt, nameof(Updt.Net));
    }

    /// <summary>
    /// Has no confirming button, and its back button calls TrebovaniaBack rather than the Net of
    /// the other two modals.
    /// </summary>
    private static void RequirementsPanel(Transform root, Updt updt)
    {
        updt.panel3 = Modal(root, "PanelTreb", T("Требования"), out var t);
        updt.trebN = Label(t, "Name", "", TopLeft, new Vector2(20f, -48f), new Vector2(480f, 26f), 18);
        updt.trebOpis = Label(t, "Opis", "", TopLeft, new Vector2(20f, -74f), new Vector2(480f, 34f), 13, TextAnchor.UpperLeft);
        // Eight lines of 16 units run from 110 to 238 below the top of a 300 high panel, which
        // leaves 62 at the bottom. The back button reaches up to 56, so a ninth line would run
        // into it.
        var lines = new Text[8];
        for (var i = 0; i < lines.Length; i++) lines[i] = Label(t, "Treb" + i, "", TopLeft, new Vector2(20f, -110f - 16f * i), new Vector2(480f, 16f), 13);
        updt.treb = lines;
        EditorWidgets.Button(t, "Back", T("Назад"), BottomRight, new Vector2(-20f, 16f), new Vector2(200f, 40f), ButtonColor).onClick.Bind(updt, nameof(Updt.TrebovaniaBack));
    }

    /// <summary>
    /// Unlike the modals, this panel is not switched off here; NoDNK on the root holds both its
    /// text and its background image.
    /// </summary>
    private static void Notice(Transform root)
    {
        var back = Panel(root, EditorNames.NoticeBack, new Vector2(0.5f, 1f), new Vector2(0f, -90f), new Vector2(420f, 50f), new Color(0.55f, 0.1f, 0.12f, 0.9f));
        var text = Label(back.transform, EditorNames.Notice, "", Centre, Vector2.Zero, new Vector2(400f, 50f), 20, TextAnchor.MiddleCenter);
        root.gameObject.AddComponent(new NoDNK { noDNK = text, noi1 = back.GetComponent<Image>() });
    }
}

/*
 * Builds the editor's wheel: three content panels hang on one turned, zero-size object, and inside
 * them are the part pages, the swatch arcs and the slider panels. Build makes each button or
 * swatch template before the pages and arcs that take it, and the pages get their catalogue
 * indices from Indices. Templates are handed to ChastiView and MonstrColors, so no single part
 * button is made here. The finished pieces leave in an EditorWheelParts, from which EditorTabs
 * makes the tabs and EditorShopPanels takes the sliders.
 */
using System.Numerics;
using Aquagenesis.Creature.Catalogue;
using Aquagenesis.Creature.Saved;
using Aquagenesis.Editor.Colors;
using Aquagenesis.Editor.Panels;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.UI;
using Aquagenesis.Templates.Parts;
using static Aquagenesis.Templates.Editor.Panels.EditorWidgets;

namespace Aquagenesis.Templates.Editor.Panels;

/// <summary>
/// The wheel in the screen's bottom-left corner: the content panels of the tabs, the part pages whose buttons
/// carry 3D previews of the parts, the arcs of material swatches, and the body's shape sliders.
/// </summary>
public static class EditorWheel
{
    /// <summary>The wheel's centre, from the screen's bottom-left corner, and its turn: arcs open up and right.</summary>
    public static readonly Vector2 Centre = new(10f, 10f);
    /// <summary>
    /// In degrees, as it is used as an Euler angle, whereas PageStep and Middle are in radians.
    /// </summary>
    public const float Turn = -90f;
    public const float PageRadius = 400f;
    /// <summary>
    /// At a radius of 400, a step of 0.19 puts neighbouring button centres about 76 units apart
    /// along the arc.
    /// </summary>
    public const float PageStep = 0.19f;
    public const float ArcRadius = 300f;
    public const float ArcStep = 0.2f;

    /// <summary>Middle of the visible quarter, in radians: pages centre their buttons on it.</summary>
    public const float Middle = 0.785f;

    /// <summary>The swatch arcs' holder turn that starts them just above the screen's bottom edge.</summary>
    public const float ArcHolderTurn = 95.7f;

    /// <summary>The shape panel's holder turn that sets it upright once its tab opens it turned.</summary>
    public const float ParamHolderTurn = -90f;

    private const float ButtonSize = 84f;
    private const float PartSizeMin = 0.2f;
    private const float PartSizeMax = 1.2f;
    /// <summary>
    /// Both slider panels use this size. Their sliders stand at heights 20 and 74, and the caption
    /// takes the strip below the top edge.
    /// </summary>
    private static readonly Vector2 ParamSize = new(300f, 150f);
    private const float ParamFrameScale = 2f;
    private const float SwatchSize = 60f;
    private static readonly Vector3 PartPreviewScale = new(46f);
    private static readonly Vector3 SwatchPreviewScale = new(30f);
    private static readonly Vector3 SwatchPreviewPlace = new(0f, 0f, -20f);
    private static readonly Vector2 Middled = new(0.5f, 0.5f);
    private static readonly Color WheelColor = new(0.04f, 0.13f, 0.2f, 0.78f);

    /// <summary>
    /// The row number is the page number, and EditorTabs names pages by the same number. A new row
    /// therefore needs a caption there and a larger sub tab count, or the lookup runs past the
    /// captions. A family that is in no row gets no button on the wheel.
    /// </summary>
    public static readonly PartFamily[][] PageFamilies =
    [
        [PartFamily.HerbivoreMouth, PartFamily.CarnivoreJaw, PartFamily.OmnivoreJaw, PartFamily.Proboscis, PartFamily.ActiveProboscis],
        [PartFamily.Eye, PartFamily.StalkEye],
        [PartFamily.Tail, PartFamily.Accelerator],
        [PartFamily.Spike, PartFamily.Arrow, PartFamily.Poison, PartFamily.Electric],
        [PartFamily.Bubble, PartFamily.Decor],
    ];

    /// <summary>
    /// The chasti argument serves only to limit which catalogue entries get a button.
    /// </summary>
    public static EditorWheelParts Build(Transform root, ChastiTela chasti)
    {
        // One sprite is shared by the plate, the part buttons and the swatches, so the disc
        // texture is drawn once per build.
        var disc = EditorSprites.Disc();
        // Placed by its lower left corner, so the radius is subtracted from the centre and the
        // side is twice the radius. With 400 + 84 * 0.7 = 458.8, the corner lies at -448.8 and the
        // plate reaches past the outer edge of the buttons.
        var plate = Rect(root, "WheelPlate", Vector2.Zero, Centre - new Vector2(PageRadius + ButtonSize * 0.7f), new Vector2(2f * (PageRadius + ButtonSize * 0.7f)));
        plate.AddComponent(new Image { sprite = disc, color = WheelColor, raycastTarget = false });
        var wheel = Rect(root, "Wheel", Vector2.Zero, Centre, Vector2.Zero);
        // Whatever hangs below inherits this turn; the holders inside the contents add their own
        // turn to it.
        wheel.transform.localEulerAngles = new Vector3(0f, 0f, Turn);

        var parts = Content(wheel.transform, Category0.Content);
        // All the pages share this one template.
        var buttonTemplate = PartButton(disc);
        var pages = new GameObject[PageFamilies.Length];
        for (var p = 0; p < pages.Length; p++) pages[p] = Page(parts.transform, "Page" + p, Indices(chasti, PageFamilies[p]), buttonTemplate);
        var partParam = ParamPanel(parts.transform, "PartParamHolder", Category.Param2, T("Детали"));
        // Covers the parameter panel exactly, corner on corner, so slider offsets mean the same
        // here as on the panel. It exists as a separate object to carry the Sliders component.
        var sliders = Rect(partParam.transform, Sliders.ObjectName, Vector2.Zero, Vector2.Zero, ParamSize);
        sliders.GetComponent<RectTransform>()!.pivot = Vector2.Zero;
        sliders.AddComponent<Sliders>();
        // The last argument is the starting value: 0.4 within 0.2 to 1.2 for size, and 90, the
        // middle of 0 to 180, for roll.
        var size = Slider(sliders.transform, EditorNames.SizeSlider, T("Размер"), Vector2.Zero, new Vector2(20f, 74f), PartSizeMin, PartSizeMax, 0.4f);
        var roll = Slider(sliders.transform, EditorNames.RollSlider, T("Поворот"), Vector2.Zero, new Vector2(20f, 20f), 0f, 180f, 90f);
        // The ring is 10 units wider than a button, so it shows 5 units around it. It hangs on the
        // first page but waits at the away place.
        var mark = Rect(pages[0].transform, ButtonObj.Mark, Middled, Vector2.Zero, new Vector2(ButtonSize + 10f));
        mark.AddComponent(new Image { sprite = EditorSprites.Ring(), color = AccentColor, raycastTarget = false });
        mark.transform.localPosition = TabMoves.Away;

        var colors = Content(wheel.transform, "ContentColors");
        // Both arcs hang on one holder, so they share its turn and start at the same angle.
        var arcs = Holder(colors.transform, "Arcs", ArcHolderTurn);
        var swatch = SwatchModel();
        // The two arcs differ in the monstr flag and in their template, whose click goes to a
        // different method; the two must be changed together.
        var bodyArc = Arc(arcs, "MaterTelo", monstr: true, Swatch(disc, swatch, part: false));
        var partArc = Arc(arcs, "MaterChasti", monstr: false, Swatch(disc, swatch, part: true));

        var body = Content(wheel.transform, "ContentTelo");
        var param = ParamPanel(body.transform, "ParamHolder", Category.Param, T("Форма тела"));
        var p0 = param.transform;
        var length = Slider(p0, EditorNames.LengthSlider, T("Длина"), Vector2.Zero, new Vector2(20f, 74f), 0.2f, 1.2f, SavedCreature.DefaultLength);
        var width = Slider(p0, EditorNames.WidthSlider, T("Ширина"), Vector2.Zero, new Vector2(20f, 20f), 0.4f, 2f, 1f);

        // Several neighbouring arguments have the same type, such as length and width or size and
        // roll. A swapped pair would still compile and only show as sliders that change the wrong
        // thing.
        return new EditorWheelParts(wheel.GetComponent<RectTransform>()!, parts, colors, body, pages, bodyArc, partArc, param, length, width, partParam, sliders, size, roll);
    }

    /// <summary>Catalogue indices of the parts of these families, in catalogue order.</summary>
    public static int[] Indices(ChastiTela chasti, PartFamily[] families)
    {
        // Stops at the shorter of the two arrays: with 10 objects and 12 kinds, only 0 to 9 are
        // looked at. No match gives an empty array, not null.
        var list = new List<int>();
        for (var i = 0; i < chasti.obj.Length && i < PartCatalogue.Kinds.Length; i++)
            if (Array.IndexOf(families, PartCatalogue.FamilyOf(i)) >= 0) list.Add(i);
        return list.ToArray();
    }

    /// <summary>A parameter panel standing upright on the wheel's centre, its sliders above its bottom edge.</summary>
    private static GameObject ParamPanel(Transform content, string holder, string name, string caption)
    {
        var frame = Holder(content, holder, ParamHolderTurn);
        // Parked inside its parked top panel, the turns would bring a parameter panel straight back to the
        // wheel's centre; a doubled frame sends it twice as far instead.
        frame.localScale = new Vector3(ParamFrameScale);
        var panel = Panel(frame, name, Middled, Vector2.Zero, ParamSize, PanelColor);
        // Undoes the frame's doubling, so the panel keeps its normal size and only its parked
        // distance grows.
        panel.transform.localScale = new Vector3(1f / ParamFrameScale);
        // With the pivot in the lower left corner and no offset, that corner lands on the wheel's
        // centre and the panel extends up and right.
        panel.GetComponent<RectTransform>()!.pivot = Vector2.Zero;
        Label(panel.transform, "Caption", caption, new Vector2(0f, 1f), new Vector2(16f, -6f), new Vector2(260f, 28f), 19).color = AccentColor;
        return panel;
    }

    /// <summary>
    /// Has no size and no offset, so its origin is the wheel's centre and radii inside it are
    /// measured from there.
    /// </summary>
    private static GameObject Content(Transform wheel, string name) => Rect(wheel, name, Middled, Vector2.Zero, Vector2.Zero);

    private static Transform Holder(Transform parent, string name, float turn)
    {
        var holder = Rect(parent, name, Middled, Vector2.Zero, Vector2.Zero).transform;
        holder.localEulerAngles = new Vector3(0f, 0f, turn);
        return holder;
    }

    private static GameObject Page(Transform parent, string name, int[] indices, GameObject template)
    {
        var page = Rect(parent, name, Middled, Vector2.Zero, Vector2.Zero);
        // The first angle is set back by half the page's span. Five parts give 0.785 - 0.19 * 4 /
        // 2 = 0.405, so the fifth lands at 1.165 and the middle one on 0.785.
        page.AddComponent(new ChastiView
        {
            chasti = indices,
            obj0 = template,
            r = PageRadius,
            ugl = PageStep,
            ugl0 = Middle - PageStep * (indices.Length - 1) * 0.5f,
        });
        return page;
    }

    private static GameObject Arc(Transform parent, string name, bool monstr, GameObject template)
    {
        var arc = Rect(parent, name, Middled, Vector2.Zero, Vector2.Zero);
        // No starting angle is given, unlike on the pages; the holder's turn decides where the arc
        // begins.
        arc.AddComponent(new MonstrColors { color0 = template, r = ArcRadius, ugl = ArcStep, monstr = monstr });
        return arc;
    }

    private static GameObject PartButton(Sprite disc)
    {
        var template = GameObject.CreateTemplate("ButtonChast");
        template.AddComponent(new RectTransform { sizeDelta = new Vector2(ButtonSize) });
        template.AddComponent(new Image { sprite = disc, color = ButtonColor });
        // ButtonObj is disabled on this template, while the swatch template leaves it enabled. It
        // has to be added before the Button, which binds its click to it.
        var obj = template.AddComponent(new ButtonObj { sc = PartPreviewScale, enabled = false });
        template.AddComponent(new Button()).onClick.Bind(obj, nameof(ButtonObj.Button));
        return template;
    }

    private static GameObject Swatch(Sprite disc, GameObject model, bool part)
    {
        var template = GameObject.CreateTemplate(part ? "ButtonMaterChasti" : "ButtonMaterTelo");
        template.AddComponent(new RectTransform { sizeDelta = new Vector2(SwatchSize) });
        template.AddComponent(new Image { sprite = disc, color = ButtonColor });
        // The bChasti flag and the method bound below both come from part, so a swatch's look and
        // its click stay in agreement.
        var obj = template.AddComponent(new ButtonObj { cvet = true, bChasti = part, obj0 = model, sc = SwatchPreviewScale, d = SwatchPreviewPlace });
        template.AddComponent(new Button()).onClick.Bind(obj, part ? nameof(ButtonObj.CvetButton) : nameof(ButtonObj.MonstrButt));
        return template;
    }

    /// <summary>A ball that shows a material on a swatch.</summary>
    private static GameObject SwatchModel()
    {
        var model = GameObject.CreateTemplate("Swatch");
        // The radius is 0 at both ends and 0.5 halfway, so the shape closes at its poles and is 1
        // unit across at its widest.
        model.AddComponent(new MeshFilter { sharedMesh = ProceduralMeshes.Lathe(14, 20, 1f, static t => 0.5f * MathF.Sin(MathF.PI * t)) });
        // Left without a material, as the model is shared by both swatch templates.
        model.AddComponent(new MeshRenderer());
        return model;
    }
}

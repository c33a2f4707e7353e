using System.Numerics;
using Aquagenesis.Creature;
using Aquagenesis.Creature.Part;
using Aquagenesis.Editor.Colors;
using Aquagenesis.Editor.Shape;
using Aquagenesis.Editor.Shop;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.UI;

namespace Aquagenesis.Editor.Panels;

/// <summary>
/// The properties panel "PanelChar": when another part or a shop preview is chosen it slides out, refreshes its
/// texts while out of view and slides back; it also puts materials and colours on the chosen part's mesh groups.
/// The texts are filled by the chosen part (<see cref="PartSelection.Svoistva"/>).
/// </summary>
public sealed class Svoictva : Component
{
    /// <summary>How far the panel slides out, and past which point it refreshes.</summary>
    public const float Out = 500f;
    public const float RefreshPast = 480f;
    public const float SlideRate = 16f;

    /// <summary>World x of the body's width handles while the panel shows a part: out of view.</summary>
    public const float HandlesAwayX = -1000f;

    private static readonly Vector3 OutOffset = new(Out, 0f, 0f);

    // The part sliders stand in the wheel at the screen's left edge, so they leave the view to the left.
    private static readonly Vector3 SlidersOut = new(-Out, 0f, 0f);

    /// <summary>The mesh group the colour and material pickers edit, 1 to 3; 0 before any was chosen.</summary>
    public static int svetNum;

    /// <summary>Where the panel is heading, as an offset from its place on screen; (0, 0, 0) is in view.</summary>
    public static Vector3 pos;

    /// <summary>Where the preview window is heading, as an offset from its place beside the panel.</summary>
    public static Vector3 panel0Pos;

    /// <summary>Where the part sliders group is heading, and its place in view.</summary>
    public static Vector3 posC, pos0;

    public Text? nameText, sposobText, opisanText, cenaText, levelText;
    public Image? fonIm;
    public Color colR = new(0.55f, 0.12f, 0.12f, 0.9f);
    public RectTransform? toblack;

    /// <summary>The dark backdrop behind a shop preview, in the world.</summary>
    public GameObject? black;
    public GameObject?[] butt = [];
    public GameObject? upgt;
    public GameObject? delete;
    public GameObject? treb;
    public GameObject? sliders;
    public Slider? slR;
    public Slider? slPow;

    /// <summary>The texts to show at the next refresh.</summary>
    public string name0 = "", sposob = "", opisan = "", cena = "", level = "";

    public Cube? obj;
    public Cube? obj0;
    public GameObject? objChast;
    public GameObject? objChast0;
    public bool smena;
    public bool magaz;

    private Color _col0;
    private Vector3 _home;
    private PreviewWindow? _window;

    public static Svoictva? Find() => GameObject.Find(EditorNames.Properties)?.GetComponent<Svoictva>();

    public static void ResetStatics()
    {
        svetNum = 0;
        pos = Vector3.Zero;
        panel0Pos = Vector3.Zero;
        posC = Vector3.Zero;
        pos0 = Vector3.Zero;
    }

    public override void Awake()
    {
        _home = transform.localPosition;
        _window = new PreviewWindow(toblack);
        panel0Pos = OutOffset;
        if (fonIm.Exists()) _col0 = fonIm.color;
        pos = OutOffset;
        pos0 = sliders.Exists() ? sliders.transform.localPosition : Vector3.Zero;
        posC = pos0 + SlidersOut;
    }

    /// <summary>Asks the panel to show <paramref name="part"/>, or a shop preview when <paramref name="preview"/> is given.</summary>
    public void Show(Cube? part, GameObject? preview)
    {
        obj = part;
        objChast = preview;
        magaz = preview is not null;
        smena = true;
        if (magaz) obj0 = null;
        if (part.Exists()) Updt.obj = part;
    }

    /// <summary>Shows the same part again, for texts that changed (an upgrade).</summary>
    public void Reshow(Cube part)
    {
        part.Svoistva();
        obj0 = null;
        part.Butt();
    }

    /// <summary>Whether the panel shows this part or its mirror twin.</summary>
    public bool Shows(Cube part) => obj.Exists() && (obj == part || (part.child0.Exists() && obj.gameObject == part.child0));

    public void ShowRed()
    {
        if (fonIm.Exists()) fonIm.color = colR;
    }

    /// <summary>Sends the panel and its part sliders out of view, with the sell and upgrade buttons, until the next choice.</summary>
    public void Away()
    {
        posC = pos0 + SlidersOut;
        pos = OutOffset;
        ButtonsAway();
    }

    /// <summary>The body is chosen: the panel and the part sliders leave, and the next part chosen refreshes the panel.</summary>
    public void BodyChosen()
    {
        obj0 = null;
        posC = pos0 + SlidersOut;
        pos = OutOffset;
    }

    /// <summary>The sell and upgrade buttons leave the view: nothing shown can be sold or upgraded.</summary>
    public void ButtonsAway()
    {
        PanelSpots.Move(delete, PanelSpots.DeleteAway);
        PanelSpots.Move(upgt, PanelSpots.UpgradeAway);
    }

    public override void Update()
    {
        if (smena)
        {
            if (!magaz && obj == obj0)
            {
                smena = false;
            }
            else
            {
                posC = pos0 + SlidersOut;
                pos = OutOffset;
                HandlesAway();
            }
        }
        var f = Math.Clamp(SlideRate * Time.deltaTime, 0f, 1f);
        if (sliders.Exists()) sliders.transform.localPosition = Vector3.Lerp(sliders.transform.localPosition, posC, f);
        transform.localPosition = Vector3.Lerp(transform.localPosition, _home + pos, f);
        // Once the preview is bought or gone, its window leaves too.
        _window?.Slide(objChast0.Exists() ? panel0Pos : OutOffset, f);
        if (smena && transform.localPosition.X - _home.X > RefreshPast) Refresh();
        _window?.Place(black, objChast0);
    }

    public void SmenaCveta(int n) => svetNum = n;

    public void SmenaMater0(int n) => SmenaMater(n, svetNum);

    /// <summary>Material <paramref name="n"/> (-1: the part's default) on mesh group <paramref name="y"/> of the part and its twin.</summary>
    public void SmenaMater(int n, int y)
    {
        if (!GroupColors.SetMaterial(obj, n, y)) return;
        foreach (var p in GroupColors.Pair(obj!)) p.SetColor(MonstrChange.Color1);
    }

    public void SmenaMainCveta00(Color c) => SmenaMainCveta0(svetNum, c);

    public void SmenaMainCveta0(int y, Color c)
    {
        if (!GroupColors.SetColor(obj, y, Cube.numCol, c)) return;
        foreach (var p in GroupColors.Pair(obj!)) p.SetColor(MonstrChange.Color1);
    }

    /// <summary>Shows the buttons of the mesh groups the part has and chooses group 1.</summary>
    public void Cveta()
    {
        if (!obj.Exists()) return;
        GameObject[][] groups = [obj.meshs1, obj.meshs2, obj.meshs3];
        for (var g = 0; g < butt.Length && g < groups.Length; g++)
            if (butt[g].Exists()) butt[g]!.SetActive(groups[g].Length > 0);
        Sliders.Choose(1);
    }

    private void Refresh()
    {
        if (fonIm.Exists()) fonIm.color = _col0;
        if (magaz)
        {
            magaz = false;
            posC = pos0 + SlidersOut;
            panel0Pos = Vector3.Zero;
            GroupButtons(false);
        }
        else if (obj.Exists())
        {
            if (slPow.Exists()) slPow.value = obj.pow;
            if (slR.Exists()) slR.value = obj.transform.localScale.Z;
            posC = pos0;
            panel0Pos = OutOffset;
        }
        Set(nameText, name0);
        Set(sposobText, sposob);
        Set(opisanText, opisan);
        Set(cenaText, cena);
        Set(levelText, level);
        if (objChast0.Exists() && objChast0 != objChast) Destroy(objChast0);
        objChast0 = objChast;
        pos = Vector3.Zero;
        smena = false;
        obj0 = obj;
        if (!obj.Exists()) return;
        Cveta();
        if (!obj.good && fonIm.Exists()) fonIm.color = colR;
    }

    // A shop preview has no mesh groups to choose between until it is bought.
    private void GroupButtons(bool shown)
    {
        for (var g = 0; g < butt.Length; g++)
            if (butt[g].Exists()) butt[g]!.SetActive(shown);
    }

    private static void HandlesAway()
    {
        var frame = GameObject.Find(CreatureNames.HandleFrame);
        if (frame is null) return;
        var p = frame.transform.position;
        frame.transform.position = new Vector3(HandlesAwayX, p.Y, p.Z);
    }

    private static void Set(Text? text, string value)
    {
        if (text.Exists()) text.text = value;
    }

}

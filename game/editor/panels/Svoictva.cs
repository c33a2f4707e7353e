using System.Numerics;
using Aquagenesis.Creature;
using Aquagenesis.Editor.Colors;
using Aquagenesis.Editor.Shape;
using Aquagenesis.Editor.Shop;
using Aquagenesis.Platform;

namespace Aquagenesis.Editor.Panels;

/// <summary>
/// The properties panel "PanelChar": when another part or a shop preview is chosen it slides out, refreshes its
/// texts while out of view and slides back; it also puts materials and colours on the chosen part's mesh groups.
/// </summary>
public sealed class Svoictva : Component
{
    /// <summary>How far the panel slides out, and past which point it refreshes.</summary>
    public const float Out = 500f;
    public const float RefreshPast = 480f;
    public const float SlideRate = 16f;

    /// <summary>World depth of a shop preview in front of the panel.</summary>
    public const float PreviewDepth = -8.2f;

    /// <summary>The mesh group the colour and material pickers edit, 1 to 3; 0 before any was chosen.</summary>
    public static int svetNum;

    public Text? nameText, sposobText, opisanText, cenaText, levelText;
    public Image? fonIm;
    public Color colR = new(0.55f, 0.12f, 0.12f, 0.9f);
    public RectTransform? toblack;
    public GameObject?[] butt = [];
    public GameObject? upgt;
    public GameObject? delete;
    public Text? sellText;
    public Slider? slR;
    public Slider? slPow;
    public Text? upgradeText;

    public Cube? obj;
    public Cube? obj0;
    public GameObject? objChast;
    public GameObject? objChast0;
    public bool smena;
    public bool magaz;

    private Cube? _describe;
    private Color _col0;
    private Vector3 _home;
    private Vector3 _pos;
    private readonly Vector3[] _corners = new Vector3[4];

    public static Svoictva? Find() => GameObject.Find(EditorNames.Properties)?.GetComponent<Svoictva>();

    public override void Awake()
    {
        _home = transform.localPosition;
        _pos = _home;
        if (fonIm.Exists()) _col0 = fonIm.color;
    }

    /// <summary>Asks the panel to show <paramref name="part"/>, or a shop preview when <paramref name="preview"/> is given.</summary>
    public void Show(Cube? part, GameObject? preview, Cube? describe = null)
    {
        obj = part;
        _describe = describe ?? part;
        objChast = preview;
        magaz = preview is not null;
        smena = true;
        if (magaz) obj0 = null;
        if (part.Exists()) Updt.obj = part;
    }

    /// <summary>Shows the same part again, for texts that changed (an upgrade).</summary>
    public void Reshow(Cube part)
    {
        Show(part, null);
        obj0 = null;
    }

    public void ShowRed()
    {
        if (fonIm.Exists()) fonIm.color = colR;
    }

    public override void Update()
    {
        if (MouseButton.push && MouseButton.obj.Exists() && MouseButton.obj.GetComponent<Cube>() is { } pressed) Show(pressed, null);
        if (smena)
        {
            if (!magaz && obj == obj0) smena = false;
            else _pos = _home + new Vector3(Out, 0f, 0f);
        }
        transform.localPosition = Vector3.Lerp(transform.localPosition, _pos, Math.Clamp(SlideRate * Time.deltaTime, 0f, 1f));
        if (smena && transform.localPosition.X - _home.X > RefreshPast) Refresh();
        PlacePreview();
    }

    /// <summary>The size slider: a uniform scale on the shown part and its twin.</summary>
    public void Razmer(float v)
    {
        if (obj.Exists() && !smena) PartAdjust.Razmer(obj, v);
    }

    /// <summary>The roll slider: the shown part's roll, mirrored on its twin.</summary>
    public void Povorot(float v)
    {
        if (obj.Exists() && !smena) PartAdjust.Povorot(obj, v);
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
        SmenaCveta(1);
    }

    private void Refresh()
    {
        if (fonIm.Exists()) fonIm.color = _col0;
        if (_describe.Exists()) Texts(_describe);
        if (objChast0.Exists() && objChast0 != objChast) Destroy(objChast0);
        objChast0 = objChast;
        if (!magaz && obj.Exists())
        {
            if (slPow.Exists()) slPow.value = obj.pow;
            if (slR.Exists()) slR.value = obj.transform.localScale.Z;
        }
        if (upgt.Exists()) upgt.SetActive(!magaz && obj.Exists() && obj.byuing && obj.level < obj.maxLvl);
        if (delete.Exists()) delete.SetActive(!magaz && obj.Exists());
        _pos = _home;
        smena = false;
        obj0 = obj;
        magaz = false;
        if (!obj.Exists()) return;
        Cveta();
        if (!obj.good && fonIm.Exists()) fonIm.color = colR;
    }

    private void Texts(Cube part)
    {
        if (nameText.Exists()) nameText.text = part.name0;
        if (sposobText.Exists()) sposobText.text = PartTexts.Abilities(part);
        if (opisanText.Exists()) opisanText.text = part.opisan;
        if (cenaText.Exists()) cenaText.text = PartTexts.Price(part);
        if (levelText.Exists()) levelText.text = PartTexts.Level(part);
        if (sellText.Exists()) sellText.text = PartTexts.Sell(part);
        if (upgradeText.Exists()) upgradeText.text = PartTexts.Upgrade(part);
    }

    /// <summary>The shop preview floats in front of the panel's window, in the 3D world at the window's screen point.</summary>
    private void PlacePreview()
    {
        if (!objChast0.Exists() || !toblack.Exists() || Camera.main is not { } cam) return;
        toblack.GetScreenCorners(_corners);
        var centre = (_corners[0] + _corners[2]) * 0.5f;
        var depth = PreviewDepth - cam.transform.position.Z;
        objChast0.transform.position = cam.ScreenToWorldPoint(new Vector3(centre.X, centre.Y, depth));
    }
}

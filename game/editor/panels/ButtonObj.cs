using System.Numerics;
using Aquagenesis.Creature;
using Aquagenesis.Creature.Catalogue;
using Aquagenesis.Editor.Shape;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;

namespace Aquagenesis.Editor.Panels;

/// <summary>
/// A picker button with a 3D preview: a catalogue part (its press makes the shop preview), a body material
/// swatch or a part material swatch (their previews turn slowly). "Plashka" marks the chosen button.
/// </summary>
public sealed class ButtonObj : Component
{
    public const string Mark = "Plashka";

    /// <summary>Degrees per second a swatch preview turns.</summary>
    public const float SwatchTurn = 20f;

    /// <summary>The highlight of the chosen button.</summary>
    public static GameObject? plashka;

    /// <summary>Catalogue index of a part, or material index of a swatch.</summary>
    public int num;

    /// <summary>A material swatch rather than a part button.</summary>
    public bool cvet;

    /// <summary>A part material swatch; otherwise a body material swatch.</summary>
    public bool bChasti;

    /// <summary>The swatch preview template.</summary>
    public GameObject? obj0;

    /// <summary>Shader of a body swatch; none keeps the material's.</summary>
    public string? sh;

    /// <summary>Local place of a swatch preview on the button.</summary>
    public Vector3 d;

    /// <summary>Preview scale; x = 0 keeps the template's.</summary>
    public Vector3 sc;

    [NonSerialized] public GameObject? obj;
    [NonSerialized] public Transform? transObj;
    [NonSerialized] public Vector3 ugl;

    public override void Start()
    {
        TabMoves.Find(ref plashka, Mark);
        var chasti = GameObject.Find(CreatureNames.Catalogue)?.GetComponent<ChastiTela>();
        if (chasti is null) return;
        if (cvet) Swatch(chasti);
        else if (num >= 0 && num < chasti.obj.Length) obj = PickerPreview.Part(chasti.obj[num], transform, sc);
        transObj = obj?.transform;
    }

    public override void Update()
    {
        if (!cvet || transObj is null) return;
        ugl.Y += SwatchTurn * Time.deltaTime;
        transObj.rotation = Quat.Euler(ugl);
    }

    /// <summary>A part button: the shop preview of part <see cref="num"/>.</summary>
    public void Button()
    {
        Body()?.Button(num);
        TabMoves.Mark(plashka, transform);
    }

    /// <summary>A body material swatch.</summary>
    public void MonstrButt()
    {
        Body()?.SmenaMateriala(num);
        TabMoves.Mark(plashka, transform);
    }

    /// <summary>A part material swatch: material <see cref="num"/> on the chosen mesh group.</summary>
    public void CvetButton() => Svoictva.Find()?.SmenaMater0(num);

    public static void ResetStatics() => plashka = null;

    private void Swatch(ChastiTela chasti)
    {
        var materials = bChasti ? chasti.materialChasti : chasti.materialTelo;
        if (!obj0.Exists() || num < 0 || num >= materials.Length) return;
        obj = Instantiate(obj0);
        if (sc.X != 0f) obj.transform.localScale = sc;
        if (bChasti) PickerPreview.PartSwatch(obj, materials[num]);
        else PickerPreview.BodySwatch(obj, materials[num], sh);
        obj.transform.SetParent(transform, false);
        obj.transform.localPosition = d;
    }

    private static MonstrChange? Body() => GameObject.Find(CreatureNames.PartsRoot)?.GetComponent<MonstrChange>();
}

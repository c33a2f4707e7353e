using Aquagenesis.Creature;
using Aquagenesis.Creature.Body;
using Aquagenesis.Creature.Catalogue;
using Aquagenesis.Creature.Part;
using Aquagenesis.Creature.Saved;
using Aquagenesis.Editor.Panels;
using Aquagenesis.Editor.Shop;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.UI;
using Aquagenesis.Water;

namespace Aquagenesis.Editor.Shape;

/// <summary>
/// The editor's body on "Monstr0": moves the shown length and widths towards the chosen ones, feeds the widths
/// to the shared force buffer, rebuilds the body mesh when something moved, and holds the body's material and colours.
/// </summary>
[RunOrder(Order)]
public sealed class MonstrChange : Component
{
    /// <summary>After every other per-frame step, so presses and slider changes of the frame are seen.</summary>
    public const int Order = 1000;

    private const int FirstFrames = 3;
    private const int BodyHandle = 4;
    private const float ShownFrameX = 0f;
    private const float HiddenFrameX = 90000f;
    private const float FrameDepth = -2f;

    /// <summary>The sub tab that a press on the body opens.</summary>
    public const string ParamTab = "MonstrParam";

    /// <summary>How near a width or the length must be to its target to count as settled.</summary>
    public const float Settled = 0.01f;
    public const float SettleRate = 0.5f;

    public GameObject? o;
    public float dl = SavedCreature.DefaultLength;
    public float dl0 = SavedCreature.DefaultLength;
    public float[] r = [1f, 1f, 1f, 1f, 1f, 1f];
    public float[] r0 = [1f, 1f, 1f, 1f, 1f, 1f];
    public GameObject? skelet;
    public GameObject[] sk = [];
    public GameObject?[] lengthHandles = [];
    public int numSk;
    public ChastiTela? chasti;
    public Slider? widthSlider;

    public static int numMater;
    public static int colorNum;
    public static Color Color1 = Color.green;
    public static Color Color2 = Color.white;

    [NonSerialized] public NewBehaviourScript1? nbs;
    private readonly List<Cube> _parts = new();
    private bool _change = true;
    private int _frames;

    /// <summary>The length the creature is saved with: the length slider's target.</summary>
    public static float SavedLength() =>
        GameObject.FindObjectOfType<MonstrChange>() is { } body ? body.dl : SavedCreature.DefaultLength;

    public override void Awake()
    {
        nbs = GameObject.Find(CreatureNames.Monstr)?.GetComponent<NewBehaviourScript1>();
    }

    public void Dlina(float value) => dl = value;

    public void Shirina(float value)
    {
        if (numSk >= 0 && numSk < r.Length) r[numSk] = value;
    }

    /// <summary>The normals choice, kept for the slot.</summary>
    public void SmenaNormals(int n) => Prefs.SetInt(CreatureKeys.Normals(Prefs.GetInt(ProgressKeys.Planet)), n);

    /// <summary>Applies the shown length at once.</summary>
    public void Dlina02() => DlinaChange(dl0);

    /// <summary>True while width <paramref name="i"/> or the length is still settling.</summary>
    public bool Proverka(int i)
    {
        var lengthMoving = MathF.Abs(dl0 - dl) > Settled;
        if (i < 0 || i >= r.Length || i >= r0.Length) return lengthMoving;
        var scratch = r0[i] + (r[i] - r0[i]) * SettleRate * Time.deltaTime;
        return MathF.Abs(scratch - r[i]) > Settled || lengthMoving;
    }

    public override void LateUpdate()
    {
        if (MouseButton.push) Pressed(MouseButton.obj);
        var dt = Time.deltaTime;
        if (ShapeStep.Follow(ref dl0, dl, ShapeStep.LengthSpeed, dt)) _change = true;
        for (var i = 0; i < r.Length; i++)
            if (ShapeStep.Follow(ref r0[i], r[i], ShapeStep.WidthSpeed, dt)) _change = true;
        if (_frames < FirstFrames)
        {
            _frames++;
            _change = true;
        }
        if (!_change) return;
        Transformation2();
        _change = false;
    }

    public void Transformation2()
    {
        DlinaChange(dl0);
        var model = BodyModelParamaters.modelParam;
        if (!nbs.Exists() || model is null) return;
        for (var i = 0; i < r0.Length && i < model.force.Length; i++)
        {
            model.force[i] = r0[i];
            if (i < sk.Length && sk[i].Exists()) sk[i].transform.localScale = new System.Numerics.Vector3(r0[i], 1f, 1f);
        }
        nbs.Deform2(model.koefNow, model.force);
        nbs.ReColc();
    }

    public void DlinaChange(float a)
    {
        if (nbs.Exists()) nbs.Dlina(a);
        var band = LengthBands.Band(a);
        for (var h = 0; h < lengthHandles.Length && h <= band && h < LengthBands.Handles; h++)
        {
            var handle = lengthHandles[h];
            if (handle.Exists()) handle.transform.localPosition = h == band ? LengthBands.Shown(h) : LengthBands.Hidden;
        }
        if (skelet.Exists())
        {
            var p = skelet.transform.localPosition;
            skelet.transform.localPosition = new System.Numerics.Vector3(p.X, LengthBands.FrameHeight(a), p.Z);
        }
        if (nbs.Exists()) nbs.dl = a;
    }

    /// <summary>Selects width handle <paramref name="i"/>: its look, and the width slider shows its width.</summary>
    public void OnSkelet(int i)
    {
        if (i < 0 || i >= sk.Length) return;
        numSk = i;
        Look(sk[i], HandleLayers.Selected);
        if (!widthSlider.Exists()) return;
        var force = BodyModelParamaters.modelParam?.force;
        widthSlider.value = force is not null && i < force.Length ? force[i] : r[i];
        for (var k = 0; k < sk.Length; k++)
            if (k != i) Look(sk[k], HandleLayers.Handle);
    }

    /// <summary>A press on the body shows the width handles; on a handle selects it; anywhere else hides them.</summary>
    private void Pressed(GameObject? hit)
    {
        if (hit is null) return;
        if (hit == o)
        {
            Svoictva.Find()?.BodyChosen();
            Frame(ShownFrameX);
            OnSkelet(BodyHandle);
            GameObject.Find(ParamTab)?.GetComponent<Category>()?.ButtPar();
            return;
        }
        for (var i = 0; i < sk.Length; i++)
        {
            if (sk[i] != hit) continue;
            OnSkelet(i);
            return;
        }
        for (var i = 0; i < sk.Length; i++) Look(sk[i], HandleLayers.Handle);
        Frame(HiddenFrameX);
    }

    private void Frame(float x)
    {
        if (!skelet.Exists()) return;
        var p = skelet.transform.localPosition;
        skelet.transform.localPosition = new System.Numerics.Vector3(x, p.Y, FrameDepth);
    }

    private static void Look(GameObject handle, int layer)
    {
        if (!handle.Exists()) return;
        handle.layer = layer;
        var look = handle.GetComponent<HandleLayers>();
        if (look is not null) look.Show(layer == HandleLayers.Selected);
    }

    /// <summary>A body colour: colour 1 is also every part's main colour, colour 2 only the body's second colour.</summary>
    public void ChangeColor(Color c)
    {
        if (colorNum != 0)
        {
            Color2 = c;
        }
        else
        {
            Color1 = c;
            PartLooks.bodyColor = c;
            RecolourParts(c);
        }
        ShowBody();
    }

    /// <summary>Body material n, stored for the slot at once.</summary>
    public void SmenaMateriala(int n)
    {
        if (!chasti.Exists() || n < 0 || n >= chasti.materialTelo.Length) return;
        numMater = n;
        PartLooks.bodyMaterial = n;
        Prefs.SetInt(CreatureKeys.BodyMaterial(Prefs.GetInt(ProgressKeys.Planet)), n);
        RecolourParts(Color1);
        ShowBody();
    }

    /// <summary>
    /// Makes the shop preview of catalogue part <paramref name="id"/>: a copy without part record or body that
    /// shows the part's default materials and carries the purchase.
    /// </summary>
    public Spawn? Button(int id)
    {
        if (!chasti.Exists() || id < 0 || id >= chasti.obj.Length) return null;
        return ShopPreview.Make(chasti.obj[id], gameObject, Color1);
    }

    public static void ResetStatics()
    {
        numMater = 0;
        colorNum = 0;
        Color1 = Color.green;
        Color2 = Color.white;
    }

    /// <summary>Colour 1 is every part's main colour; twins are parts under the root too.</summary>
    private void RecolourParts(Color c)
    {
        gameObject.GetComponentsInChildren(false, _parts);
        for (var i = 0; i < _parts.Count; i++) _parts[i].SetColor(c);
    }

    private void ShowBody()
    {
        if (!chasti.Exists() || !o.Exists()) return;
        var renderer = o.GetComponent<Renderer>();
        var material = chasti.GetMaterialTelo(new MaterialCollectionKey(numMater, Color1, Color2, Color.white, false));
        if (renderer is not null && material is not null) renderer.sharedMaterial = material;
    }
}

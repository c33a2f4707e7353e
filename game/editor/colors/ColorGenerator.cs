using System.Numerics;
using Aquagenesis.Creature;
using Aquagenesis.Editor.Panels;
using Aquagenesis.Editor.Shape;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Inputs;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.UI;

namespace Aquagenesis.Editor.Colors;

/// <summary>
/// A colour picker: a hue strip on a slider and a shade square to pick from. A hue change rewrites the one
/// square texture in place, so no texture is left behind.
/// </summary>
public sealed class ColorGenerator : Component
{
    public Image? image;
    public Image? image2;
    public Color col0 = Color.red;
    public Slider? sl;
    public RectTransform? indicator;

    /// <summary>The land editor's hub, for the land modes.</summary>
    public IRedactorLandControl? control;

    /// <summary>Mode flags, tested in this order; none set means the land part mode.</summary>
    public bool monstr;
    public bool waterRedactorTelo;
    public bool waterRedactorChast;
    public int a = 16;
    public int w = 36;
    public float f1 = 1f, f2 = 1f;
    public bool down;

    [NonSerialized] public Color[] colors = [];
    [NonSerialized] public Color[] colorsRect = [];
    private Texture2D? _square;
    private readonly Vector3[] _corners = new Vector3[4];

    /// <summary>Where a picked colour goes: the first mode flag that is set decides.</summary>
    public ColorTarget Target => monstr ? ColorTarget.LandBody
        : waterRedactorTelo ? ColorTarget.EditorBody
        : waterRedactorChast ? ColorTarget.EditorPart
        : ColorTarget.LandPart;

    public override void Awake()
    {
        colorsRect = new Color[a * a];
        _square = new Texture2D(a, a) { wrapMode = TextureWrapMode.Clamp };
        GenText(col0);
        if (image.Exists()) image.sprite = Sprite.Create(_square, new Rect(0f, 0f, a, a), new Vector2(0.5f, 0.5f));
        colors = HueStrip.Build(w);
        var strip = new Texture2D(w, HueStrip.Rows) { wrapMode = TextureWrapMode.Clamp };
        strip.SetPixels(colors);
        strip.Apply();
        if (image2.Exists()) image2.sprite = Sprite.Create(strip, new Rect(0f, 0f, w, HueStrip.Rows), new Vector2(0.5f, 0.5f));
        Mark();
    }

    public override void Update()
    {
        if (Input.GetMouseButtonDown(0) && Inside(MouseButton.PointerPosition)) down = true;
        if (Input.GetMouseButtonUp(0)) down = false;
        else if (down) Cvet(MouseButton.PointerPosition);
    }

    /// <summary>The shade square of hue <paramref name="h"/>, written into the same texture.</summary>
    public void GenText(Color h)
    {
        ShadeSquare.Fill(colorsRect, a, h);
        if (_square is null) return;
        // Pixel by pixel, so a drag over the hue strip copies no array per frame.
        for (var t = 0; t < a; t++)
            for (var j = 0; j < a; j++)
                _square.SetPixel(j, t, colorsRect[j + t * a]);
        _square.Apply();
    }

    /// <summary>The hue slider moved: a new square, and the marked shade follows the hue.</summary>
    public void ChangeText(float value)
    {
        GenText(colors[HueStrip.Index(value, w)]);
        Deliver(colorsRect[ShadeSquare.Index(new Vector2(f1, f2), a)]);
    }

    /// <summary>A press on the square starts a drag that picks every frame until release.</summary>
    public void ColorChangeOnMonstr()
    {
        down = true;
        Cvet(MouseButton.PointerPosition);
    }

    public void Cvet(Vector2 screen)
    {
        if (!image.Exists()) return;
        var rect = image.GetComponent<RectTransform>();
        if (rect is null) return;
        rect.GetScreenCorners(_corners);
        var f = ShadeSquare.Fractions(screen, new Vector2(_corners[0].X, _corners[0].Y), new Vector2(_corners[2].X, _corners[2].Y));
        f1 = f.X;
        f2 = f.Y;
        Mark();
        Deliver(colorsRect[ShadeSquare.Index(f, a)]);
    }

    /// <summary>Puts the marker on the picked point of the square.</summary>
    private void Mark()
    {
        var rect = image.Exists() ? image.GetComponent<RectTransform>() : null;
        if (rect is null || !indicator.Exists()) return;
        var size = rect.rect;
        // The marker is anchored at the square's centre.
        indicator.anchoredPosition = new Vector2(size.width * (f1 - 0.5f), size.height * (f2 - 0.5f));
    }

    private bool Inside(Vector2 screen)
    {
        var rect = image.Exists() ? image.GetComponent<RectTransform>() : null;
        if (rect is null || !image!.gameObject.activeInHierarchy) return false;
        rect.GetScreenCorners(_corners);
        return screen.X >= _corners[0].X && screen.X <= _corners[2].X && screen.Y >= _corners[0].Y && screen.Y <= _corners[2].Y;
    }

    /// <summary>The close button: both pickers slide out.</summary>
    public void Close() => Category.SetActiveColor(false, false);

    /// <summary>A picked colour for the chosen part's mesh group.</summary>
    public void CvetChast(Color c) => Svoictva.Find()?.SmenaMainCveta00(c);

    private void Deliver(Color c)
    {
        switch (Target)
        {
            case ColorTarget.LandBody:
                control?.SmenaCveta(c);
                break;
            case ColorTarget.EditorBody:
                GameObject.Find(CreatureNames.PartsRoot)?.GetComponent<MonstrChange>()?.ChangeColor(c);
                break;
            case ColorTarget.EditorPart:
                CvetChast(c);
                break;
            default:
                control?.SmenaCvetaChasti(c);
                break;
        }
    }
}

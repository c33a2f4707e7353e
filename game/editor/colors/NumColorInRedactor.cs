using Aquagenesis.Creature.Part;
using Aquagenesis.Editor.Shape;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.UI;

namespace Aquagenesis.Editor.Colors;

/// <summary>A colour-slot button: chooses which colour the picker edits and marks itself darker as the chosen one.</summary>
public sealed class NumColorInRedactor : Component
{
    private const float Mark = 0.5f;

    public int numColor;
    public Image? butt;
    public Color col0;

    private Image? _image;

    public override void Awake()
    {
        _image = GetComponent<Image>();
        if (_image is null) return;
        col0 = _image.color;
        if (numColor == 0) _image.color = col0 * Mark;
    }

    /// <summary>The land body's colour slot.</summary>
    public void SetNumColor()
    {
        LandColorSlots.colorNum = numColor;
        ColorChange();
    }

    /// <summary>The chosen land part's colour slot.</summary>
    public void SetNumColorChast()
    {
        LandColorSlots.colorNumChast = numColor;
        ColorChange();
    }

    /// <summary>Body colour 1 or 2 of the creature.</summary>
    public void SetNumColorTeloWater()
    {
        MonstrChange.colorNum = numColor;
        ColorChange();
    }

    /// <summary>Second or third colour of the chosen part's mesh group.</summary>
    public void SetNumColorChastWater()
    {
        Cube.numCol = numColor;
        ColorChange();
    }

    public void ColorChange()
    {
        if (butt.Exists() && butt.GetComponent<NumColorInRedactor>() is { } partner) butt.color = partner.col0;
        if (_image is not null) _image.color = col0 * Mark;
    }
}

using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;

namespace Aquagenesis.Platform.UI;

/// <summary>
/// Text floating at the object's world position, always facing the camera (damage numbers, name labels).
/// A line is <see cref="characterSize"/> x <see cref="fontSize"/> / 10 world units tall, times the object's scale.
/// </summary>
public sealed class TextMesh : Component
{
    private static readonly List<TextMesh> Enabled = new();

    private string _text = "";

    public string text
    {
        get => _text;
        set => _text = value ?? "";
    }
    public Color color { get; set; } = Color.white;
    public int fontSize { get; set; } = 10;
    public float characterSize { get; set; } = 1f;

    /// <summary>Which point of the text block sits at the object's position.</summary>
    public TextAnchor anchor { get; set; } = TextAnchor.MiddleCenter;

    /// <summary>How lines line up with each other.</summary>
    public TextAlignment alignment { get; set; } = TextAlignment.Center;

    internal static List<TextMesh> All => Enabled;

    public override void OnEnable() => Enabled.Add(this);

    public override void OnDisable() => Enabled.Remove(this);

    internal static void ResetState() => Enabled.Clear();

    protected internal override void CopyFrom(Component source, CloneMap map)
    {
        var s = (TextMesh)source;
        text = s.text;
        color = s.color;
        fontSize = s.fontSize;
        characterSize = s.characterSize;
        anchor = s.anchor;
        alignment = s.alignment;
    }
}

namespace Aquagenesis.Platform.UI;

/// <summary>How the lines of a <see cref="TextMesh"/> line up.</summary>
public enum TextAlignment
{
    Left,
    Center,
    Right,
}

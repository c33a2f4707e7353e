namespace Aquagenesis.Platform.UI;

/// <summary>How an image fills its rectangle.</summary>
public enum ImageType
{
    Simple,

    /// <summary>Drawn like <see cref="Simple"/>: sprites here carry no borders.</summary>
    Sliced,

    /// <summary>Only the part given by <see cref="Image.fillAmount"/> and <see cref="Image.fillMethod"/> shows.</summary>
    Filled,
}

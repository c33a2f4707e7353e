namespace Aquagenesis.Platform.Rendering;

public enum TextureWrapMode
{
    Repeat,
    Clamp,
}

public enum FilterMode
{
    Point,
    Bilinear,
}

/// <summary>Base of textures: size, wrapping and filtering. The renderer uploads on demand.</summary>
public abstract class Texture
{
    public string name { get; set; } = "Texture";
    public int width { get; protected set; }
    public int height { get; protected set; }
    public TextureWrapMode wrapMode { get; set; } = TextureWrapMode.Repeat;
    public FilterMode filterMode { get; set; } = FilterMode.Bilinear;

    /// <summary>Bumped when the pixels change (after Apply), so the GPU copy is refreshed.</summary>
    public int version { get; protected set; }
}

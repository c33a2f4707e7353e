namespace Aquagenesis.Platform.Rendering;

/// <summary>
/// The drawing quality the game asks for: textures are uploaded at 1/2^<see cref="masterTextureLimit"/> of their
/// size, vertical sync follows <see cref="vSyncCount"/>, and skinned meshes keep at most <see cref="skinWeights"/>
/// bone weights per vertex.
/// </summary>
public static class QualitySettings
{
    public const int MaxTextureLimit = 3;
    public const int DefaultSkinWeights = 4;

    private static int _textureLimit;

    /// <summary>0 full size, 1 half, 2 quarter, 3 eighth; values outside are clamped.</summary>
    public static int masterTextureLimit
    {
        get => _textureLimit;
        set => _textureLimit = Math.Clamp(value, 0, MaxTextureLimit);
    }

    /// <summary>0 no sync, 1 every vertical blank, 2 every second blank.</summary>
    public static int vSyncCount { get; set; }

    /// <summary>1, 2 or 4 bone weights per vertex.</summary>
    public static int skinWeights { get; set; } = DefaultSkinWeights;

    internal static void ResetState()
    {
        _textureLimit = 0;
        vSyncCount = 0;
        skinWeights = DefaultSkinWeights;
    }
}

namespace Aquagenesis.Platform.UI;

/// <summary>How a <see cref="CanvasScaler"/> sizes its canvas.</summary>
public enum ScaleMode
{
    /// <summary>One canvas unit is <see cref="CanvasScaler.scaleFactor"/> pixels.</summary>
    ConstantPixelSize,

    /// <summary>The reference resolution is fitted to the screen, matching width, height or a blend.</summary>
    ScaleWithScreenSize,
}

namespace Aquagenesis.Platform.UI;

/// <summary>Where a canvas lives: over everything in screen pixels, or on a plane in front of a camera.</summary>
public enum RenderMode
{
    ScreenSpaceOverlay,
    ScreenSpaceCamera,
}

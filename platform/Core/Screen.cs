using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Platform.Core;

/// <summary>The drawing surface in pixels. Headless runs keep the default 1280x720.</summary>
public static class Screen
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;

    public static int width { get; internal set; } = DefaultWidth;
    public static int height { get; internal set; } = DefaultHeight;

    /// <summary>Area not covered by notches or system bars, y up from the bottom left; the whole screen on the desktop.</summary>
    public static Rect safeArea => new(0f, 0f, width, height);

    public static float dpi => 96f;

    /// <summary>Sets the surface size (the window host on resize; tests).</summary>
    public static void SetSize(int w, int h)
    {
        width = Math.Max(1, w);
        height = Math.Max(1, h);
    }

    internal static void ResetState() => SetSize(DefaultWidth, DefaultHeight);
}

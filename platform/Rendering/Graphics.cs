namespace Aquagenesis.Platform;

/// <summary>
/// Hooks into the drawing of each frame. Headless runs have no drawing device: the hooks are never called
/// and <see cref="DrawRendererNow"/> does nothing.
/// </summary>
public static class Graphics
{
    /// <summary>
    /// Called after each camera's 3D pass with that camera, while the target's 2D screen mode is active
    /// (Raylib's own: pixels from the top left of the camera's target), so widgets draw over the camera's picture.
    /// </summary>
    public static List<Action<Camera>> AfterCamera { get; } = new();

    /// <summary>When set and true for a renderer, cameras leave it out of their normal pass.</summary>
    public static Func<Renderer, bool>? ExcludeFromCameraPass { get; set; }

    /// <summary>True while a drawing device is open (a window).</summary>
    public static bool IsDrawing => Device is not null;

    internal static IDrawingDevice? Device { get; set; }

    /// <summary>Draws one renderer now in the projection of <paramref name="camera"/> (previews under widgets).</summary>
    public static void DrawRendererNow(Renderer renderer, Camera camera) => Device?.DrawRendererNow(renderer, camera);
}

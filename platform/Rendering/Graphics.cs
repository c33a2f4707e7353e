using Aquagenesis.Platform.Rendering.Drawing;

namespace Aquagenesis.Platform.Rendering;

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

    /// <summary>Cameras leave a renderer out of their normal pass when any of these is true for it.</summary>
    public static List<Func<Renderer, bool>> CameraPassExclusions { get; } = new();

    /// <summary>True when one of <see cref="CameraPassExclusions"/> takes the renderer out of the camera pass.</summary>
    public static bool IsExcludedFromCameraPass(Renderer renderer)
    {
        foreach (var exclude in CameraPassExclusions)
            if (exclude(renderer)) return true;
        return false;
    }

    /// <summary>True while a drawing device is open (a window).</summary>
    public static bool IsDrawing => Device is not null;

    internal static IDrawingDevice? Device { get; set; }

    /// <summary>Draws one renderer now in the projection of <paramref name="camera"/> (previews under widgets).</summary>
    public static void DrawRendererNow(Renderer renderer, Camera camera) => Device?.DrawRendererNow(renderer, camera);
}

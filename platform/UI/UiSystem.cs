using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Inputs;
using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Platform.UI;

/// <summary>
/// Hooks the widgets and input into the frame: at the start of each frame the input is read, canvases are laid
/// out and the pointer is routed; drawing runs after each camera's 3D pass.
/// </summary>
internal static class UiSystem
{
    internal static void Install()
    {
        if (Runtime.FrameStarting.Contains(BeginFrame)) return;
        Runtime.FrameStarting.Add(BeginFrame);
        Runtime.StaticResetters.Add(Reset);
        Runtime.SceneUnloading.Add(UiTextures.Release);
        Graphics.AfterCamera.Add(UiDrawer.AfterCamera);
        Graphics.CameraPassExclusions.Add(UiDrawer.IsUnderCanvas);
    }

    private static void BeginFrame()
    {
        Input.BeginFrame();
        CanvasLayout.Refresh();
        PointerRouter.Route();
    }

    private static void Reset()
    {
        Input.Reset();
        PointerRouter.Reset();
        EventSystem.current.Reset();
        Canvas.ResetState();
        TextMesh.ResetState();
    }
}

using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Inputs;
using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Platform.UI;

/// <summary>
/// Hooks the widgets and input into the frame, once, when either is first used: at the start of each frame the
/// input is read, canvases are laid out and the pointer is routed; drawing runs after each camera's 3D pass.
/// </summary>
internal static class UiSystem
{
    private static bool _installed;

    internal static void EnsureInstalled()
    {
        if (_installed) return;
        _installed = true;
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

using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.UI;

namespace Aquagenesis.Editor.Panels;

/// <summary>
/// The properties panel's preview window: it comes in beside the panel only while a shop preview is shown, and
/// the preview, a 3D copy of the part, floats in the world at the window's screen point.
/// </summary>
public sealed class PreviewWindow
{
    /// <summary>World depth of a shop preview in front of the panel.</summary>
    public const float PreviewDepth = -8.2f;

    private readonly RectTransform? _window;
    private readonly Vector3 _home;
    private readonly Vector3[] _corners = new Vector3[4];

    public PreviewWindow(RectTransform? window)
    {
        _window = window;
        if (window.Exists()) _home = window.localPosition;
    }

    /// <summary>Moves the window by the fraction <paramref name="f"/> towards its home plus <paramref name="offset"/>.</summary>
    public void Slide(Vector3 offset, float f)
    {
        if (_window.Exists()) _window.localPosition = Vector3.Lerp(_window.localPosition, _home + offset, f);
    }

    /// <summary>World depth of the dark backdrop, behind the preview.</summary>
    public const float BackdropDepth = -4f;

    /// <summary>The backdrop and the preview, if any, at the window's screen point.</summary>
    public void Place(GameObject? backdrop, GameObject? preview)
    {
        if (!_window.Exists() || Camera.main is not { } cam) return;
        _window.GetScreenCorners(_corners);
        var centre = (_corners[0] + _corners[2]) * 0.5f;
        if (backdrop.Exists()) backdrop.transform.position = At(cam, centre, BackdropDepth);
        if (preview.Exists()) preview.transform.position = At(cam, centre, PreviewDepth);
    }

    private static Vector3 At(Camera cam, Vector3 screen, float depth)
        => cam.ScreenToWorldPoint(new Vector3(screen.X, screen.Y, depth - cam.transform.position.Z));
}

/*
 * Sets up a canvas for UI tests and plays the mouse on it. The pointer helpers write simulated
 * input and then step the harness once, so the UI has handled the event when they return. Dispose
 * the fixture at the end of a test, as that disposes the harness.
 */
using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Inputs;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Platform.UI;

namespace Aquagenesis.Tests.Platform.UI;

/// <summary>A headless frame with one overlay canvas over the default 1280x720 screen, one canvas unit per pixel.</summary>
internal sealed class UiFixture : IDisposable
{
    internal static readonly Vector2 ScreenCentre = new(640f, 360f);

    /// <summary>
    /// A field initializer runs before the constructor body, so the harness exists before the
    /// canvas object is created.
    /// </summary>
    internal readonly Harness harness = new();
    internal readonly Canvas canvas;

    internal UiFixture()
    {
        var root = new GameObject("Canvas");
        canvas = root.AddComponent<Canvas>();
    }

    /// <summary>A widget centred on its anchor point in the parent (the canvas by default).</summary>
    internal static GameObject Widget(string name, Transform parent, Vector2 anchoredPosition, Vector2 size)
    {
        var go = new GameObject(name, parent);
        go.AddComponent(new RectTransform { anchoredPosition = anchoredPosition, sizeDelta = size });
        return go;
    }

    internal GameObject Widget(string name, Vector2 anchoredPosition, Vector2 size) => Widget(name, canvas.transform, anchoredPosition, size);

    internal void Press(Vector2 at)
    {
        // Position and button are set before the one step, so the press is seen at this point and
        // not at the pointer's last place.
        Input.SimulateMousePosition(at);
        Input.SimulateMouseButton(0, true);
        harness.Step();
    }

    internal void MoveTo(Vector2 at)
    {
        Input.SimulateMousePosition(at);
        harness.Step();
    }

    internal void Release(Vector2 at)
    {
        Input.SimulateMousePosition(at);
        Input.SimulateMouseButton(0, false);
        harness.Step();
    }

    internal void Click(Vector2 at)
    {
        // Press and release take a frame each, so the button is seen down before it goes up.
        Press(at);
        Release(at);
    }

    public void Dispose() => harness.Dispose();
}

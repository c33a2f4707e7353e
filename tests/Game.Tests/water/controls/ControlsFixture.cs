using System.Numerics;
using Aquagenesis.Menu;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Inputs;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Platform.UI;
using Aquagenesis.Templates.Water.Controls;
using Aquagenesis.Water.Controls;

namespace Aquagenesis.Tests.Water.Controls;

/// <summary>
/// A 1280x720 stage with the stick (full strength 64 px), the cursor, a creature at the origin and an
/// orthographic camera of size 5: 72 screen pixels to a world unit, the screen centre on the origin.
/// </summary>
internal sealed class ControlsFixture : IDisposable
{
    internal const float PixelsPerUnit = 72f;
    internal static readonly Vector2 Centre = new(640f, 360f);

    internal readonly Harness harness = new();
    internal readonly Joy joy;
    internal readonly Transform cursor;
    internal readonly Transform creature;

    internal ControlsFixture(bool joystick)
    {
        Settings.JoyContrl = joystick;
        var view = new GameObject("Main Camera") { tag = "MainCamera" };
        view.transform.position = new Vector3(0f, 0f, -10f);
        view.AddComponent(new Camera { orthographic = true, orthographicSize = 5f });
        creature = new GameObject("Monstr").transform;
        cursor = CursorTemplate.Create();
        var canvas = new GameObject("Canvas").AddComponent<Canvas>();
        joy = JoystickTemplate.Create(canvas.transform, cursor);
        joy.monstr = creature;
        harness.Step();
    }

    /// <summary>The screen point over a world point of the stage.</summary>
    internal static Vector2 Screen(float x, float y) => Centre + new Vector2(x, y) * PixelsPerUnit;

    internal void Press(Vector2 at)
    {
        Input.SimulateMousePosition(at);
        Input.SimulateMouseButton(0, true);
        harness.Step();
    }

    internal void MoveTo(Vector2 at)
    {
        Input.SimulateMousePosition(at);
        harness.Step();
    }

    internal void Release()
    {
        Input.SimulateMouseButton(0, false);
        harness.Step();
    }

    internal void Tap(Vector2 at)
    {
        Press(at);
        Release();
    }

    public void Dispose() => harness.Dispose();
}

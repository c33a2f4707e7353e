using System.Numerics;
using Aquagenesis.Creature;
using Aquagenesis.Creature.Part;
using Aquagenesis.Editor.Panels;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Inputs;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Platform.UI;

namespace Aquagenesis.Tests.Editor.Panels;

/// <summary>The editor scene opened on a new planet and played through the pointer, as a player taps and drags.</summary>
public sealed class EditorPlayer : IDisposable
{
    private const int DragFrames = 20;
    private const int HoldFrames = 40;

    /// <summary>Beside the body's right flank at its widest, where a new part from the shop is let go.</summary>
    public static readonly Vector3 Flank = new(1.37f, 0.3f, 0f);

    private readonly Vector3[] _corners = new Vector3[4];

    public EditorPlayer()
    {
        Harness = OpenEditor.On();
        Harness.StepSeconds(2f);
    }

    public Harness Harness { get; }

    public static Svoictva Panel => Svoictva.Find()!;

    public Vector2 ScreenPoint(GameObject widget)
    {
        widget.GetComponent<RectTransform>()!.GetScreenCorners(_corners);
        var c = (_corners[0] + _corners[2]) * 0.5f;
        return new Vector2(c.X, c.Y);
    }

    public static Vector2 ScreenPoint(Vector3 world)
    {
        var p = Camera.main!.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }

    public static bool OnScreen(Vector2 p) => p.X >= 0f && p.Y >= 0f && p.X <= Screen.width && p.Y <= Screen.height;

    public void Press(Vector2 at)
    {
        Input.SimulateMousePosition(at);
        Input.SimulateMouseButton(0, true);
        Harness.Step();
    }

    public void Release(Vector2 at)
    {
        Input.SimulateMousePosition(at);
        Input.SimulateMouseButton(0, false);
        Harness.Step();
    }

    public void Tap(Vector2 at)
    {
        Press(at);
        Release(at);
    }

    public void Tap(string name) => Tap(ScreenPoint(GameObject.Find(name)!));

    public void Tap(string panel, string button) => Tap(ScreenPoint(GameObject.Find(panel)!.transform.Find(button)!.gameObject));

    /// <summary>The eye's wheel button, then its shop preview in the window beside the panel.</summary>
    public GameObject EyePreview()
    {
        Tap("Tab1");
        Tap("Page1", "name0");
        Harness.StepSeconds(0.5f);
        return Panel.objChast0!;
    }

    /// <summary>The eye's shop preview pressed, the new part dragged beside the body, held still and let go.</summary>
    public Cube BoughtEye()
    {
        var grab = ScreenPoint(EyePreview().transform.position);
        Press(grab);
        var part = Cube.lastSpawn!;
        var to = ScreenPoint(GameObject.Find(CreatureNames.PartsRoot)!.transform.TransformPoint(Flank));
        for (var i = 1; i <= DragFrames; i++)
        {
            Input.SimulateMousePosition(Vector2.Lerp(grab, to, (float)i / DragFrames));
            Harness.Step();
        }
        // Held still a moment, the sweep turns it to face the body before it is let go.
        Harness.Step(HoldFrames);
        Release(to);
        Harness.StepSeconds(2.5f);
        return part;
    }

    public void Dispose() => Harness.Dispose();
}

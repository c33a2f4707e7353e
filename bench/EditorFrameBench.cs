/*
 * Measures an editor frame while a part is being dragged. Setup builds the scene, adds the fixed
 * parts and one more, lets physics settle, then presses the simulated mouse button on that part
 * and never releases it. Each invocation therefore only moves the pointer and steps the harness.
 * The counter _frame carries the swing from one invocation to the next.
 */
using System.Numerics;
using Aquagenesis.Creature;
using Aquagenesis.Creature.Part;
using Aquagenesis.Editor;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Inputs;
using Aquagenesis.Platform.Physics3D;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Scenes;
using BenchmarkDotNet.Attributes;

namespace Aquagenesis.Bench;

/// <summary>
/// One editor frame with 20 fin tails of the game's catalogue on the body (ten pairs) and one more held and dragged to and fro: the pointer
/// ray, every part's sweep, the trigger pairs and the pushes of the physics steps.
/// </summary>
[MemoryDiagnoser]
public class EditorFrameBench
{
    private const int Pairs = 10;

    /// <summary>The catalogue's fin tail.</summary>
    private const int TailKind = 1;
    private const int SwingFrames = 40;

    private Harness? _harness;
    private EditorScene? _scene;
    private Vector2 _from;
    private Vector2 _to;
    private int _frame;

    [GlobalSetup]
    public void Setup()
    {
        _harness = new Harness();
        _scene = EditorSceneContent.Build();
        var template = _scene.Catalogue.obj[TailKind];
        var root = _scene.Root.transform;
        for (var i = 0; i < Pairs; i++)
        {
            var part = EngineObject.Instantiate(template, root);
            // Heights go down from 0.8 to -1.0 in steps of 0.2 while the depth cycles through
            // -0.25, 0 and 0.25: part 5 sits at y -0.2, z 0.25.
            part.transform.localPosition = new Vector3(1.3f, 0.8f - i * 0.2f, (i % 3 - 1) * 0.25f);
            part.transform.localEulerAngles = AttachmentSweep.RightStart;
        }
        var held = EngineObject.Instantiate(template, root);
        held.transform.localPosition = new Vector3(2.6f, 0.3f, 0f);
        held.transform.localEulerAngles = PartRelease.ParkRotation;
        _harness.StepSeconds(3f);

        var cam = _scene.Camera;
        // Read after the settling steps, which may have moved the part, so that the pointer is
        // over the box's present centre when the button goes down.
        var grab = cam.WorldToScreenPoint(held.GetComponent<BoxCollider>()!.worldBox.Center);
        _from = new Vector2(grab.X, grab.Y);
        _to = _from + new Vector2(-120f, 60f);
        Input.SimulateMousePosition(_from);
        Input.SimulateMouseButton(0, true);
        _harness.Step();
        // Stops the run if the press missed; otherwise the benchmark would quietly time frames
        // with nothing held.
        if (!held.GetComponent<Cube>()!.nagatie) throw new InvalidOperationException("The held part was not grabbed.");
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        CreatureModelStatics.Reset();
        _harness?.Dispose();
    }

    [Benchmark]
    public void Frame()
    {
        // A triangle wave over 80 frames: frame 20 gives t 0.5, 40 gives 1, 60 gives 0.5 and 79
        // gives 0.025, so the pointer turns back without a jump.
        var swing = _frame++ % (2 * SwingFrames);
        var t = swing < SwingFrames ? swing / (float)SwingFrames : 2f - swing / (float)SwingFrames;
        Input.SimulateMousePosition(Vector2.Lerp(_from, _to, t));
        _harness!.Step();
    }
}

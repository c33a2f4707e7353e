using System.Numerics;
using Aquagenesis.Creature.Part;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Menu;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Platform.Inputs;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Platform.UI;
using Aquagenesis.Templates.Water.Controls;
using Aquagenesis.Water.Swimming;
using BenchmarkDotNet.Attributes;

namespace Aquagenesis.Bench.Water;

/// <summary>
/// One 60 fps frame of the player swimming with the stick held on the left half while it turns: the stick,
/// the swimming physics, the stroke driver and four stroke parts beating their clips.
/// </summary>
[MemoryDiagnoser]
public class SwimFrameBench
{
    private const int StrokeParts = 4;
    private Harness? _harness;
    private float _angle;

    [GlobalSetup]
    public void Setup()
    {
        _harness = new Harness(1f / 60f);
        Settings.JoyContrl = true;
        new GameObject("Main Camera").AddComponent(new Camera { orthographic = true });
        var canvas = new GameObject("Canvas").AddComponent<Canvas>();
        var monstr = new GameObject("Monstr");
        monstr.AddComponent(new Rigidbody2D { gravityScale = 0f, drag = 1f });
        monstr.AddComponent(new CircleCollider2D { radius = 0.5f });
        monstr.AddComponent(new Specifications { hp = 10f, level = 2, isMonstr = true }).enabled = false;
        monstr.AddComponent(new Move { maxSpeedDob = 2f });
        monstr.AddComponent<Peredvig0>();
        for (var i = 0; i < StrokeParts; i++)
        {
            var part = new GameObject("Jet", monstr.transform);
            _ = new GameObject("Model", part.transform);
            part.AddComponent(new ChangeMaterial { velichina = [1f], updateVel = [0.5f] }).enabled = false;
            part.AddComponent(new uskoritel { f0 = 1f, an = StrokeClips.Add(part, "Model") });
        }
        var joy = JoystickTemplate.Create(canvas.transform, CursorTemplate.Create());
        joy.monstr = monstr.transform;
        Input.SimulateMousePosition(new Vector2(200f, 300f));
        Input.SimulateMouseButton(0, true);
        _harness.Step(2);
    }

    [GlobalCleanup]
    public void Cleanup() => _harness?.Dispose();

    [Benchmark]
    public void Frame60()
    {
        // The finger circles the press point, so the creature keeps turning and stroking.
        _angle += 0.05f;
        Input.SimulateMousePosition(new Vector2(200f + 60f * MathF.Cos(_angle), 300f + 60f * MathF.Sin(_angle)));
        _harness!.Step();
    }
}

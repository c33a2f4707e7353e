using Aquagenesis.Creature;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Runner;
using Aquagenesis.Scenes;
using BenchmarkDotNet.Attributes;

namespace Aquagenesis.Bench;

/// <summary>
/// One headless frame of scene 5 while a steady pilot taps through the gates, at the start speed and at a
/// speed factor a long run reaches: the flight, the ring, the gates, the chaser and the physics steps.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class RunnerFrameBench
{
    private const float FrameTime = 1f / 60f;
    private const float TapBelow = 0.6f;

    private Harness? _harness;
    private MoveRunner? _mover;
    private Specifications? _vitals;
    private RespaunRunner? _ring;

    [Params(1f, 8f)]
    public float TimeScale { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _harness = new Harness(FrameTime);
        SceneList.RegisterAll();
        Prefs.SetInt("Planet", -3);
        _harness.LoadScene(RunnerScene.Index);
        _harness.Step(3);
        var monstr = GameObject.Find(CreatureNames.Monstr)!;
        _mover = monstr.GetComponent<MoveRunner>();
        _vitals = monstr.GetComponent<Specifications>();
        _ring = GameObject.Find("Resp")!.GetComponent<RespaunRunner>();
        for (var i = 0; i < 120; i++) Frame();
    }

    [GlobalCleanup]
    public void Cleanup() => _harness?.Dispose();

    [Benchmark]
    public void Frame()
    {
        if (_vitals!.hp <= 0f) _vitals.ResetMonstrRunner0();
        Time.timeScale = DisableBalki.k = TimeScale;
        var gap = _ring!.pregradi[_ring.i]!;
        var y = _mover!.transform.position.Y;
        var aim = gap.position.X > _mover.transform.position.X ? gap.position.Y : 0f;
        if (!_mover.run || (y < aim - TapBelow && MoveRunner.rig!.velocity.Y <= 0f)) _mover.ResetVel();
        _harness!.Step();
    }
}

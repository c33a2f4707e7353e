using Aquagenesis.Creature;
using Aquagenesis.Creature.Saved;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Runner;
using Aquagenesis.Scenes;
using Aquagenesis.Water;

namespace Aquagenesis.Dev;

/// <summary>
/// The runner on its own slot with a pilot that taps whenever the creature sinks below the next gap, for
/// screenshots of a run in progress; the second scene ends the run after a few seconds to show its panel.
/// </summary>
public sealed class RunnerShot : Component
{
    public const int FlightIndex = 89;
    public const int EndIndex = 88;
    private const float TapBelow = 0.6f;
    private const float EndAfter = 14f;

    public bool endRun;

    private MoveRunner? _mover;
    private RespaunRunner? _ring;

    public static void RegisterAll()
    {
        SceneManager.Register(FlightIndex, "RunnerFlight", () => Build(false));
        SceneManager.Register(EndIndex, "RunnerEnd", () => Build(true));
    }

    private static void Build(bool endRun)
    {
        Prefs.SetInt(ProgressKeys.Planet, CreatureKeys.RunnerSlot);
        RunnerScene.Build();
        new GameObject("RunnerShot").AddComponent(new RunnerShot { endRun = endRun });
    }

    public override void Update()
    {
        _mover ??= GameObject.Find(CreatureNames.Monstr)?.GetComponent<MoveRunner>();
        _ring ??= GameObject.Find(WaterNames.Resp)?.GetComponent<RespaunRunner>();
        if (!_mover.Exists() || !_mover.enabled || !_ring.Exists() || _mover.spec is not { hp: > 0f } vitals) return;
        if (endRun && Time.time > EndAfter)
        {
            vitals.Damage0(1f, 0f);
            return;
        }
        if (!_mover.run)
        {
            _mover.ResetVel();
            return;
        }
        var gap = _ring.pregradi[_ring.i];
        var aim = gap.Exists() && gap.position.X > _mover.transform.position.X ? gap.position.Y : 0f;
        if (_mover.transform.position.Y < aim - TapBelow && MoveRunner.rig is { velocity.Y: <= 0f }) _mover.ResetVel();
    }
}

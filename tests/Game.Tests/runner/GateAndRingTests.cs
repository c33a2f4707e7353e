/*
 * Drives the runner's gates and its obstacle ring directly, without building the scene. Gate
 * contacts are made by calling OnTriggerEnter2D with a collider from the rig, while the ring is
 * moved on by shifting the mob and stepping the harness. The gate count and speed factor are
 * static on DisableBalki, and the speed also lands in Time.timeScale, so the tests read results
 * there and not from the gate object.
 */
using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.UI;
using Aquagenesis.Runner;

namespace Aquagenesis.Tests.Runner;

public sealed class GateAndRingTests : IDisposable
{
    private readonly RunnerRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void TenGatesSpeedTheGameUpByHalfAPercentEachAndTheTextCounts()
    {
        // The gate writes its count into this static text, so it must be set before the first
        // contact.
        MoveRunner.score = new GameObject("TextScore").AddComponent(new Text { text = "0" });
        var gate = new GameObject("Gate").AddComponent<DisableBalki>();
        _rig.Harness.Step();
        Assert.Equal(1f, Time.timeScale);

        for (var n = 0; n < 10; n++) gate.OnTriggerEnter2D(_rig.RootCollider);
        Assert.Equal(10, DisableBalki.score);
        // The factor compounds: 1.005 to the tenth power is about 1.0511, where adding half a
        // percent ten times would give 1.05.
        Assert.Equal(MathF.Pow(1.005f, 10f), DisableBalki.k, 5);
        Assert.Equal(1.0511f, DisableBalki.k, 4);
        Assert.Equal(DisableBalki.k, Time.timeScale);
        Assert.Equal("10", MoveRunner.score.text);
    }

    [Fact]
    public void APartsColliderPassingAGateScoresNothing()
    {
        var gate = new GameObject("Gate").AddComponent<DisableBalki>();
        _rig.Harness.Step();
        gate.OnTriggerEnter2D(_rig.PartCollider);
        // The creature's child collider and a chaser's collider are both refused, so only the
        // creature's root collider counts in these tests.
        gate.OnTriggerEnter2D(new GameObject("Bot0(Clone)(Clone)").AddComponent(new Aquagenesis.Platform.Dynamics2D.CircleCollider2D()));
        Assert.Equal(0, DisableBalki.score);
        Assert.Equal(1f, DisableBalki.k);
    }

    [Fact]
    public void SixObstaclesAreStepedRoundTheRingAndTheSixthStepReusesTheFirst()
    {
        var camera = new GameObject("Main Camera") { tag = "MainCamera" }.AddComponent(new Camera { orthographic = true, orthographicSize = 8f });
        camera.transform.position = new Vector3(0f, 0f, -10f);
        var obstacles = Enumerable.Range(0, 6).Select(n => new GameObject("Obstacle" + n).transform).ToArray();
        var mob = _rig.Player.transform;
        var ring = new GameObject("Resp").AddComponent(new RespaunRunner { pregradi = obstacles, mob = mob });
        _rig.Harness.Step();
        Assert.Equal(15f, obstacles[0].position.X);
        // Only the first obstacle is placed at the start, 15 ahead of the mob at 0; the other five
        // wait far behind at -169.
        Assert.All(obstacles[1..], o => Assert.Equal(new Vector3(-169f, 0f, 0f), o.position));
        var y0 = ring.y0;
        Assert.Equal(6.4f, y0, 3);

        var placed = new List<int>();
        for (var step = 1; step <= 6; step++)
        {
            // The mob goes to 0.5, 15.5, 30.5 and so on, half a unit past each multiple of 15, so
            // one frame brings exactly one placement.
            mob.position = new Vector3(step * 15f - 14.5f, 0f, 0f);
            _rig.Harness.Step();
            placed.Add(ring.i);
            Assert.Equal(mob.position.X + 30f, obstacles[ring.i].position.X);
            Assert.InRange(obstacles[ring.i].position.Y, -0.7f * y0 - 1e-4f, y0 + 1e-4f);
            Assert.Equal(1f, obstacles[ring.i].position.Z);
        }
        // Index 0 comes last: at step 6 the mob is at 75.5 and the first obstacle moves to 105.5.
        Assert.Equal([1, 2, 3, 4, 5, 0], placed);
        // With the mob standing still j stays at 6, so it counts placements and not frames.
        _rig.Harness.Step(3);
        Assert.Equal(6, ring.j);

        ring.BeginRun();
        Assert.Equal((0, 0), (ring.i, ring.j));
        Assert.Equal(6, ring.pregradi.Length);
        Assert.Equal(mob.position.X + 15f, obstacles[0].position.X);
    }
}

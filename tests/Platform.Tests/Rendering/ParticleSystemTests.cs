/*
 * Checks how particle systems emit, age, stop, restart and copy their settings. Make builds a
 * system with a given rate, lifetime and bursts; a test then adjusts its modules and either steps
 * the harness or calls Emit for particles without a frame. Frames last 0.1 seconds unless a test
 * changes that, so ten steps are one second. Many tests use a lifetime of 100 seconds so that no
 * particle dies and the live count equals the number emitted.
 */
using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering.Particles;
using Aquagenesis.Platform.Testing;

namespace Aquagenesis.Tests.Platform.Rendering;

public sealed class ParticleSystemTests : IDisposable
{
    private readonly Harness _harness = new(0.1f);

    public void Dispose() => _harness.Dispose();

    /// <summary>
    /// Settings are written after the component is added but before a frame runs, so the first step
    /// already uses them. A rate of 0 leaves bursts, distance and Emit as the sources of particles.
    /// </summary>
    private static ParticleSystem Make(float rate, float lifetime, params ParticleBurst[] bursts)
    {
        var ps = new GameObject("Fx").AddComponent(new ParticleSystem());
        ps.main.startLifetime = lifetime;
        ps.emission.rateOverTime = rate;
        ps.emission.bursts = bursts;
        return ps;
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.02f)]
    public void RateOverTimeEmitsThatManyPerSecondAtAnyFrameRate(float frameTime)
    {
        _harness.FrameTime = frameTime;
        var ps = Make(10f, 100f);

        _harness.StepSeconds(2f);

        // 10 per second for 2 seconds gives 20; 19 is accepted because summed float frame times
        // can fall just short of the last particle.
        Assert.InRange(ps.particleCount, 19, 20);
    }

    [Fact]
    public void ParticlesDieAtTheEndOfTheirLifetime()
    {
        // frame 1: burst of 5 at t 0 | frame 10: age 0.9, alive | frame 11: age 1.0, gone
        var ps = Make(0f, 1f, new ParticleBurst(0f, 5));
        _harness.Step();
        Assert.Equal(5, ps.particleCount);

        _harness.Step(9);
        Assert.Equal(5, ps.particleCount);

        _harness.Step(1);
        Assert.Equal(0, ps.particleCount);
    }

    [Fact]
    public void BurstsFireOncePerCycleOfALoopingSystem()
    {
        var ps = Make(0f, 100f, new ParticleBurst(0.5f, 3));
        // With a cycle of 1 second, the burst at 0.5 fires on frame 5 and again ten frames later,
        // on frame 15, giving 3 and then 6.
        ps.main.duration = 1f;

        _harness.Step(4);
        Assert.Equal(0, ps.particleCount);
        _harness.Step(1);
        Assert.Equal(3, ps.particleCount);
        _harness.Step(10);
        Assert.Equal(6, ps.particleCount);
    }

    [Fact]
    public void SwitchingEmissionOffKeepsLiveParticlesFlying()
    {
        var ps = Make(10f, 100f);
        _harness.Step(10);
        var count = ps.particleCount;
        // Nothing dies within these two seconds, so index 0 is taken to be the same particle in
        // both readings.
        var first = ps.Particles[0].position;

        ps.emission.enabled = false;
        _harness.Step(10);

        Assert.Equal(count, ps.particleCount);
        Assert.NotEqual(first, ps.Particles[0].position);
    }

    [Fact]
    public void AOneShotSystemStopsAfterItsDuration()
    {
        var ps = Make(10f, 100f);
        ps.main.loop = false;
        ps.main.duration = 1f;

        _harness.Step(30);

        Assert.False(ps.isPlaying);
        // Three seconds pass but emission lasts one: 10 per second for 1 second is 10, or 9 with
        // float rounding. The particles outlive the stop.
        Assert.InRange(ps.particleCount, 9, 10);
    }

    [Fact]
    public void ReactivationClearsAndRestartsTheSystem()
    {
        var ps = Make(0f, 100f, new ParticleBurst(0f, 4));
        _harness.Step();
        // Stop leaves the four live particles in place, so the drop to 0 below comes from the
        // deactivation itself, before another frame runs.
        ps.Stop();
        Assert.Equal(4, ps.particleCount);

        ps.gameObject.SetActive(false);
        Assert.Equal(0, ps.particleCount);
        ps.gameObject.SetActive(true);
        // Reactivation starts play again in spite of the earlier Stop, and time begins at 0, so
        // the burst at 0 fires a second time.
        _harness.Step();

        Assert.True(ps.isPlaying);
        Assert.Equal(4, ps.particleCount);
    }

    [Fact]
    public void StartColourSizeAndSpeedGoToNewParticles()
    {
        var ps = Make(0f, 100f);
        ps.main.startColor = Color.red;
        ps.main.startSize = 0.5f;
        ps.main.startSpeed = 2f;

        ps.Emit(1);

        var p = ps.Particles[0];
        Assert.True(p.startColor == Color.red);
        Assert.Equal(0.5f, p.startSize);
        Assert.Equal(2f, p.velocity.Length(), 4);
    }

    [Fact]
    public void TheParticleCountNeverPassesTheMaximum()
    {
        var ps = Make(0f, 100f, new ParticleBurst(0f, 50));
        ps.main.maxParticles = 20;

        _harness.Step();
        // The burst of 50 has already filled the system to 20, so this Emit finds no room.
        ps.Emit(50);

        Assert.Equal(20, ps.particleCount);
    }

    [Fact]
    public void RateOverDistanceEmitsAsTheSystemMoves()
    {
        var ps = Make(0f, 100f);
        ps.emission.rateOverDistance = 2f;

        for (var i = 0; i < 10; i++)
        {
            // Each move of 0.5 units at 2 per unit earns exactly one particle, so ten frames give
            // ten with no rounding slack.
            ps.transform.position += new Vector3(0.5f, 0f, 0f);
            _harness.Step();
        }

        Assert.Equal(10, ps.particleCount);
    }

    [Theory]
    [InlineData(ParticleShapeType.Cone)]
    [InlineData(ParticleShapeType.Circle)]
    [InlineData(ParticleShapeType.Sphere)]
    public void WorldSimulationBornsParticlesAroundTheSystem(ParticleShapeType type)
    {
        var ps = Make(0f, 100f);
        ps.main.simulationSpace = ParticleSimulationSpace.World;
        ps.shape.shapeType = type;
        ps.shape.radius = 1f;
        ps.transform.position = new Vector3(100f, 0f, 0f);

        ps.Emit(20);

        // Positions are in world space, so they must lie near x 100; local positions would be
        // about 100 units off. The extra 0.001 over the radius allows for float rounding.
        foreach (var p in ps.Particles) Assert.InRange(Vector3.Distance(p.position, ps.transform.position), 0f, 1.001f);
    }

    [Fact]
    public void ACopyStartsWithItsOwnSettings()
    {
        var ps = Make(5f, 3f);
        var copy = EngineObject.Instantiate(ps.gameObject).GetComponent<ParticleSystem>()!;

        // Changing the copy must leave the template at 3, which fails if both share one settings
        // object.
        copy.main.startLifetime = 9f;

        Assert.Equal(3f, ps.main.startLifetime);
        Assert.Equal(5f, copy.emission.rateOverTime);
    }
}

/*
 * Steps a particle system with PartStop beside it and checks that emission is still on at 7.9 s
 * and off by 8.2 s, which brackets the cut-off without depending on the exact frame.
 */
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Rendering.Particles;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Water.Swimming;

namespace Aquagenesis.Tests.Water.Swimming;

public sealed class PartStopTests : IDisposable
{
    private readonly Harness _harness = new(0.1f);

    public void Dispose() => _harness.Dispose();

    [Fact]
    public void EmissionStopsOnceTheMinimumDurationHasPassed()
    {
        var bubbles = new GameObject("Bubbles");
        var particles = bubbles.AddComponent<ParticleSystem>();
        bubbles.AddComponent<PartStop>();

        _harness.StepSeconds(7.9f);

        Assert.True(particles.emission.enabled);

        _harness.StepSeconds(0.3f);

        Assert.False(particles.emission.enabled);
    }
}

/*
 * Checks the life of a blood burst: it is tinted, sprays for a tenth of a second and removes
 * itself about five seconds later. A local burst is started by calling Contr, while a networked
 * one is made from a registered template and takes its settings from the data array sent with it.
 * Both end in the same timed removal, which must also happen when that data is unusable.
 */
using System.Numerics;
using Aquagenesis.Platform.Assets;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Network;
using Aquagenesis.Platform.Rendering.Particles;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Water;

namespace Aquagenesis.Tests.Water;

public sealed class BloodContrlTests : IDisposable
{
    private readonly Harness _harness = new(0.02f);

    public void Dispose() => _harness.Dispose();

    // t = 0.0  tinted, spraying
    // t = 0.1  spray stops
    // t = 5.1  burst destroyed
    [Fact]
    public void BurstStopsSprayingThenRemovesItself()
    {
        var burst = Burst();
        var particles = burst.GetComponent<ParticleSystem>()!;

        burst.Contr(new Color(0.5f, 0.1f, 0.2f, 0.3f), false);

        // The alpha of 0.3 is replaced by 1, so the burst is opaque whatever tint it is given.
        Assert.Equal(new Color(0.5f, 0.1f, 0.2f, 1f), particles.main.startColor);

        // The steps add up to 0.08, 0.12, 5.08 and 5.14 s, placing a check just before and just
        // after each of the two deadlines.
        _harness.StepSeconds(0.08f);

        Assert.True(particles.emission.enabled);

        _harness.StepSeconds(0.04f);

        Assert.False(particles.emission.enabled);

        _harness.StepSeconds(4.96f);

        Assert.True(burst.Exists());

        _harness.StepSeconds(0.06f);

        Assert.False(burst.Exists());
    }

    [Fact]
    public void NetworkedBurstTakesPlaceScaleAndTintFromItsData()
    {
        Resources.RegisterTemplate("Blood", static () => Burst(GameObject.CreateTemplate("Blood")).gameObject);
        // The order matters: red, green, blue, the multiplayer flag, position, then scale. The
        // position in the data replaces the zero passed to Instantiate.
        object[] data = [0.25f, 0.5f, 0.75f, true, new Vector3(3f, 4f, -2f), new Vector3(2f, 2f, 1f)];

        var burst = Net.Instantiate("Blood", Vector3.Zero, Quaternion.Identity, data)!;

        Assert.Equal(new Vector3(3f, 4f, -2f), burst.transform.position);
        Assert.Equal(new Vector3(2f, 2f, 1f), burst.transform.localScale);
        Assert.Equal(new Color(0.25f, 0.5f, 0.75f, 1f), burst.GetComponent<ParticleSystem>()!.main.startColor);
        Assert.True(burst.GetComponent<BloodContrl>()!.multiplayer);

        _harness.StepSeconds(5.2f);

        Assert.False(burst.Exists());
    }

    [Fact]
    public void MalformedNetworkDataStillRemovesTheBurst()
    {
        Resources.RegisterTemplate("Blood", static () => Burst(GameObject.CreateTemplate("Blood")).gameObject);

        // A single number is too short to hold the six expected values. The burst must still be
        // gone after 5.2 s, or bad messages would leave objects behind in the scene.
        var burst = Net.Instantiate("Blood", new Vector3(1f, 1f, 0f), Quaternion.Identity, [1f])!;
        _harness.StepSeconds(5.2f);

        Assert.False(burst.Exists());
    }

    private static BloodContrl Burst(GameObject? go = null)
    {
        go ??= new GameObject("Blood");
        // The particle system is added first, so BloodContrl finds it already in place when it is
        // attached.
        go.AddComponent<ParticleSystem>();
        return go.AddComponent<BloodContrl>();
    }
}

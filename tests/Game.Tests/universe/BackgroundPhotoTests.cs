/*
 * Steps a photo camera to its sixteenth frame and checks which objects it switches. Fifteen frames
 * must change nothing; the next one hides the cloud and shows the backdrop.
 */
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Rendering.Particles;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Universe;

namespace Aquagenesis.Tests.Universe;

public sealed class BackgroundPhotoTests
{
    [Fact]
    public void OnItsSixteenthFrameThePhotoSwitchesTheDecorEffectsOffAndShowsTheBackdrop()
    {
        using var h = new Harness();
        var nebula = new GameObject("Cloud");
        nebula.AddComponent(new ParticleSystem());
        // Has a particle system just like the cloud but stays on, so having an effect is not
        // enough to be switched off.
        var glow = new GameObject("Star");
        glow.AddComponent(new ParticleSystem());
        var backdrop = new GameObject("Backdrop");
        backdrop.SetActive(false);
        new GameObject("PhotoCamera").AddComponent(new UniversPhoto { pl = backdrop });

        h.Step(15);
        Assert.True(nebula.activeSelf);
        Assert.False(backdrop.activeSelf);

        h.Step();
        Assert.False(nebula.activeSelf);
        Assert.True(glow.activeSelf);
        Assert.True(backdrop.activeSelf);
    }
}

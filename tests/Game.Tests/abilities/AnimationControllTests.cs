/*
 * Checks how AnimationControll turns a requested speed into clip time, by stepping one jaw clip
 * through four phases of five frames. The phases build on each other, so the expected times are
 * running totals and their order matters.
 */
using Aquagenesis.Abilities.Mouths;
using Aquagenesis.Platform.Animations;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Templates.Food;

namespace Aquagenesis.Tests.Abilities;

public sealed class AnimationControllTests : IDisposable
{
    private readonly Harness _harness = new(0.02f);

    public void Dispose() => _harness.Dispose();

    [Fact]
    public void SpeedsOneAndTwoRunAtDoubleSpeedAndZeroHoldsWhereTheClipIs()
    {
        var go = new GameObject("Model");
        var animation = go.AddComponent(new Animation { playAutomatically = false });
        animation.clip = MouthClips.Jaw();
        var control = go.AddComponent(new AnimationControll { an = animation });
        _harness.Step(5);
        // Five frames of 0.02 s are 0.1 s, yet the clip stands at 0.2: it runs at double speed
        // before AnimSpeed is called.
        Assert.Equal(0.2f, control.anim!.time, 4);

        control.AnimSpeed(2f);
        _harness.Step(5);
        Assert.Equal((0.4f, 2f, false), (MathF.Round(control.anim.time, 4), control.anim.speed, control.ziro));

        control.AnimSpeed(0f);
        _harness.Step(5);
        // Zero disables the Animation and keeps its time, so the next speed resumes from 0.4.
        Assert.Equal((0.4f, true, false), (MathF.Round(control.anim.time, 4), control.ziro, animation.enabled));

        control.AnimSpeed(1f);
        _harness.Step(5);
        Assert.Equal((0.6f, false, true), (MathF.Round(control.anim.time, 4), control.ziro, animation.enabled));
    }
}

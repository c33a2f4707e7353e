/*
 * Follows the HP bar from a hit to its fade: RestartHpView shows it, a timer holds it for two
 * seconds, and then bar and frame fade together. Poisoning extends the hold, and disabling the
 * creature ends it at once. The tests move time on in frames of 0.02 s, so the checks sit a little
 * before or after each change and not exactly on it.
 */
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Water;

namespace Aquagenesis.Tests.Creature.Vitals;

public sealed class HpViewTests : IDisposable
{
    private readonly Harness _harness = new(0.02f);
    private readonly Specifications _creature;
    private readonly SpriteRenderer _bar;
    private readonly SpriteRenderer _frame;

    public HpViewTests()
    {
        var root = new GameObject("Bot");
        var frame = new GameObject("HpFrame", root.transform);
        var bar = new GameObject("HpBar", frame.transform);
        _frame = frame.AddComponent<SpriteRenderer>();
        _bar = bar.AddComponent<SpriteRenderer>();
        frame.AddComponent(new HpS { sprite1 = bar });
        // HpS must already be on the frame here, since GetComponent looks it up while the creature
        // is being made.
        _creature = root.AddComponent(new Specifications { maxHp = 1f, level = 1, spriteHp = bar, hps = frame.GetComponent<HpS>() });
        _harness.Step();
        // Set after the step, because the start fills hp to its maximum of 10.
        _creature.hp = 5f;
    }

    public void Dispose() => _harness.Dispose();

    [Fact]
    public void BarStartsHidden()
    {
        Assert.False(_bar.enabled);
        Assert.False(_frame.enabled);
    }

    // frame time 0.02 s
    // t = 0.00        hit: bar on, alpha 1, width for 5 of 10
    // t = 0.02..2.02  held
    // t = 2.02..2.70  alpha falls 1.5 per second
    // t ~ 2.72        bar off, alpha back to 1 for the next show
    [Fact]
    public void HitShowsTheBarForTwoSecondsThenFadesItOut()
    {
        _creature.RestartHpView();

        Assert.True(_bar.enabled && _frame.enabled);
        Assert.Equal(0.95f * 5f / 10f, _bar.transform.localScale.X, 5);

        _harness.StepSeconds(2f);

        Assert.Equal(1f, _bar.color.a);
        Assert.True(_creature.showHp);

        _harness.StepSeconds(0.34f);

        // The flag drops when the fade begins, not when the bar is gone. About 0.32 s into the
        // fade alpha is 1 - 1.5 * 0.32 = 0.52, inside the range below.
        Assert.False(_creature.showHp);
        Assert.InRange(_bar.color.a, 0.45f, 0.55f);
        Assert.Equal(_bar.color.a, _frame.color.a);

        _harness.StepSeconds(0.4f);

        Assert.False(_bar.enabled);
        Assert.Equal(1f, _bar.color.a);
    }

    [Fact]
    public void HitDuringTheFadeRestoresFullAlphaForTwoSecondsMore()
    {
        _creature.RestartHpView();
        // About 0.28 s into the fade, with alpha near 0.58.
        _harness.StepSeconds(2.3f);
        Assert.True(_bar.color.a < 1f);

        _creature.RestartHpView();

        Assert.Equal(1f, _bar.color.a);

        _harness.StepSeconds(2f);

        // Had the first fade gone on, the bar would be gone by now, so the second hit has to stop
        // it and begin a new hold.
        Assert.Equal(1f, _bar.color.a);
        Assert.True(_bar.enabled);
    }

    // t = 0.00     hit while poisoned
    // t = 2.00..   held, width refreshed every 5 frames
    // t = 3.00     poisoning ends
    // t ~ 3.7      faded out
    [Fact]
    public void PoisonedBarStaysRefreshedUntilThePoisoningEnds()
    {
        _creature.yadHpMax = 1f;
        _creature.RestartHpView();
        // Past the usual two seconds, so only the poisoning still holds the bar.
        _harness.StepSeconds(2.5f);
        // Changed without a call to RestartHpView: the new width, 0.95 * 0.2 = 0.19, can only come
        // from the refresh within the next five frames.
        _creature.hp = 2f;

        _harness.Step(5);

        Assert.True(_bar.enabled);
        Assert.Equal(1f, _bar.color.a);
        Assert.Equal(0.95f * 2f / 10f, _bar.transform.localScale.X, 5);

        _creature.yadHpMax = 0f;
        // A full fade takes 1 / 1.5 = 0.67 s, so the bar is still on after 0.5 s and off after 0.8
        // s.
        _harness.StepSeconds(0.5f);

        Assert.True(_bar.enabled);

        _harness.StepSeconds(0.3f);

        Assert.False(_bar.enabled);
    }

    [Fact]
    public void DisablingTheCreatureHidesItsBar()
    {
        _creature.RestartHpView();
        _creature.enabled = true;

        // No step follows, so the bar has to be hidden by the disabling itself and not by a later
        // frame.
        _creature.enabled = false;

        Assert.False(_bar.enabled);
    }
}

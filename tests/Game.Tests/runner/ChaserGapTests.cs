/*
 * Checks the gap between a runner and the chaser behind it, held in the static BotRunner.sdvigX.
 * Touching an obstacle closes the gap, staying inside it or its core closes it further, and time
 * without hits lets BotRunner widen it again. Most tests call the trigger methods by hand and use
 * the harness only to move the clock, because the waiting times since the last hit decide what a
 * contact does. Each test expects the gap to begin at BotRunner.StartGap.
 */
using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Runner;

namespace Aquagenesis.Tests.Runner;

public sealed class ChaserGapTests : IDisposable
{
    private readonly RunnerRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void HitsMoreThanTwoSecondsApartCloseTheGapBySevenDownToMinusOne()
    {
        var gaps = new List<float>();
        // A hit only counts more than 2 s after the previous one, and the wait applies to the
        // first hit as well, so the clock is moved on before the loop.
        _rig.Harness.StepSeconds(2.1f);
        for (var hit = 0; hit < 4; hit++)
        {
            _rig.Obstacle.OnTriggerEnter2D(_rig.PartCollider);
            gaps.Add(BotRunner.sdvigX);
            _rig.Harness.StepSeconds(2.1f);
        }
        // From 18 the hits give 11 and 4; the third would give −3 and is held at −1, where the
        // fourth leaves it.
        Assert.Equal([11f, 4f, -1f, -1f], gaps);
        Assert.True(BotRunner.timeD > 6f);
    }

    [Fact]
    public void AHitHalvesTheRunnersSpeedAndASecondWithinTwoSecondsDoesNothing()
    {
        _rig.Harness.StepSeconds(2.1f);
        _rig.Body.velocity = new Vector2(4f, -2f);
        // The root collider counts on entry, though the stay contacts further down ignore it.
        _rig.Obstacle.OnTriggerEnter2D(_rig.RootCollider);
        Assert.Equal(new Vector2(2f, -1f), _rig.Body.velocity);

        _rig.Harness.StepSeconds(1.9f);
        _rig.Obstacle.OnTriggerEnter2D(_rig.RootCollider);
        Assert.Equal(11f, BotRunner.sdvigX);
        Assert.Equal(new Vector2(2f, -1f), _rig.Body.velocity);
    }

    [Fact]
    public void BeingHurtCountsAsAHitForTheNextTwoSeconds()
    {
        _rig.Harness.StepSeconds(3f);
        // Pregrada.time holds the moment of the last hit for all obstacles. Setting it stands for
        // an injury, and one second later the obstacle must still be waiting. The 3 s before it
        // rule out the initial wait as the cause.
        Pregrada.time = Time.time;
        _rig.Harness.StepSeconds(1f);
        _rig.Obstacle.OnTriggerEnter2D(_rig.RootCollider);
        Assert.Equal(BotRunner.StartGap, BotRunner.sdvigX);
    }

    [Fact]
    public void AnotherCreatureTouchingTheObstacleChangesNothing()
    {
        var chaser = new GameObject("Bot0(Clone)(Clone)");
        // The jaw sits on the same layer as the runner's parts, so the layer cannot be what
        // excludes it; the obstacle has to notice that it belongs to another creature.
        var collider = new GameObject("Jaw", chaser.transform) { layer = RunnerRig.PartLayer }.AddComponent(new Aquagenesis.Platform.Dynamics2D.CircleCollider2D());
        _rig.Harness.StepSeconds(3f);
        _rig.Obstacle.OnTriggerEnter2D(collider);
        _rig.Obstacle.OnTriggerStay2D(collider);
        _rig.Core.OnTriggerStay2D(collider);
        Assert.Equal(BotRunner.StartGap, BotRunner.sdvigX);
    }

    [Fact]
    public void StayingInsideAfterAHitAtMinusOneRaisesTheGapToHalf()
    {
        _rig.Harness.StepSeconds(2.1f);
        BotRunner.sdvigX = 4f;
        _rig.Obstacle.OnTriggerEnter2D(_rig.PartCollider);
        Assert.Equal(-1f, BotRunner.sdvigX);

        // Right after the hit a stay contact has no effect; 1.1 s later it lifts the gap from −1
        // to 0.5.
        _rig.Obstacle.OnTriggerStay2D(_rig.PartCollider);
        Assert.Equal(-1f, BotRunner.sdvigX);
        _rig.Harness.StepSeconds(1.1f);
        _rig.Obstacle.OnTriggerStay2D(_rig.PartCollider);
        Assert.Equal(0.5f, BotRunner.sdvigX);
    }

    [Fact]
    public void StayContactsLeaveOutLayerZeroAndTheCoreClosesTwiceAsFastToMinusHalf()
    {
        _rig.Harness.StepSeconds(3f);
        _rig.Obstacle.OnTriggerStay2D(_rig.RootCollider);
        _rig.Core.OnTriggerStay2D(_rig.RootCollider);
        Assert.Equal(BotRunner.StartGap, BotRunner.sdvigX);

        _rig.Obstacle.OnTriggerStay2D(_rig.PartCollider);
        // One contact takes 5 × 0.02 = 0.1 off the gap.
        Assert.Equal(BotRunner.StartGap - 5f * 0.02f, BotRunner.sdvigX, 5);
        BotRunner.sdvigX = 1f;
        _rig.Core.OnTriggerStay2D(_rig.PartCollider);
        Assert.Equal(0.8f, BotRunner.sdvigX, 5);
        // The core takes 0.2 per contact, so this would reach −0.65 and is held at −0.5.
        BotRunner.sdvigX = -0.45f;
        _rig.Core.OnTriggerStay2D(_rig.PartCollider);
        Assert.Equal(-0.5f, BotRunner.sdvigX);
    }

    [Fact]
    public void TenSecondsAfterTheLastHitTheGapGrowsBackToEighteenInAbout317Seconds()
    {
        // The gap is widened by BotRunner as it updates, so one has to be in the scene here,
        // unlike in the contact tests.
        var follow = new GameObject("Follow").AddComponent(new BotRunner { gamer = _rig.Player.transform });
        _rig.Harness.Step();
        _rig.Harness.StepSeconds(2.1f);
        BotRunner.sdvigX = 4f;
        _rig.Obstacle.OnTriggerEnter2D(_rig.PartCollider);
        var hit = Time.time;

        _rig.Harness.StepSeconds(9.9f);
        Assert.Equal(-1f, BotRunner.sdvigX);
        while (BotRunner.sdvigX < BotRunner.StartGap && Time.time < hit + 400f) _rig.Harness.Step();
        // Growing from −1 to 18 is 19 units, at about 0.06 a second some 317 s, after the 10 s in
        // which nothing grows. The 400 s limit in the loop above ends the test if growth ever
        // stalls.
        Assert.InRange(Time.time - hit, 10f + 316f, 10f + 318f);
        _rig.Harness.StepSeconds(5f);
        Assert.Equal(BotRunner.StartGap, BotRunner.sdvigX);
        Assert.True(follow.enabled);
    }

    [Fact]
    public void TheChaserSlidesTowardItsAimPointAndStopsWhenTheRunnerDies()
    {
        var chaser = new GameObject("Chaser");
        chaser.transform.position = new Vector3(-30f, 5f, 0f);
        _rig.Player.transform.position = new Vector3(10f, 1f, 0f);
        var follow = new GameObject("Follow").AddComponent(new BotRunner { gamer = _rig.Player.transform, mob = chaser.transform });
        _rig.Harness.StepSeconds(10f);
        // The aim point lies StartGap behind the runner at the runner's height: (10 − 18, 1) =
        // (−8, 1).
        Assert.True(Vector3.Distance(chaser.transform.position, new Vector3(10f - BotRunner.StartGap, 1f, 0f)) < 0.01f);
        Assert.Equal(270f, chaser.transform.localEulerAngles.Z, 3);

        _rig.Player.hp = 0f;
        _rig.Player.transform.position = new Vector3(50f, 1f, 0f);
        _rig.Harness.StepSeconds(2f);
        // With the runner at x 50 the aim point would be x 32, so a chaser still left of 0 after 2
        // s has stopped following.
        Assert.True(chaser.transform.position.X < 0f);
        Assert.NotNull(follow.spec);
    }
}

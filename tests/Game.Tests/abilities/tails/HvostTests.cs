/*
 * Checks how a tail part feeds speed to the creature it hangs on, and how a swim speed drives the
 * tail's animation and bubble trail. Tail builds the part under a given parent; the test then
 * steps the harness so that the tail can find its mover, and either reads the speed added there or
 * calls AnimSpeed itself and looks at the tail's components.
 */
using System.Numerics;
using Aquagenesis.Abilities.Tails;
using Aquagenesis.Creature.Part;
using Aquagenesis.Menu;
using Aquagenesis.Multiplayer;
using Aquagenesis.Npc.Behaviour;
using Aquagenesis.Platform.Animations;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Rendering.Particles;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Water.Swimming;

namespace Aquagenesis.Tests.Abilities.Tails;

public sealed class HvostTests
{
    /// <summary>
    /// Names the movement component that should receive the speed. It is public because a public
    /// theory method takes it as a parameter.
    /// </summary>
    public enum Mover { Player, Bot, Net }

    // s = velichina[0] (halved for a twin) + updateVel[0] × (level − 1), with velichina 2 and updateVel 0.5.
    [Theory]
    [InlineData(3, true, 2f)]
    [InlineData(3, false, 3f)]
    [InlineData(1, true, 1f)]
    [InlineData(1, false, 2f)]
    public void ATailAddsItsSpeedByLevelWithTheTwinsHalfBase(int level, bool twin, float added)
    {
        using var harness = new Harness();
        var bot = new GameObject("Bot");
        var mover = bot.AddComponent<BotMove>();
        Tail(bot, level, twin);

        harness.Step();

        // Level 3 as a twin gives 2 / 2 + 0.5 × 2 = 2, and as a single tail 2 + 0.5 × 2 = 3.
        Assert.Equal(added, mover.dopSpeed, 5);
    }

    [Fact]
    public void AMirroredPairAddsTwiceItsHalf()
    {
        using var harness = new Harness();
        var bot = new GameObject("Bot");
        var mover = bot.AddComponent<BotMove>();
        Tail(bot, 3, true);
        Tail(bot, 3, true);

        harness.Step();

        // Each half brings 2 and both go into the same field, so the sum is 4; overwriting instead
        // of adding would leave 2.
        Assert.Equal(4f, mover.dopSpeed, 5);
    }

    [Theory]
    [InlineData("Monstr", Mover.Player)]
    [InlineData("Bot", Mover.Bot)]
    [InlineData("Remote", Mover.Net)]
    public void TheSpeedGoesToTheOneMoverTheCreatureSwimsWith(string rootName, Mover expected)
    {
        using var harness = new Harness();
        var root = new GameObject(rootName);
        var move = root.AddComponent<Move>();
        // The Player and Bot rows carry the same three movers and differ only in the root's name,
        // so the name must decide between them. The Net row has no BotMove, and MoveNet gets the
        // speed although a Move is present.
        var bot = expected == Mover.Net ? null : root.AddComponent<BotMove>();
        var net = root.AddComponent<MoveNet>();
        Tail(root, 1, false);

        harness.Step();

        Assert.Equal(expected == Mover.Player ? 2f : 0f, move.maxSpeedDob);
        Assert.Equal(expected == Mover.Bot ? 2f : 0f, bot?.dopSpeed ?? 0f);
        Assert.Equal(expected == Mover.Net ? 2f : 0f, net.maxSpeedDob);
    }

    [Theory]
    [InlineData(0.1f, true, 0.1f, 0f)]
    [InlineData(0.5f, true, 0.5f, 1f)]
    [InlineData(3f, true, 1f, 2f)]
    [InlineData(3f, false, 1f, 0f)]
    public void TheSwimSpeedSetsThePaceAndTheTrail(float sp, bool particles, float playback, float rate)
    {
        using var harness = new Harness();
        // Set before the tail is built. When it is off, the last row expects a rate of 0 while the
        // emission itself stays enabled.
        Settings.partOn = particles;
        var root = new GameObject("Bot");
        root.AddComponent<Peredvig0>();
        var tail = Tail(root, 1, false);
        harness.Step();

        tail.AnimSpeed(sp);

        Assert.Equal(playback, tail.an!.speed, 5);
        Assert.Equal(rate, tail.part!.emission.rateOverTime, 5);
        Assert.True(tail.part.emission.enabled);
        Assert.Contains(tail, root.GetComponent<Peredvig0>()!.hvost);
    }

    [Fact]
    public void SpeedZeroStopsTheTailAndAnyOtherSpeedRunsItAgain()
    {
        using var harness = new Harness();
        var tail = Tail(new GameObject("Bot"), 1, false);
        harness.Step();

        // Zero is more than a slow speed: it disables the components and sets ziro, so the next
        // nonzero speed has to enable them all again.
        tail.AnimSpeed(0f);
        Assert.True(tail.ziro);
        Assert.False(tail.anim0!.enabled);
        Assert.False(tail.an!.enabled);
        Assert.False(tail.part!.emission.enabled);

        tail.AnimSpeed(0.5f);
        Assert.False(tail.ziro);
        Assert.True(tail.anim0.enabled);
        Assert.True(tail.an.enabled);
        Assert.True(tail.part.emission.enabled);
    }

    [Fact]
    public void ATailOnABodyBoneHasNoTrailWhateverItsSpeed()
    {
        using var harness = new Harness();
        var root = new GameObject("Bot");
        // The bone between root and tail is what differs here; speed 3 would give a tail directly
        // on the root a trail rate of 2.
        var bone = new GameObject("Bone.002", root.transform);
        var tail = Tail(bone, 1, false);
        harness.Step(2);

        tail.AnimSpeed(3f);

        Assert.False(tail.enAnim);
        Assert.False(tail.part.Exists());
    }

    [Fact]
    public void ADecorativeCreaturesTailWavesSlowlyAndAddsNothing()
    {
        using var harness = new Harness();
        var bot = new GameObject("Bot");
        var mover = bot.AddComponent<BotMove>();
        var tail = Tail(bot, 1, false);
        // Set before the first step, in which the tail would otherwise add 2 to the mover.
        tail.GetComponent<ChangeMaterial>()!.decorBot = true;
        harness.Step(2);

        // The tail component is gone by now, but its fields can still be read, and they show the
        // animation left running at its slow pace.
        Assert.False(tail.Exists());
        Assert.Equal(0.05f, tail.an!.speed, 5);
        Assert.Equal(0f, mover.dopSpeed);
    }

    /// <summary>
    /// Fixes velichina and updateVel, so the expected speeds follow from level and twin alone. The
    /// tail component is added last, when the material, clip, fin and trail it works with are
    /// already there.
    /// </summary>
    private static Hvost Tail(GameObject parent, int level, bool twin)
    {
        var part = new GameObject("Tail", parent.transform);
        part.AddComponent(new ChangeMaterial { level = level, two = twin, velichina = [2f], updateVel = [0.5f] });
        // The clip addresses its target by name, so a child called Fin is made under the part
        // below.
        var swim = new AnimationClip("Swim", WrapMode.Loop)
            .Rotation("Fin", (0f, Vector3.Zero), (1f, new Vector3(0f, 0f, 30f)));
        var animation = part.AddComponent<Animation>();
        animation.AddClip(swim);
        animation.clip = swim;
        _ = new GameObject("Fin", part.transform);
        var trail = new GameObject("Trail", part.transform).AddComponent<ParticleSystem>();
        return part.AddComponent(new Hvost { anim0 = animation, part = trail });
    }
}

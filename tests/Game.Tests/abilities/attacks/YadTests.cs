/*
 * Tests the poison glands: the controller's On, or Update0 for bots, starts a jet (Yad2) for a
 * gland, and the jet releases clouds (Yad3) that poison the creatures inside them. The tests wait
 * 15.5 s for the reload, spray, and then count jets and clouds at chosen moments. Poisoning is
 * read from yadHpMax. Other cases remove, hide or kill the sprayer, and the last one charges and
 * reopens a gland without spraying.
 */
using Aquagenesis.Abilities.Attacks;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Rendering.Particles;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Templates.Abilities.Attacks;
using static Aquagenesis.Tests.Abilities.Attacks.AttackFixture;

namespace Aquagenesis.Tests.Abilities.Attacks;

public sealed class YadTests : IDisposable
{
    private const float Cooled = 15.5f;

    private readonly Harness _harness = new(0.02f);

    public void Dispose() => _harness.Dispose();

    private static Yad Gland(Specifications owner, float value = 2f, int level = 1, bool two = false)
        => Part(owner, AttackParts.AddGland, value, perLevel: 1f, level: level, two: two);

    private static List<T> All<T>() where T : Component => GameObject.FindObjectsOfType<T>();

    [Theory]
    [InlineData(1, false, 2f)]
    [InlineData(3, false, 4f)]
    [InlineData(3, true, 2f)]
    public void GlandDamageIsItsFactorTimesItsValue(int level, bool two, float expected)
    {
        var owner = NewCreature("Toad");
        var gland = Gland(owner, 2f, level, two);
        // The factor is set before the two steps in which the gland works out its damage. With a
        // factor of 1 the result is the part value itself: 2 + 2 = 4, or 2 for a twin.
        gland.damage0 = 1f;
        _harness.Step(2);

        Assert.Equal(expected, gland.damage, 4);
    }

    // spray 0 s: clouds at 0, 1, 2, 3, 4 s, each gone 5 s later; emission off at 5 s, jet gone at 15 s
    [Fact]
    public void TwoGlandsSprayTwoJetsOfFiveCloudsEach()
    {
        var owner = NewCreature("Toad");
        Gland(owner);
        Gland(owner);
        _harness.StepSeconds(Cooled);

        owner.GetComponent<Yad0>()!.On();
        _harness.StepSeconds(0.1f);
        Assert.Equal(2, All<Yad2>().Count);
        Assert.Equal(2, All<Yad3>().Count);
        // Now 4.3 s in: each jet has released five clouds and the oldest goes at 5 s, so all ten
        // exist together.
        _harness.StepSeconds(4.2f);
        Assert.Equal(10, All<Yad3>().Count);
        Assert.All(All<Yad3>(), c => Assert.Equal(1f, c.damage, 4));
        _harness.StepSeconds(1f);
        Assert.All(All<Yad2>(), j => Assert.False(j.GetComponent<ParticleSystem>()!.emission.enabled));
        // Now 9.3 s in: the clouds released at 4 s went at 9 s, while the jets stay, without
        // emission, until 15 s.
        _harness.StepSeconds(4f);
        Assert.Empty(All<Yad3>());
        Assert.Equal(2, All<Yad2>().Count);
        _harness.StepSeconds(5.8f);

        Assert.Empty(All<Yad2>());
    }

    /// <summary>
    /// The sprayer stands in its own cloud as well, closer than the fish, so its zero comes from
    /// being left out and not from distance.
    /// </summary>
    [Fact]
    public void CloudPoisonsCreaturesInsideButNeverItsSprayer()
    {
        var owner = NewCreature("Toad");
        Gland(owner);
        var fish = NewCreature("Fish", 0.5f);
        _harness.StepSeconds(Cooled);

        owner.GetComponent<Yad0>()!.On();
        _harness.StepSeconds(0.5f);

        Assert.True(fish.yadHpMax > 0f);
        Assert.Equal(0f, owner.yadHpMax);
    }

    [Fact]
    public void CloudOfAGoneSprayerHarmsNobodyAndStillExpires()
    {
        var owner = NewCreature("Toad", 0f, 0f);
        Gland(owner);
        _harness.StepSeconds(Cooled);
        owner.GetComponent<Yad0>()!.On();
        _harness.Step();
        EngineObject.Destroy(owner.gameObject);
        _harness.Step();
        // Created after the sprayer is gone, on the spot where the cloud was released, so it could
        // be poisoned by nothing but an ownerless cloud.
        var fish = NewCreature("Fish", 0f, 0f);

        _harness.StepSeconds(1f);
        Assert.Equal(0f, fish.yadHpMax);
        // About 6 s after the spray the first cloud is past its 5 s. A cloud released at 2 s or
        // later would still be there, so the empty result also shows that the release stopped.
        _harness.StepSeconds(5f);

        Assert.Empty(All<Yad3>());
    }

    [Fact]
    public void HiddenJetOfARecycledCreatureGoesAndReleasesNoMoreClouds()
    {
        var bot = NewCreature("Toad");
        Gland(bot);
        _harness.StepSeconds(Cooled);
        bot.GetComponent<Yad0>()!.Update0();
        _harness.StepSeconds(2.1f);
        // At 2.1 s the clouds of 0, 1 and 2 s are out, which makes the three expected below.
        var clouds = All<Yad3>().Count;

        bot.gameObject.SetActive(false);
        _harness.StepSeconds(3f);

        Assert.Equal(3, clouds);
        Assert.Empty(GameObject.FindObjectsOfType<Yad2>());
        // The argument true includes inactive children, so a jet that was merely hidden along with
        // its creature would be found here.
        Assert.Empty(bot.GetComponentsInChildren<Yad2>(true));
    }

    [Fact]
    public void AttackedBotSpraysOnceWithinTheReloadAndNeverWhenDead()
    {
        var bot = NewCreature("Toad");
        Gland(bot);
        _harness.StepSeconds(Cooled);
        var controller = bot.GetComponent<Yad0>()!;

        controller.Update0();
        _harness.StepSeconds(5f);
        controller.Update0();
        Assert.Single(All<Yad2>());

        // Brings the time to 16 s after the spray: the jet has ended and the reload is over, which
        // leaves death as the reason for the last refusal.
        _harness.StepSeconds(11f);
        Assert.Empty(All<Yad2>());
        bot.hp = 0f;
        controller.Update0();

        Assert.Empty(All<Yad2>());
    }

    [Fact]
    public void PlayersGlandsDoNotAnswerTheBotEntry()
    {
        var player = NewCreature("Monstr");
        Gland(player);
        _harness.StepSeconds(Cooled);

        player.GetComponent<Yad0>()!.Update0();

        Assert.Empty(All<Yad2>());
    }

    /// <summary>
    /// Zariazhen sets ziro and Otkrit starts the delay that clears it: still set after 3.9 s,
    /// cleared by 4.1 s.
    /// </summary>
    [Fact]
    public void ChargedGlandWaitsAndOpenedGlandsResumeFourSecondsLater()
    {
        var owner = NewCreature("Toad");
        var gland = Gland(owner);
        _harness.Step(2);

        gland.Zariazhen();
        Assert.True(gland.ziro);
        gland.Otkrit();
        _harness.StepSeconds(3.9f);
        Assert.True(gland.ziro);
        _harness.StepSeconds(0.2f);

        Assert.False(gland.ziro);
    }
}

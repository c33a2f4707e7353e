using System.Numerics;
using Aquagenesis.Abilities;
using Aquagenesis.Platform;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Templates.Abilities.Attacks;
using Aquagenesis.Water;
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
        gland.damage0 = 1f;
        _harness.Step(2);

        Assert.Equal(expected, gland.damage, 4);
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

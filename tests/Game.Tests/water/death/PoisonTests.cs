using Aquagenesis.Platform.Testing;

namespace Aquagenesis.Tests.Water.Death;

public sealed class PoisonTests : IDisposable
{
    private readonly Harness _harness = new(0.02f);

    public void Dispose() => _harness.Dispose();

    // Each tick hurts 0.02 × everything received × 3, every third frame, until a test finds nothing new.
    [Fact]
    public void PoisonTicksHarderWhileItKeepsArrivingAndEndsAtTheNextTest()
    {
        var bot = DeathTests.Bot("Bot", 1);
        var snake = DeathTests.Bot("Snake", 1);
        _harness.Step();

        bot.YadDamage0(1f, snake);
        var first = 10f - bot.hp;
        _harness.Step(2);
        bot.YadDamage0(1f, snake);
        _harness.Step();
        var second = 10f - bot.hp - first;

        Assert.Equal(0.06f, first, 5);
        Assert.Equal(0.12f, second, 5);
        Assert.Equal(2f, bot.yadHpMax);

        _harness.Step(3);

        Assert.Equal(0f, bot.yadHpMax);
        var hp = bot.hp;
        _harness.Step(6);
        Assert.Equal(hp, bot.hp);
    }

    // On difficulty 1 the player takes 1/1.33² of the poison, and the self-hit of each tick applies it again.
    [Fact]
    public void PlayerPoisonTakesTheDifficultyFactorTwice()
    {
        var stage = new StageFixture();
        Aquagenesis.Platform.Preferences.Prefs.SetInt("Difficulty6", 1);
        var snake = DeathTests.Bot("Snake", 1);
        _harness.Step();
        var hp = stage.Player.hp;

        stage.Player.YadDamage0(1f, snake);

        var k = 1f / 1.7689f;
        Assert.Equal(k, stage.Player.yadHpMax, 5);
        Assert.Equal(0.02f * k * 3f * k, hp - stage.Player.hp, 5);
    }
}

/*
 * Follows the difficulty from the water stage's start-up into play by loading the real scene, then
 * biting a bot that carries an attack organ. The constructor registers the scenes and writes the
 * preferences first, since loading and start-up depend on them. NewCreature, Part and Lost are
 * taken from AttackFixture through the static using.
 */
using Aquagenesis.Abilities.Eyes;
using Aquagenesis.Menu;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Scenes;
using Aquagenesis.Templates.Abilities.Attacks;
using static Aquagenesis.Tests.Abilities.Attacks.AttackFixture;

namespace Aquagenesis.Tests.Menu;

/// <summary>The water stage's settings start-up gives play the planet's difficulty, which the strike-back rule reads.</summary>
public sealed class StageDifficultyTests : IDisposable
{
    private readonly Harness _harness = new(0.02f);

    public StageDifficultyTests()
    {
        SceneList.RegisterAll();
        Prefs.SetInt("Planet", 0);
        Prefs.SetInt("ControllChange", 1);
        // Marks planet 0's tutorial as finished, so it does not open over the stage.
        Prefs.SetInt("trainingGame0", 1);
    }

    public void Dispose() => _harness.Dispose();

    [Fact]
    public void ABittenElectricBotDischargesBackAtTheDefaultDifficulty()
    {
        _harness.LoadScene(2);
        _harness.Step(2);
        Assert.Equal(3, Settings.difficulty);

        var bot = NewCreature("Eel", 200f, 200f);
        Part(bot, AttackParts.AddOrgan, 1f, perLevel: 1f);
        bot.glaz0 = bot.gameObject.AddComponent(new Glaz0 { activ = true });
        // 1.5 units from the bot, close enough for the discharge to reach it.
        var near = NewCreature("Fish", 201.5f, 200f);
        _harness.Step();
        // Set again just before each bite, because frames have run since it was last set.
        bot.glaz0.activ = true;
        bot.Damage(0.1f, null!);
        Assert.Equal(0f, Lost(near), 4);

        // The first bite cost the neighbour nothing; after 8.5 s the same bite makes the bot
        // discharge and the neighbour loses 1.
        _harness.StepSeconds(8.5f);
        bot.glaz0.activ = true;
        bot.Damage(0.1f, null!);

        Assert.Equal(1f, Lost(near), 4);
    }
}

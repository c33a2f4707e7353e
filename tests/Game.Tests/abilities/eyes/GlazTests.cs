/*
 * Checks what a pupil's Glaz component does to its creature when it starts: it adds the part's
 * health, joins the controller's list and removes the part's collider. It also covers the
 * creatures treated differently, namely runners, the player and decorative ones. Every test builds
 * the eye through AbilityCreature.EyePart and then steps, because the effects appear during the
 * steps and not when the part is built.
 */
using Aquagenesis.Abilities.Eyes;
using Aquagenesis.Creature;
using Aquagenesis.Creature.Part;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Testing;

namespace Aquagenesis.Tests.Abilities.Eyes;

public sealed class GlazTests
{
    /// <summary>
    /// Value of the Planet preference that makes the creatures of a scene runners.
    /// </summary>
    private const int RunnerSlot = -3;

    // Health = velichina[1] + updateVel[1] × (level − 1), the whole value halved for a twin; level 0 counts as 1.
    [Theory]
    [InlineData(1, false, 4f)]
    [InlineData(2, false, 6f)]
    [InlineData(3, true, 4f)]
    [InlineData(0, false, 4f)]
    public void AnEyePartAddsHealthByLevel(int level, bool twin, float bonus)
    {
        using var harness = new Harness();
        var bot = AbilityCreature.Root();
        harness.Step();
        var vitals = bot.GetComponent<Specifications>()!;
        // Health starts full, and all three values are read before the eye exists, so the
        // assertions measure its bonus alone. A level 3 twin gives (4 + 2 × 2) / 2 = 4.
        vitals.hp = vitals.maxHp;
        float maxHp = vitals.maxHp;
        float maxHp0 = vitals.maxHp0;
        float hp = vitals.hp;

        AbilityCreature.EyePart(bot, EyeState(level, twin));
        harness.Step();

        Assert.Equal(maxHp + bonus, vitals.maxHp, 4);
        Assert.Equal(maxHp0 + bonus, vitals.maxHp0, 4);
        Assert.Equal(hp + bonus, vitals.hp, 4);
    }

    [Fact]
    public void EyesOnARunnerCreatureGiveNoHealthAndStayStill()
    {
        using var harness = new Harness();
        // Stored before the creatures are built, so the value is there when they start.
        Prefs.SetInt("Planet", RunnerSlot);
        var withEyes = AbilityCreature.Root("WithEyes");
        var without = AbilityCreature.Root("Without");
        harness.Step();

        var pupil = AbilityCreature.EyePart(withEyes, EyeState(2, false));
        // The control creature carries the same part state but no pupil, so equal maximum health
        // shows that the pupil added nothing.
        new GameObject("Eye", without.transform).AddComponent(EyeState(2, false));
        harness.Step();

        Assert.Equal(without.GetComponent<Specifications>()!.maxHp, withEyes.GetComponent<Specifications>()!.maxHp);
        Assert.False(pupil.enabled);
        Assert.False(pupil.blink!.activeSelf);
        Assert.False(withEyes.GetComponent<Glaz0>()!.enabled);
    }

    [Fact]
    public void ThePlayersFirstEyeRemovesTheHintSpriteAndEveryEyeItsPartCollider()
    {
        using var harness = new Harness();
        var hint = new GameObject("GlazSprite");
        // The name marks this root as the player. The hint is a separate scene object and has to
        // vanish once the player has an eye.
        var player = AbilityCreature.Root(CreatureNames.Monstr);
        var pupil = AbilityCreature.EyePart(player, EyeState(1, false));

        harness.Step(2);

        Assert.False(hint.Exists());
        Assert.Null(pupil.rod!.GetComponent<CircleCollider2D>());
        Assert.Contains(pupil, player.GetComponent<Glaz0>()!.gl);
    }

    [Fact]
    public void ThePupilOfADecorativeCreatureRemovesItself()
    {
        using var harness = new Harness();
        var bot = AbilityCreature.Root();
        var state = EyeState(1, false);
        // Set before the part is built, so the pupil finds the flag when it starts. It then
        // removes itself and must not stay in the controller's list.
        state.decorBot = true;
        var pupil = AbilityCreature.EyePart(bot, state);

        harness.Step(2);

        Assert.False(pupil.Exists());
        Assert.Empty(bot.GetComponent<Glaz0>()!.gl);
    }

    /// <summary>
    /// State whose index 1 holds the health numbers: 4 at level 1 and 2 more for each further
    /// level.
    /// </summary>
    private static ChangeMaterial EyeState(int level, bool twin) => new()
    {
        level = level,
        two = twin,
        velichina = [0f, 4f],
        updateVel = [0f, 2f],
    };
}

/*
 * Tests the controllers that tie a creature's attack parts to on-screen buttons. A test makes a
 * button group, wires it to one controller of a new creature, adds a matching part and steps the
 * harness to let the cooldown run. Abilities are then used through the button's onClick or by
 * calling On directly. The waits are chosen around each ability's cooldown.
 */
using System.Numerics;
using Aquagenesis.Abilities.Attacks;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Platform.UI;
using Aquagenesis.Templates.Abilities.Attacks;
using static Aquagenesis.Tests.Abilities.Attacks.AttackFixture;

namespace Aquagenesis.Tests.Abilities.Attacks;

public sealed class AbilityControllerTests : IDisposable
{
    private readonly Harness _harness = new(0.02f);

    public void Dispose() => _harness.Dispose();

    private static GameObject Canvas() => new("Canvas");

    [Fact]
    public void PlayersButtonShowsAndItsFillCountsTheCooldownUp()
    {
        var group = AbilityButtonTemplate.Razriad(Canvas().transform, Vector2.Zero);
        var player = NewCreature("Monstr");
        // Wiring comes before the first step, so the controller already knows its button when it
        // starts.
        AbilityButtonTemplate.Wire(group, player.GetComponent<Razriad0>()!);
        Part(player, AttackParts.AddOrgan, 1f);
        _harness.StepSeconds(2f);

        var fill = player.GetComponent<Razriad0>()!.imR1;
        Assert.True(group.activeSelf);
        Assert.NotNull(fill);
        Assert.Equal(0.25f, fill.fillAmount, 1);
        _harness.StepSeconds(7f);
        // After 2 + 7 = 9 s the fill is nearly full but still below 1.
        Assert.True(fill.fillAmount < 1f && fill.fillAmount > 0.95f);
    }

    [Fact]
    public void ButtonPressUsesTheAbilityAndRestartsTheFill()
    {
        var group = AbilityButtonTemplate.Ship(Canvas().transform, Vector2.Zero);
        var player = NewCreature("Monstr");
        var controller = player.GetComponent<Ship0>()!;
        AbilityButtonTemplate.Wire(group, controller);
        var spike = Part(player, AttackParts.AddSpike, 1f);
        _harness.StepSeconds(5.5f);
        spike.Off();

        group.GetComponent<Button>()!.onClick.Invoke();
        // Without a restart the fill would have had 5.5 + 1 = 6.5 s to grow; about 0.2 shows that
        // it counts from the press.
        _harness.StepSeconds(1f);

        Assert.Equal(0.2f, controller.i1Tr!.fillAmount, 1);
    }

    [Fact]
    public void RunnerShowsNoButton()
    {
        // The preference is written before button and player are made, so both see it from the
        // start. Even with a wired button and a gland, the group stays hidden.
        Prefs.SetInt("Planet", -3);
        var group = AbilityButtonTemplate.Yad(Canvas().transform, Vector2.Zero);
        var player = NewCreature("Monstr");
        AbilityButtonTemplate.Wire(group, player.GetComponent<Yad0>()!);
        Part(player, AttackParts.AddGland, 1f);
        _harness.StepSeconds(1f);

        Assert.False(group.activeSelf);
        Assert.Null(player.GetComponent<Yad0>()!.iB1);
    }

    [Fact]
    public void WithoutAButtonTheFillDoesNothingAndTheAbilityStillWorks()
    {
        var player = NewCreature("Monstr");
        Part(player, AttackParts.AddOrgan, 1f);
        var fish = NewCreature("Fish", 1.5f);
        // No button is wired, so this wait only lets the cooldown run; the discharge then has to
        // reach the fish 1.5 units away.
        _harness.StepSeconds(8.5f);
        var controller = player.GetComponent<Razriad0>()!;

        controller.On();
        _harness.Step(3);

        Assert.Null(controller.imR1);
        Assert.True(Lost(fish) > 0f);
    }

    [Fact]
    public void ControllerStaysOffWithoutAPartOfItsKind()
    {
        var creature = NewCreature("Fish");
        Part(creature, AttackParts.AddOrgan, 1f);
        // The creature carries all four controllers, and after these steps only the one whose
        // organ was added is still on.
        _harness.Step(3);

        Assert.True(creature.GetComponent<Razriad0>()!.enabled);
        Assert.False(creature.GetComponent<Ship0>()!.enabled);
        Assert.False(creature.GetComponent<Strela0>()!.enabled);
        Assert.False(creature.GetComponent<Yad0>()!.enabled);
    }

    [Fact]
    public void DeadPlayersPressDoesNothing()
    {
        var player = NewCreature("Monstr");
        Part(player, AttackParts.AddOrgan, 1f);
        // The same 8.5 s wait lets a living player's ability work, so the cooldown cannot be what
        // blocks this press.
        _harness.StepSeconds(8.5f);
        var controller = player.GetComponent<Razriad0>()!;
        var before = controller.time;
        player.hp = 0f;

        controller.On();

        // No step runs between the two readings, so an exact match means the press did not restart
        // the cooldown.
        Assert.Equal(before, controller.time);
    }
}

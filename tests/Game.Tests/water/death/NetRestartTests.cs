/*
 * Covers two cases outside ordinary water play: a multiplayer creature restarted in the arena, and
 * a hit on the runner's creature. Both depend on settings made before the first harness step, the
 * network flags in one and the "Planet" slot in the other.
 */
using System.Numerics;
using Aquagenesis.Creature;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Network;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Runner;

namespace Aquagenesis.Tests.Water.Death;

public sealed class NetRestartTests : IDisposable
{
    private readonly Harness _harness = new(0.02f);

    public void Dispose() => _harness.Dispose();

    [Fact]
    public void MasterPlacesTheRestoredCreatureInTheArenaAtUnitScale()
    {
        var go = new GameObject("Net");
        // Position and scale start well outside the expected result, so a restart that left them
        // alone would fail.
        go.transform.position = new Vector3(300f, 300f, 0f);
        go.transform.localScale = new Vector3(2.5f);
        go.AddComponent<NetView>();
        var creature = go.AddComponent(new Specifications { multiplayer = true, isLocalPlayer = true, maxHp = 1f });
        _harness.Step();
        // Unlike the single-player respawn, which keeps dnk, this restart is expected to bring it
        // back to 0.
        creature.dnk = 30f;
        creature.SetHp(0f);

        creature.Restart();

        var p = go.transform.position;
        Assert.InRange(p.X, -40f, 40f);
        Assert.InRange(p.Y, -40f, 40f);
        Assert.Equal((Vector3.One, Vector3.One), (go.transform.localScale, creature.sc0));
        Assert.Equal((creature.maxHp0, creature.maxHp0, 0f), (creature.hp, creature.hp0, creature.dnk));
    }

    // A hurt runner creature pushes the chaser back and stamps the obstacle clock; a water bot does neither.
    [Theory]
    [InlineData(-3, 23f, true)]
    [InlineData(0, 18f, false)]
    public void HitOnANegativeSlotWidensTheRunnersGap(int slot, float gap, bool stamped)
    {
        Prefs.SetInt("Planet", slot);
        new GameObject(CreatureNames.Monstr).AddComponent(new Specifications { maxHp = 100f });
        var bot = DeathTests.Bot("Bot", 1);
        // Lets the clock move off zero; otherwise a stamped obstacle time could not be told from
        // the untouched 0.
        _harness.StepSeconds(3f);
        var runner = GameObject.Find(CreatureNames.Monstr)!.GetComponent<Specifications>()!;

        runner.Damage(1f, bot);

        // The hit adds 5 to the gap of 18 on the negative slot, giving 23, and leaves 18 as it is
        // on slot 0.
        Assert.Equal(gap, BotRunner.sdvigX);
        Assert.Equal(stamped ? Time.time : 0f, Pregrada.time);
    }
}

/*
 * Drives a water creature out of play by damage, by swallowing and by recycling, and checks what
 * is left behind: meat, blood, the saved death count, and a creature parked, pooled or destroyed.
 * The tests share one pattern: build the creatures, step the harness once so they start up,
 * trigger the exit, then advance simulated time in 0.02 s frames and look at the scene. Timing
 * matters, because meat appears only about a second after the killing hit. Bot also supplies
 * creatures to the other tests in this namespace.
 */
using System.Numerics;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Editor;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Water;

namespace Aquagenesis.Tests.Water.Death;

public sealed class DeathTests : IDisposable
{
    private readonly Harness _harness = new(0.02f);

    public void Dispose() => _harness.Dispose();

    /// <summary>
    /// The position away from the origin and the uneven scale show up in the expected meat
    /// positions and sizes, so a piece that ignored either would fail. At level 1, maxHp = 1 gives
    /// 10 health once the harness has stepped, so 50 damage is a sure kill.
    /// </summary>
    internal static Specifications Bot(string name, int level, GameObject? meat = null)
    {
        var go = new GameObject(name);
        go.transform.position = new Vector3(10f, 20f, 0f);
        go.transform.localScale = new Vector3(2f, 1f, 1f);
        return go.AddComponent(new Specifications { maxHp = 1f, level = level, myaso = meat });
    }

    /// <summary>
    /// Finds every sprite in the scene, so it counts meat only as long as the creatures under test
    /// carry no SpriteRenderer. The meat template has one too but is not found, which is why an
    /// empty list can be expected before the death.
    /// </summary>
    private static List<Transform> Pieces()
        => GameObject.FindObjectsOfType<SpriteRenderer>().Select(r => r.transform).ToList();

    // t = 0     the bot dies
    // t = 1     the first piece, lower left
    // +2 frames lower right, +2 frames the centre
    [Fact]
    public void BotDiesIntoThreePiecesOfMeatAndIsParked()
    {
        var meat = GameObject.CreateTemplate("Meat");
        meat.AddComponent<SpriteRenderer>();
        var bot = Bot("Bot", 1, meat);
        _harness.Step();

        bot.Damage(50f, bot);
        // 48 frames end just short of the first piece at 1 s. The 8 frames that follow reach 1.12
        // s, past all three pieces.
        _harness.StepSeconds(0.96f);

        Assert.Empty(Pieces());
        Assert.True(bot.gameObject.activeSelf);

        _harness.Step(8);

        var pieces = Pieces();
        Assert.Equal(3, pieces.Count);
        // Offsets follow the bot's scale of (2, 1): 0.66 × 2 = 1.32 sideways and 0.66 × 1 down, so
        // 10 − 1.32 = 8.68 and 20 − 0.66 = 19.34. The size works the same way: 0.17 × 2 = 0.34
        // wide.
        Assert.Equal(new Vector3(8.68f, 19.34f, 0f), pieces[0].position, Near);
        Assert.Equal(new Vector3(11.32f, 19.34f, 0f), pieces[1].position, Near);
        Assert.Equal(new Vector3(10f, 20f, 0f), pieces[2].position, Near);
        Assert.All(pieces, t => Assert.Equal(new Vector3(0.34f, 0.17f, 0.17f), t.localScale, Near));
        Assert.False(bot.gameObject.activeSelf);
        Assert.Equal(-500f, bot.transform.position.Z);
    }

    [Fact]
    public void PlayerLeavesNoMeatAndCountsTheDeath()
    {
        var stage = new StageFixture();
        var meat = GameObject.CreateTemplate("Meat");
        meat.AddComponent<SpriteRenderer>();
        stage.Player.myaso = meat;
        Statistic.Load(StageFixture.Slot);
        _harness.Step();

        stage.Player.Damage(50f, stage.Player);
        _harness.StepSeconds(1.2f);

        Assert.Empty(Pieces());
        // Read from the preferences, so the death has to be saved and not just counted in memory.
        Assert.Equal(1, Prefs.GetInt("mertvec.6"));
        Assert.True(stage.Player.gameObject.activeSelf);
    }

    // The bot's level against a level-5 player: 3 or more below is destroyed, 2 below stays pooled.
    [Theory]
    [InlineData(3, true)]
    [InlineData(2, false)]
    public void RecycledBotIsPooledUnlessOutgrown(int level, bool pooled)
    {
        Prefs.SetInt("Planet", 6);
        Prefs.SetInt("level.6", 5);
        // Stands in the scene as the player; its level is not set here but comes from the saved
        // "level.6", which must be written before the first step.
        new GameObject("Monstr").AddComponent(new Specifications { maxHp = 1f });
        var bot = Bot("Bot", level);
        _harness.Step();

        bot.ResetMob();
        _harness.Step();

        Assert.Equal(pooled, bot.gameObject.Exists());
    }

    [Fact]
    public void PooledBotComesBackWithFullHealth()
    {
        var bot = Bot("Bot", 1);
        _harness.Step();
        bot.Damage(50f, bot);
        _harness.StepSeconds(1.2f);
        Assert.False(bot.gameObject.activeSelf);

        // ResetMob0 restores the health but is called on an object that is already active, so
        // activation comes first.
        bot.gameObject.SetActive(true);
        bot.ResetMob0();

        Assert.Equal((10f, 10f, true), (bot.hp, bot.hp0, bot.enabled));
    }

    // Two jaws closing on one prey in one frame: the second swallow finds it already gone.
    [Fact]
    public void SwallowedBotLeavesPlayAtOnceWithoutBloodOrMeat()
    {
        var meat = GameObject.CreateTemplate("Meat");
        meat.AddComponent<SpriteRenderer>();
        var bot = Bot("Bot", 1, meat);
        bot.blood = GameObject.CreateTemplate("Blood");
        bot.blood.AddComponent<BloodContrl>();
        _harness.Step();

        bot.LowLevelDamage();
        bot.LowLevelDamage();
        // Longer than the 1.12 s a normal death needs for its pieces, so late meat would be
        // caught.
        _harness.StepSeconds(1.5f);

        Assert.Equal((0f, false, -500f), (bot.hp, bot.gameObject.activeSelf, bot.transform.position.Z));
        Assert.Empty(Pieces());
        Assert.Empty(GameObject.FindObjectsOfType<BloodContrl>());
    }

    internal static readonly IEqualityComparer<Vector3> Near = new NearComparer();

    private sealed class NearComparer : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-4f;
        /// <summary>
        /// Values within the tolerance must share a hash, and no rounding of the coordinates can
        /// promise that, so all get the same one and Equals decides.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}

/*
 * Tests biting jaws: opening, closing, damage, swallowing whole, and meat taken before prey. Pair
 * makes a biter and a prey parked out of range, the test attaches a jaw, and MoveTo then jumps the
 * prey between zones while the harness runs the clip. The usual path is 0.6 s in sight, which
 * leaves the jaw open, then 0.28 s within reach, which covers one close. The waits follow the
 * clip's timing, so a change of its speed or event times shifts the expected hits.
 */
using System.Numerics;
using Aquagenesis.Abilities;
using Aquagenesis.Abilities.Food;
using Aquagenesis.Abilities.Jaws;
using Aquagenesis.Creature;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Npc.Behaviour;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Templates.Food;
using Aquagenesis.Water;

namespace Aquagenesis.Tests.Abilities;

/// <summary>
/// A biter at the origin, its prey on the x axis: seen (outer zone) from 2.1 units, within reach (inner zone)
/// from 1.1. The jaw clip runs at double speed: open 0.225 s after a start, close 0.225 s later.
/// </summary>
public sealed class JawTests : IDisposable
{
    /// <summary>
    /// 1.5 lies between the inner limit 1.1 and the outer limit 2.1, so only the outer zone is
    /// touched; 0.9 is inside both and 6 outside both.
    /// </summary>
    private static readonly Vector2 InSight = new(1.5f, 0f);
    private static readonly Vector2 InReach = new(0.9f, 0f);
    private static readonly Vector2 Away = new(6f, 0f);
    private readonly Harness _harness = new(0.02f);

    /// <summary>
    /// xUnit builds a new instance for each test case, and field initialisers run before the
    /// constructor body, so the harness already exists when the language is set.
    /// </summary>
    public JawTests() => Prefs.SetString("language", "en");

    public void Dispose() => _harness.Dispose();

    /// <summary>
    /// The prey waits at Away so that no jaw notices it during set-up. Levels are pinned after a
    /// first step, so values set at start-up cannot replace them.
    /// </summary>
    private (Specifications biter, Specifications prey) Pair(string biterName, int biterLevel, int preyLevel)
    {
        var biter = AbilityScene.Creature(biterName, Vector2.Zero);
        var prey = AbilityScene.Creature(AbilityScene.Bot + "2", Away);
        _harness.Step();
        AbilityScene.Pin(biter, biterLevel);
        AbilityScene.Pin(prey, preyLevel, hp: 10f);
        return (biter, prey);
    }

    private static void MoveTo(Specifications s, Vector2 at) => s.transform.position = new Vector3(at, 0f);

    /// <summary>
    /// A bite of 2 takes 10 to 8, while with two set the same bite takes only 1, giving 9. A prey
    /// with 2 left drops to 0 and is not pushed.
    /// </summary>
    [Theory]
    [InlineData(false, 10f, 8f, true)]
    [InlineData(true, 10f, 9f, true)]
    [InlineData(false, 2f, 0f, false)]
    public void JawOpensOnPreyInSightAndBitesItWithinReach(bool twin, float preyHp, float hpAfterBite, bool pushed)
    {
        var (biter, prey) = Pair(AbilityScene.Bot, 3, 3);
        var jaw = AbilityScene.CarnivoreJaw(biter, bite: 2f, two: twin);
        // The jaw looks back into its creature, so the bite pushes out of the mouth, along +x.
        jaw.transform.localEulerAngles = new Vector3(0f, -90f, 0f);
        _harness.Step();
        MoveTo(prey, InSight);
        _harness.StepSeconds(0.6f);

        // Sight alone opens the jaw and holds it open: health is still 10 after 0.6 s, longer than
        // the 0.45 s that opening and closing would take.
        Assert.True(jaw.enter1 && jaw.openRot && jaw.anim!.ziro);
        Assert.Same(prey.gameObject, jaw.celObject);
        Assert.Equal(10f, prey.hp);

        prey.hp = preyHp;
        MoveTo(prey, InReach);
        // 0.28 s is a little over the 0.225 s from open to close, so one bite lands.
        _harness.StepSeconds(0.28f);

        Assert.Equal(hpAfterBite, prey.hp);
        Assert.Equal(pushed, prey.GetComponent<Rigidbody2D>()!.velocity.X > 0f);
        Assert.Same(prey.gameObject, biter.cel);
    }

    // A bitten bot learns who bit it, so it can fight back or flee.
    [Fact]
    public void ABiteTellsTheBittenBotItsAttacker()
    {
        var (biter, prey) = Pair(AbilityScene.Bot, 3, 3);
        var behaviour = prey.gameObject.AddComponent<BotMove>();
        var jaw = AbilityScene.CarnivoreJaw(biter, bite: 2f);
        _harness.Step();

        // Ukus is called directly, so neither zones nor clip play a part and the prey can stay at
        // Away.
        JawBite.Ukus(jaw, biter, prey);

        Assert.Same(biter, behaviour.damager);
    }

    [Fact]
    public void JawBitesAtEveryCloseAndStopsOnceThePreyHasLeftBothZones()
    {
        var (biter, prey) = Pair(AbilityScene.Bot, 3, 3);
        var jaw = AbilityScene.CarnivoreJaw(biter, bite: 1f);
        _harness.Step();
        MoveTo(prey, InSight);
        _harness.StepSeconds(0.6f);
        MoveTo(prey, InReach);
        // The first close comes after about 0.225 s and two more fit into the 1.28 s, so 10 - 3 x
        // 1 = 7.
        _harness.StepSeconds(0.28f + 1f);
        Assert.Equal(7f, prey.hp);

        MoveTo(prey, Away);
        _harness.StepSeconds(1f);

        // ziro was also true with the jaw held open, so openRot is what tells the closed rest from
        // the open one.
        Assert.True(jaw.anim!.ziro);
        Assert.False(jaw.enter1 || jaw.enter2 || jaw.openRot || jaw.enabled);
        Assert.Empty(jaw.enterObj1);
        Assert.Equal(7f, prey.hp);
        // It stopped at the closed pose.
        Assert.Equal(MouthClips.CloseTime, jaw.anim.anim!.time % MouthClips.Length, 1);
    }

    // The player at level 7 swallows a level-5 creature whole; a level-6 one is only bitten.
    [Theory]
    [InlineData(5, false, true, 2f)]
    [InlineData(6, false, false, 0f)]
    [InlineData(5, true, true, 0f)]
    public void PlayerSwallowsMuchWeakerPreyWhole(int preyLevel, bool activeProboscis, bool swallowed, float gained)
    {
        // Both mouth kinds swallow at two levels' advantage, but only the jaw's swallow pays 2 dnk
        // and heals; the active proboscis gains nothing from it.
        var (player, prey) = Pair(CreatureNames.Monstr, 7, preyLevel);
        var dnk = player.dnk;
        var hp = player.hp;
        RotActive jaw = activeProboscis ? ActiveProboscis(player) : AbilityScene.CarnivoreJaw(player);
        _harness.Step();
        MoveTo(prey, InSight);
        _harness.StepSeconds(0.6f);
        MoveTo(prey, InReach);
        _harness.StepSeconds(0.28f);

        // A swallowed prey may already be destroyed or may remain with 0 health, so either passes.
        Assert.Equal(swallowed, !prey.Exists() || prey.hp == 0f);
        Assert.Equal(swallowed ? 0f : 10f - jaw.damage, prey.hp, 3);
        Assert.Equal(dnk + gained, player.dnk);
        // The heal is the square root of the eater's level, about 2.65 at level 7.
        Assert.Equal(gained > 0f ? hp + MathF.Sqrt(7f) : hp, player.hp, 4);
        Assert.Equal(1, Statistic.ukusi);
        // A swallowed creature leaves play at once; the jaw does not take it for a target again.
        Assert.Equal(!swallowed, jaw.enter1 || jaw.enter2);
    }

    /// <summary>
    /// Even 9 against 1 gives an ordinary bite here. The prey survives and stays a target in the
    /// inner zone, and ukusi stays 0 because the biter is not the player.
    /// </summary>
    [Fact]
    public void NonPlayerCreaturesNeverSwallowWhole()
    {
        var (biter, prey) = Pair(AbilityScene.Bot, 9, 1);
        var jaw = AbilityScene.CarnivoreJaw(biter);
        _harness.Step();
        MoveTo(prey, InSight);
        _harness.StepSeconds(0.6f);
        MoveTo(prey, InReach);
        _harness.StepSeconds(0.28f);

        Assert.True(prey.Exists());
        Assert.True(prey.hp is > 0f and < 10f);
        Assert.Equal(0, Statistic.ukusi);
        Assert.True(jaw.enter2);
    }

    [Fact]
    public void JawTakesMeatBeforePreyAndSwallowsItAtTheNextClose()
    {
        var (biter, prey) = Pair(CreatureNames.Monstr, 3, 3);
        var jaw = AbilityScene.CarnivoreJaw(biter);
        _harness.Step();
        var dnk = biter.dnk;
        var meat = AbilityScene.Food<Myaso>(FoodTemplates.Miaso(), new Vector2(0f, 1.2f));
        MoveTo(prey, InSight);
        _harness.Step(3);

        Assert.True(jaw.eat);
        Assert.Same(meat, jaw.eda);
        // Three frames of 0.02 s plus 0.5 s make 0.56 s, enough to reach the close 0.45 s after a
        // start. The meat is deleted there and pays 2 dnk, and the jaw has the prey as its target.
        _harness.StepSeconds(0.5f);

        Assert.True(meat.deleted);
        Assert.Equal(dnk + 2f, biter.dnk);
        Assert.Same(prey.gameObject, jaw.celObject);
    }

    /// <summary>
    /// The part is fitted out as an active proboscis before it is attached, so that Attach can hand
    /// back its Hobotok2.
    /// </summary>
    private static Hobotok2 ActiveProboscis(Specifications creature)
    {
        var part = AbilityScene.Part("Hobotok2", [-1f, 1.5f], [0f, 0.5f]);
        MouthParts.AddActiveProboscis(part);
        return AbilityScene.Attach<Hobotok2>(creature, part);
    }
}

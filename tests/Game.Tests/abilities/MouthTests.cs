/*
 * Tests how a proboscis takes, holds and eats food, and what the eater gains. Food placed in the
 * zone is picked up within two steps, held in eda, drawn in while it shrinks, and eaten once it is
 * small enough; further food waits in enterEda. One test skips that path and calls AddEda and Eat
 * directly to check the pay alone. PlayerWithProboscis sets up the scene for the others.
 */
using System.Numerics;
using Aquagenesis.Abilities;
using Aquagenesis.Abilities.Food;
using Aquagenesis.Abilities.Mouths;
using Aquagenesis.Creature;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Templates.Food;
using Aquagenesis.Water;
using Aquagenesis.Water.World;

namespace Aquagenesis.Tests.Abilities;

public sealed class MouthTests : IDisposable
{
    private readonly Harness _harness = new(0.02f);

    public MouthTests() => Prefs.SetString("language", "en");

    public void Dispose() => _harness.Dispose();

    /// <summary>
    /// The level is pinned between the two steps: the creature has started by then, and the mouth,
    /// attached afterwards, starts in the second.
    /// </summary>
    private (Specifications player, Hobotok mouth) PlayerWithProboscis(int level = 1)
    {
        var player = AbilityScene.Creature(CreatureNames.Monstr, Vector2.Zero);
        _harness.Step();
        AbilityScene.Pin(player, level);
        var mouth = AbilityScene.Proboscis(player);
        _harness.Step();
        return (player, mouth);
    }

    [Fact]
    public void ProboscisTakesGrassInItsZoneSucksItInAndEatsIt()
    {
        var (player, mouth) = PlayerWithProboscis();
        // The part's second value, 2, raised the health and healed by as much.
        Assert.Equal((12f, 12f, 7f), (player.maxHp, player.maxHp0, player.hp));
        var dnk = player.dnk;
        var grass = AbilityScene.Food<Trava>(FoodTemplates.Trava(), new Vector2(0.6f, 0f));
        _harness.Step(2);

        Assert.Same(grass, mouth.eda);
        Assert.True(mouth.eat && mouth.enter2);
        // Held food is taken out of the physics simulation, so only the mouth's pull moves it from
        // here on.
        Assert.False(grass.rig!.simulated);
        _harness.StepSeconds(1f);
        Assert.True(grass.transform.position.X < 0.3f);
        // After 1 s the scale is about 0.5 - 0.2 = 0.3, just under this limit.
        Assert.True(grass.transform.localScale.X < 0.35f);
        _harness.StepSeconds(1.3f);

        Assert.True(grass.deleted);
        Assert.Equal((1f, dnk + 1f), (player.exp, player.dnk));
        Assert.Equal(1.01f, player.sc0.X, 5);
        // The heal is the square root of the level, so level 1 gives 7 + 1 = 8.
        Assert.Equal(8f, player.hp);
        Assert.Equal(1f, Statistic.travoyad);
        Assert.Equal(0, Respaun.num_trav);
        // With nothing held and nothing waiting, the mouth is switched off.
        Assert.False(mouth.enabled);
    }

    // Scale 0.5 shrinks by 0.2 a second and is swallowed below 0.07: about 2.15 s after it is taken.
    [Theory]
    [InlineData(0.02f)]
    [InlineData(1f / 60f)]
    public void ProboscisSwallowsHalfScaleFoodAfterAboutTwoSecondsAtAnyFrameRate(float frameTime)
    {
        var (_, mouth) = PlayerWithProboscis();
        _harness.FrameTime = frameTime;
        var grass = AbilityScene.Food<Trava>(FoodTemplates.Trava(), new Vector2(0.6f, 0f));
        _harness.Step(2);
        Assert.Same(grass, mouth.eda);

        // After 2.05 s the scale is 0.5 - 0.2 x 2.05 = 0.09, still above 0.07; after 2.2 s it is
        // 0.06. The narrow window fails if shrinking depends on the number of frames instead of on
        // time.
        _harness.StepSeconds(2.05f);
        Assert.False(grass.deleted);
        _harness.StepSeconds(0.15f);
        Assert.True(grass.deleted);
    }

    // Scale ratio 1 / 0.31 = 3.23 is a big meal; 1 / 0.30 = 3.33 is not.
    [Theory]
    [InlineData(true, true, 0.31f, 5f)]
    [InlineData(true, true, 0.30f, 2f)]
    [InlineData(true, false, 0.5f, 1f)]
    [InlineData(false, true, 0.31f, 0f)]
    public void EatingPaysByFoodKindSizeAndEater(bool isPlayer, bool meat, float foodScale, float gained)
    {
        var eater = AbilityScene.Creature(isPlayer ? CreatureNames.Monstr : AbilityScene.Bot, Vector2.Zero);
        _harness.Step();
        AbilityScene.Pin(eater, level: 4);
        var mouth = AbilityScene.Proboscis(eater);
        _harness.Step();
        // Read after the proboscis is attached, because attaching it raises health.
        var hp = eater.hp;
        var dnk = eater.dnk;
        Eda food = meat
            ? AbilityScene.Food<Myaso>(FoodTemplates.Miaso(), new Vector2(20f, 0f))
            : AbilityScene.Food<Trava>(FoodTemplates.Trava(), new Vector2(20f, 0f));
        // The eater's scale of 1 is divided by this one. A big meal of meat pays 5 dnk instead of
        // 2. The food lies 20 units away, so the zone cannot take it before the direct calls
        // below.
        food.transform.localScale = new Vector3(foodScale);
        _harness.Step();

        mouth.AddEda(food);
        mouth.Eat();

        Assert.True(food.deleted);
        Assert.Equal(dnk + gained, eater.dnk);
        // Growth of 0.01 and the heal, 2 at level 4, are the same for meat and grass. A bot uses
        // up the food but gains nothing.
        Assert.Equal(isPlayer ? 1.01f : 1f, eater.sc0.X, 5);
        Assert.Equal(isPlayer ? hp + 2f : hp, eater.hp);
    }

    [Fact]
    public void TwoMouthsOverOneFoodTakeAndPayItOnce()
    {
        var (player, first) = PlayerWithProboscis();
        var second = AbilityScene.Proboscis(player);
        _harness.Step();
        var dnk = player.dnk;
        var grass = AbilityScene.Food<Trava>(FoodTemplates.Trava(), new Vector2(0.6f, 0f));

        _harness.StepSeconds(2.5f);

        // == binds tighter than ^, so this holds only if exactly one of the two mouths took the
        // grass.
        Assert.True(first.eda == grass ^ second.eda == grass);
        Assert.Equal(dnk + 1f, player.dnk);
        Assert.Equal(1f, player.exp);
    }

    [Fact]
    public void ASecondFoodWaitsAndIsTakenRightAfterTheFirstIsEaten()
    {
        var (_, mouth) = PlayerWithProboscis();
        var a = AbilityScene.Food<Trava>(FoodTemplates.Trava(), new Vector2(0.6f, 0f));
        _harness.Step(2);
        // The second food arrives two steps after the first, which fixes the order in which the
        // mouth meets them.
        var b = AbilityScene.Food<Trava>(FoodTemplates.Trava(), new Vector2(-0.6f, 0f));
        _harness.Step(2);

        Assert.Same(a, mouth.eda);
        // Held food is not in the list; only the waiting one is.
        Assert.Equal([b], mouth.enterEda);
        // 2.2 s is enough for the first food and far too short for the second, which starts to
        // shrink only once it is taken.
        _harness.StepSeconds(2.2f);

        Assert.True(a.deleted);
        Assert.Same(b, mouth.eda);
        Assert.False(b.deleted);
    }

    [Fact]
    public void SwitchingTheFoodZoneOffDeletesTheHeldFood()
    {
        var (_, mouth) = PlayerWithProboscis();
        var grass = AbilityScene.Food<Trava>(FoodTemplates.Trava(), new Vector2(0.6f, 0f));
        _harness.Step(2);

        // No step follows, so the deletion has to happen within this assignment, as the component
        // is disabled.
        mouth.transform.Find(MouthParts.FoodZone)!.gameObject.GetComponent<HobotokEnter1>()!.enabled = false;

        Assert.True(grass.deleted);
        Assert.False(mouth.eda.Exists());
        Assert.Empty(mouth.enterEda);
    }

    [Fact]
    public void ADeadCreatureTakesNoFood()
    {
        var (player, mouth) = PlayerWithProboscis();
        // Health is zeroed before the grass exists, so the mouth meets food only while its
        // creature is dead. A body that is still simulated shows that no grab took place.
        player.hp = 0f;
        var grass = AbilityScene.Food<Trava>(FoodTemplates.Trava(), new Vector2(0.6f, 0f));

        _harness.StepSeconds(0.5f);

        Assert.False(mouth.eda.Exists());
        Assert.True(grass.rig!.simulated);
    }
}

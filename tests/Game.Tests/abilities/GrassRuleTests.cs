/*
 * Checks the level rule that decides whether grass counts as food. Each case puts grass into a
 * simulated scene, with or without a player, and steps it so the grass can set itself up. The
 * answer of Hobotok.Eat is then compared with the state the grass ended in.
 */
using System.Numerics;
using Aquagenesis.Abilities;
using Aquagenesis.Abilities.Food;
using Aquagenesis.Creature;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Templates.Food;
using Aquagenesis.Water.World;

namespace Aquagenesis.Tests.Abilities;

public sealed class GrassRuleTests : IDisposable
{
    private readonly Harness _harness = new(0.02f);

    public void Dispose() => _harness.Dispose();

    // Grass of level 10: edible from level 8 to level 14.
    [Theory]
    [InlineData(7, false)]
    [InlineData(8, true)]
    [InlineData(10, true)]
    [InlineData(14, true)]
    [InlineData(15, false)]
    public void GrassIsEdibleFromTwoBelowToFourAboveItsLevel(int playerLevel, bool edible)
    {
        var player = AbilityScene.Creature(CreatureNames.Monstr, Vector2.Zero);
        _harness.Step();
        // The level is pinned before the grass exists, because the grass settles ves, body and
        // collider in the single step after it is instantiated.
        AbilityScene.Pin(player, playerLevel);
        var parent = new GameObject("Spawn");

        var grass = EngineObject.Instantiate(FoodTemplates.Trava(level: 10), parent.transform).GetComponent<Trava>()!;
        _harness.Step();

        Assert.Equal(edible, Hobotok.Eat(grass, player));
        Assert.Equal(edible ? 1 : 0, grass.ves);
        // The count equals this one grass's ves only if it stands at 0 when the case begins.
        Assert.Equal(grass.ves, Respaun.num_trav);
        Assert.Equal(edible, grass.GetComponent<Rigidbody2D>().Exists());
        Assert.Equal(edible, grass.GetComponent<CircleCollider2D>().Exists());
        // Edible grass leaves its spawn parent and floats as a body of its own.
        Assert.Equal(edible, grass.transform.parent is null);
        if (edible) Assert.Equal((RigidbodyType2D.Dynamic, 1.5f), (grass.rig!.bodyType, grass.rig.mass));
        Assert.Equal(0.9f, grass.r!.material.color.a);
    }

    [Fact]
    public void WithoutAPlayerGrassCountsAndNoGrassIsAlwaysEdible()
    {
        // There is no player to measure level 40 against, so the grass still gets ves 1.
        var grass = AbilityScene.Food<Trava>(FoodTemplates.Trava(level: 40), Vector2.Zero);
        _harness.Step();

        Assert.Equal((1, 1), (grass.ves, Respaun.num_trav));
        Assert.True(Hobotok.Eat(null, null));
    }
}

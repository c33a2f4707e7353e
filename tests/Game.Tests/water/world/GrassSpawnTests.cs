/*
 * Checks how a Respaun grows grass for a player: which templates qualify, how many copies appear,
 * and their size, depth, level and colour. Spawner sets the statics, builds a player and a Respaun
 * and calls StaticInit; the tests then step frames, since growth happens inside them. Results are
 * read from the live Trava components, Respaun.num_trav and the travs slots.
 */
using System.Numerics;
using Aquagenesis.Abilities.Food;
using Aquagenesis.Creature;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Templates.Food;
using Aquagenesis.Water.World;

namespace Aquagenesis.Tests.Water.World;

public sealed class GrassSpawnTests
{
    /// <summary>
    /// The object holding Specifications is switched off before the component is added, so it
    /// supplies the level without running.
    /// </summary>
    private static Respaun Spawner(int playerLevel, int cap, params GameObject[] templates)
    {
        Specifications.camSize0 = 10f;
        Specifications.scaleKoef = 1f;
        var player = new GameObject(CreatureNames.Monstr);
        player.transform.position = new Vector3(0f, 0f, 2f);
        var holder = new GameObject("PlayerState");
        holder.SetActive(false);
        var resp = new GameObject("Resp").AddComponent(new Respaun
        {
            gamer = player,
            specMonstr = holder.AddComponent(new Specifications { level = playerLevel }),
            trav = templates,
            maxTrav = cap,
        });
        resp.StaticInit();
        return resp;
    }

    private static List<Trava> Grown() => GameObject.FindObjectsOfType<Trava>();

    [Fact]
    public void GrassOutsideTheLevelWindowNeverGrows()
    {
        using var h = new Harness();
        // For a level 10 player, 3 lies below the window and 21 above it, while the cap of 5
        // leaves room, so only the window keeps them out.
        Spawner(10, 5, FoodTemplates.Trava(3), FoodTemplates.Trava(21));

        h.Step(30);

        Assert.Empty(Grown());
        Assert.Equal(0, Respaun.num_trav);
    }

    [Fact]
    public void GrassInTheWindowGrowsOnePerFrameUpToItsCapAtGrassDepth()
    {
        using var h = new Harness();
        var resp = Spawner(10, 3, FoodTemplates.Trava(6));

        h.Step();
        Assert.Single(Grown());
        h.Step(10);

        var grown = Grown();
        Assert.Equal(3, grown.Count);
        Assert.Equal(3, Respaun.num_trav);
        Assert.All(grown, g => Assert.Equal(-3.5f, g.transform.position.Z));
        // Grass four levels below the player shrinks by 0.8 per level: 0.4 * 0.8^4 is about 0.164.
        Assert.All(grown, g => Assert.Equal(0.4f * MathF.Pow(0.8f, 4f), g.transform.localScale.X, 4));
        Assert.Equal(3, resp.travs.Length);
        Assert.All(resp.travs, t => Assert.True(t.Exists()));
    }

    [Fact]
    public void GrassTemplatesAreLiftedByWholeTensForAHighLevelPlayer()
    {
        using var h = new Harness();
        Spawner(23, 1, FoodTemplates.TravaCluster(1));

        h.Step(2);

        var grown = Grown();
        // One cluster copy brings three Trava parts, so a cap of 1 still gives three. Level 23
        // shifts by 20, so template level 1 becomes 21, two below the player, and the root scale
        // is 0.4 * 0.64 = 0.256.
        Assert.Equal(3, grown.Count);
        Assert.All(grown, g => Assert.Equal(21, g.level));
        Assert.Equal(0.4f * 0.8f * 0.8f, grown[0].transform.root.localScale.X, 4);
    }

    [Fact]
    public void SetUpTintsEveryGrassTemplateInThePlanetsColour()
    {
        using var h = new Harness();
        CamContrl.travaColor = new Color(0.4f, 1f, 0.6f, 0.8f);
        var cluster = FoodTemplates.TravaCluster(1);
        // The cap of 0 keeps grass from growing, so the check reads the template itself, inactive
        // children included.
        Spawner(1, 0, cluster);

        h.Step();

        Assert.All(cluster.GetComponentsInChildren<SpriteRenderer>(true), s => Assert.Equal(CamContrl.travaColor, s.color));
    }
}

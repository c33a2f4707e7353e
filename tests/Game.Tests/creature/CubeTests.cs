using Aquagenesis.Creature.Part;
using Aquagenesis.Platform.Core;

namespace Aquagenesis.Tests.Creature;

public sealed class CubeTests
{
    [Fact]
    public void StartReadsLevelZeroAsOneAndRollZeroAsNinety()
    {
        using var scene = new CreatureScene();
        var template = GameObject.CreateTemplate("Part");
        template.AddComponent(new Cube { level = 0, pow = 0f });

        var placed = EngineObject.Instantiate(template).GetComponent<Cube>()!;
        scene.Harness.Step();

        Assert.Equal(1, placed.level);
        Assert.Equal(90f, placed.pow);
        Assert.Same(scene.Catalogue, placed.chasti);
    }

    [Fact]
    public void CloneKeepsTheRecordAndStartsTheShownStateAfresh()
    {
        using var scene = new CreatureScene();
        var source = new GameObject("Part").AddComponent(new Cube { nameChast = "Rot", velichina = [3f], level = 2, loo = 8, bro = true, red = true, pow = 30f });

        var copy = EngineObject.Instantiate(source.gameObject).GetComponent<Cube>()!;

        Assert.Equal(("Rot", 2, 30f), (copy.nameChast, copy.level, copy.pow));
        Assert.Equal([3f], copy.velichina);
        Assert.NotSame(source.velichina, copy.velichina);
        Assert.Equal((-1, false, false), (copy.loo, copy.bro, copy.red));
        Assert.True(copy.glav && copy.byuing && copy.good);
        Assert.Equal(3, copy.maxLvl);
    }
}

/*
 * Checks the random tint of a surface and the colours generated from the palettes. The first test
 * replays the shared generator with a private MyRandom of the same seed, so both the values and
 * the number of draws can be compared.
 */
using Aquagenesis.Creature.Random;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Universe;
using Aquagenesis.Water.World;

namespace Aquagenesis.Tests.Universe;

public sealed class SphereTestTests
{
    [Fact]
    public void RandColorDarkensEachChannelByOneDrawRedFirst()
    {
        using var h = new Harness();
        RandomGenerate.SetSeed(5);
        var draws = new MyRandom(5);
        var w1 = (float)draws.Sample();
        var w2 = (float)draws.Sample();
        var w3 = (float)draws.Sample();

        var c = SphereTest.RandColor(0.4f);

        // A draw of 0.5 with strength 0.4 gives a channel of 0.8. Alpha takes no draw.
        Assert.Equal((1f - w1 * 0.4f, 1f - w2 * 0.4f, 1f - w3 * 0.4f, 1f), (c.r, c.g, c.b, c.a));
        // The next values agree only if RandColor took exactly three draws.
        Assert.Equal((float)draws.Sample(), RandomGenerate.Value());
    }

    [Fact]
    public void ThePalettesGiveVariedSeasAndNeverABlackPlanet()
    {
        using var h = new Harness();
        var waters = PlanetPalettes.Water();
        var grasses = PlanetPalettes.Grass();
        var levels = new HashSet<LevelChannel>();

        for (var slot = 0; slot < 20; slot++)
        {
            var (water, grass) = PlanetColours.Generate(slot, waters, grasses);
            Assert.False(PlanetColours.IsUnsaved(water), $"planet {slot} has black water");
            Assert.True(grass.r + grass.g + grass.b > 0.2f, $"planet {slot} has black grass");
            levels.Add(PlanetColours.Dominant(water));
        }

        // Twenty slots must between them bring out each of the three dominant water channels.
        Assert.Equal(3, levels.Count);
    }
}

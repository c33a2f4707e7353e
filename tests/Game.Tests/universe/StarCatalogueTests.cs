/*
 * Checks the star lists that StarCatalogue.Apply writes into a ListPlanets: their lengths, ids,
 * names and positions. The lists are plain data, so the map is never attached to a game object.
 */
using System.Numerics;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Universe;
using Aquagenesis.Universe.Map;

namespace Aquagenesis.Tests.Universe;

public sealed class StarCatalogueTests
{
    private static ListPlanets Lists()
    {
        var map = new ListPlanets();
        StarCatalogue.Apply(map);
        return map;
    }

    [Fact]
    public void TheListsRunParallelAndHoldEveryFurtherPlanet()
    {
        var map = Lists();
        var n = map.starId.Count;

        Assert.InRange(n, 40, 60);
        Assert.Equal([n, n, n, n], [map.starName.Count, map.starColor.Count, map.starPos.Count, map.planetInStar.Count]);
        Assert.All(map.planetInStar, count => Assert.InRange(count, 1, 5));
        // planetId is one flat list cut into runs by planetInStar: with counts 3 and 2, the second
        // star owns entries 3 and 4. A shorter list would leave the last stars without their
        // planets.
        Assert.True(map.planetId.Count >= map.planetInStar.Sum());
    }

    // Ids are save slots: 0 is no planet, -2 and -3 other games, 0 to 5 the difficulty bonus keys.
    [Fact]
    public void EveryIdIsUniqueAndClearOfTheReservedSlots()
    {
        var map = Lists();
        // Stars and planets are checked together because they share one range of ids.
        var ids = map.starId.Concat(map.planetId).ToList();

        Assert.Equal(ids.Count, ids.Distinct().Count());
        Assert.All(ids, id => Assert.True(id >= 6, $"id {id}"));
    }

    [Fact]
    public void NamesAreUniqueAndStarsLieInsideThePanCircle()
    {
        var map = Lists();

        Assert.Equal(map.starName.Count, map.starName.Distinct(StringComparer.Ordinal).Count());
        Assert.All(map.starName, name => Assert.False(string.IsNullOrWhiteSpace(name)));
        // The circle is centred on (0, 53), not on the origin, and depth is ignored.
        Assert.All(map.starPos, p => Assert.True(Vector2.Distance(new Vector2(p.X, p.Y), new Vector2(0f, 53f)) < 374f, $"{p}"));
        Assert.All(map.starColor, c => Assert.True(c.r + c.g + c.b > 1.5f, $"{c} is too dark for a star"));
    }

    /// <summary>
    /// Since ids name save slots, renumbering a star or planet would tie existing saves to a
    /// different body. The first and last stars are pinned so that an insertion or reordering at
    /// either end shows up.
    /// </summary>
    [Fact]
    public void TheFirstStarsKeepTheirIds()
    {
        using var h = new Harness();
        var map = Lists();

        Assert.Equal((100, "Aldera"), (map.starId[0], map.starName[0]));
        Assert.Equal([101, 102, 103, 104, 105], map.planetId.Take(5));
        Assert.Equal((363, "Ardent"), (map.starId[^1], map.starName[^1]));
    }
}

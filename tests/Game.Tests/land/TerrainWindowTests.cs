/*
 * Checks the three-by-three window of tiles that GenTerControl keeps around the walker. When the
 * walker leaves the centre tile, the window shifts by one slot after a pause, the neighbour on
 * that side becomes the centre, and tiles left behind lose their terrain. The tests move the
 * control's own transform, let time pass, and compare slots, the counters n and m, and tile
 * positions.
 */
using System.Numerics;
using Aquagenesis.Land;
using Aquagenesis.Platform.Testing;

namespace Aquagenesis.Tests.Land;

public sealed class TerrainWindowTests
{
    [Fact]
    public void EveryWindowSlotGetsAShownTileInItsPlaceEvenWhenNoBumpEverReachedIt()
    {
        using var h = new Harness();
        var centre = LandFixture.Tile();
        var control = LandFixture.Window(centre);
        // The first step fills the eight slots around the centre tile, which is the only one the
        // fixture supplies.
        h.Step();

        for (var s = 0; s < 9; s++)
        {
            var tile = control.terrains[s]!;
            Assert.NotNull(tile.terrain);
            Assert.True(tile.gener);
            var expected = centre.transform.position + new Vector3(-500f * GenTerrain.n[s], 0f, 500f * GenTerrain.m[s]);
            Assert.Equal(expected, tile.transform.position);
            // The fixture asks for no bumps, so the tiles count as generated and are still flat.
            Assert.All(tile.high.Cast<float>(), v => Assert.Equal(GenTerrain.FlatHeight, v));
        }
        Assert.Same(centre, control.terrains[4]);
        // The window and the centre tile's own neighbour links must point to the same objects, or
        // bumps would spill into tiles that are not shown.
        Assert.Same(control.terrains[5], control.terrains[4]!.gens[5]);
        Assert.Same(control.terrains[0], control.terrains[4]!.gens[0]);
    }

    [Fact]
    public void WalkingOutOfTheCentreAlongXShiftsTheWindowOnceAndThenWaits()
    {
        using var h = new Harness();
        var control = LandFixture.Window(LandFixture.Tile());
        h.Step();
        // Slots 0, 3 and 6 are the west column. They are noted now because the shift puts other
        // tiles into those slots.
        var leaving = new[] { control.terrains[0]!, control.terrains[3]!, control.terrains[6]! };
        var east = control.terrains[5]!;

        // x = 260 is just past the centre tile's edge at 250. Nothing moves after 5 s, and one
        // shift has happened by 10.5 s.
        control.transform.position = new Vector3(260f, 0f, 0f);
        h.StepSeconds(5f);
        Assert.Equal(0, control.n);

        h.StepSeconds(5.5f);
        Assert.Equal(1, control.n);
        Assert.Same(east, control.terrains[4]);
        Assert.All(leaving, tile => Assert.Null(tile.terrain));
        Assert.All(control.terrains, tile => Assert.NotNull(tile!.terrain));

        // x = 800 is past the new centre's edge at 750, but the next shift has to wait out the
        // pause again.
        control.transform.position = new Vector3(800f, 0f, 0f);
        h.StepSeconds(9f);
        Assert.Equal(1, control.n);
        h.StepSeconds(1.5f);
        Assert.Equal(2, control.n);
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 1)]
    [InlineData(0, -1)]
    public void EachShiftMakesTheNeighbourOnThatSideTheCentre(int kn, int km)
    {
        using var h = new Harness();
        var control = LandFixture.Window(LandFixture.Tile());
        h.Step();
        // Slots run west to east, then row by row: a step of -1 in X gives slot 3, and steps of 1
        // and -1 in Z give 7 and 1.
        var slot = 4 + kn + 3 * km;
        var next = control.terrains[slot]!;

        control.ReTerrains(kn, km);

        Assert.Same(next, control.terrains[4]);
        Assert.Equal((kn, km), (control.n, control.m));
        Assert.Equal((kn, km), (next.tileX, next.tileZ));
    }

    [Fact]
    public void ALongWalkKeepsTheNumberOfTilesBounded()
    {
        using var h = new Harness();
        var control = LandFixture.Window(LandFixture.Tile(bumps: 20));
        h.Step();
        var most = 0;
        for (var x = 0f; x <= 10000f; x += 500f)
        {
            // Z moves at 0.4 of X, so the walk ends at (10000, 4000), which is 20 tiles along X
            // and 8 along Z.
            control.transform.position = new Vector3(x, 0f, 0.4f * x);
            h.StepSeconds(GenTerControl.ShiftPause + 0.5f);
            most = Math.Max(most, LandFixture.LiveTiles());
        }
        // The window can lag behind the walker, so ten more pauses let it catch up before its
        // final place is checked.
        h.StepSeconds(10f * (GenTerControl.ShiftPause + 0.5f));

        Assert.Equal(20, control.n);
        Assert.Equal(8, control.m);
        // Tiles may be kept up to KeepSteps away on either side of the centre, which bounds their
        // number by the square of this side however long the walk is.
        var side = 2 * GenTerControl.KeepSteps + 1;
        Assert.InRange(most, 9, side * side);
        Assert.All(control.terrains, tile => Assert.NotNull(tile!.terrain));
    }
}

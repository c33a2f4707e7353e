using System.Numerics;
using Aquagenesis.Land;
using Aquagenesis.Platform.Core;

namespace Aquagenesis.Tests.Land;

/// <summary>A first tile placed so the centre of the window covers −250 to 250, and a controller on a walker.</summary>
internal static class LandFixture
{
    public const int SmallWidth = 33;

    public static GenTerrain Tile(int width = SmallWidth, int bumps = 0)
    {
        var go = new GameObject(LandNames.Terr);
        go.transform.position = new Vector3(-250f, 0f, -250f);
        return go.AddComponent(new GenTerrain { width = width, maxDef = bumps, r = 3f });
    }

    public static GenTerControl Window(GenTerrain centre)
    {
        var walker = new GameObject("Walker");
        var control = walker.AddComponent(new GenTerControl());
        control.terrains[GenTerrain.CentreSlot] = centre;
        return control;
    }

    public static int LiveTiles() => GameObject.FindObjectsOfType<GenTerrain>().Count(t => !t.IsDestroyed);
}

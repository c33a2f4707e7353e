using Aquagenesis.Platform.Core;
using Aquagenesis.Templates.Land;

namespace Aquagenesis.Land;

/// <summary>
/// The 3 × 3 window of terrain tiles shown around the walker (this object moves with it). When the walker leaves
/// the centre tile the window shifts by a row or a column; tiles left far behind are released so the ground
/// stays endless in a bounded memory.
/// </summary>
public sealed class GenTerControl : Component
{
    public const float ShiftPause = 10f;

    /// <summary>Tiles further than this many steps from the centre tile, along x or z, are released.</summary>
    public const int KeepSteps = 3;

    public GenTerrain?[] terrains = new GenTerrain?[9];
    public Transform? trans;
    public int n;
    public int m;
    public int w = (int)LandTerrainTemplate.TileSize;
    public float time;
    public int n0;
    public int m0;
    public int kn0;
    public int km0;

    public override void Start()
    {
        trans ??= transform;
        Gen();
        time = Time.time + ShiftPause;
    }

    public override void Update()
    {
        if (time >= Time.time) return;
        var p = trans!.position;
        if (p.X > w * 0.5f + w * n) ReTerrains(1, 0);
        else if (p.X < w * n - w * 0.5f) ReTerrains(-1, 0);
        else if (p.Z > w * 0.5f + w * m) ReTerrains(0, 1);
        else if (p.Z < w * m - w * 0.5f) ReTerrains(0, -1);
    }

    /// <summary>Builds the window from the centre tile; an empty slot first gets a flat tile so no ground is missing.</summary>
    public void Gen()
    {
        var centre = terrains[GenTerrain.CentreSlot]!;
        centre.Gen();
        for (var s = 0; s < 9; s++)
        {
            var tile = centre.gens[s];
            if (tile is null)
            {
                tile = centre.gens[s] = centre.MakeNeighbour(GenTerrain.n[s], GenTerrain.m[s]);
                centre.Rect();
            }
            terrains[s] = tile;
            tile.Gen();
        }
        for (var s = 0; s < 9; s++) terrains[s]!.Apply();
    }

    public void Config(int n00, int m00, int kn00, int km00)
    {
        n0 = n00;
        m0 = m00;
        kn0 = kn00;
        km0 = km00;
    }

    /// <summary>The window slot of the i-th tile of the leaving column or row.</summary>
    public int MassivIndex1(int i) => kn0 * (n0 + 3 * i) + km0 * (i + m0);

    /// <summary>The window slot of the i-th tile of the opposite column or row.</summary>
    public int MassivIndex2(int i) => kn0 * (3 * i - n0 + 2) + km0 * (i - m0 + 6);

    /// <summary>Shifts the window one column (kn = ±1) or one row (km = ±1) toward the walker.</summary>
    public void ReTerrains(int kn, int km)
    {
        Config(kn < 0 ? 2 : 0, km < 0 ? 6 : 0, kn != 0 ? 1 : 0, kn == 0 ? 1 : 0);
        for (var i = 0; i < 3; i++) terrains[MassivIndex1(i)]?.HideTerrain();
        var t = terrains;
        if (kn != 0)
        {
            for (var j = 0; j < 9; j += 3)
            {
                if (kn > 0) (t[j], t[j + 1], t[j + 2]) = (t[j + 1], t[j + 2], t[j + 2]!.gens[5]);
                else (t[j + 2], t[j + 1], t[j]) = (t[j + 1], t[j], t[j]!.gens[3]);
            }
        }
        else
        {
            for (var j = 0; j < 3; j++)
            {
                if (km > 0) (t[j], t[j + 3], t[j + 6]) = (t[j + 3], t[j + 6], t[j + 6]!.gens[7]);
                else (t[j + 6], t[j + 3], t[j]) = (t[j + 3], t[j], t[j]!.gens[1]);
            }
        }
        n += kn;
        m += km;
        Gen();
        ReleaseFarTiles();
        time = Time.time + ShiftPause;
    }

    private void ReleaseFarTiles()
    {
        var tiles = GameObject.FindObjectsOfType<GenTerrain>();
        tiles.RemoveAll(tile => tile.IsDestroyed);
        var far = tiles.FindAll(tile => Math.Max(Math.Abs(tile.tileX - n), Math.Abs(tile.tileZ - m)) > KeepSteps);
        foreach (var tile in far) tile.Release(tiles);
    }
}

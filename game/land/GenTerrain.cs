using System.Numerics;
using Aquagenesis.Creature.Random;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Physics3D;
using Aquagenesis.Templates.Land;

namespace Aquagenesis.Land;

/// <summary>
/// One square tile of the endless ground: a height map that starts flat and takes random bumps; a bump near an
/// edge also reaches the neighbouring tiles, which are made on demand, so the relief runs on across borders.
/// Its terrain object (drawn surface and collider) exists only while the tile is in view.
/// </summary>
public sealed class GenTerrain : Component
{
    public const float FlatHeight = 0.5f;
    public const int SeedRange = 12000;
    public const int CentreSlot = 4;
    private const float WideBumpOdds = 0.98f;
    private const float WideBumpScale = 4f;
    private const float SpreadLimit = 0.33f;

    public int width = 129;
    public float r = 18f;
    public int maxDef = 160;
    public float a0 = 0.5f;
    public float a1 = 2.5f;
    public float[,] high = new float[0, 0];
    public int seed;
    public bool gener;
    public GenTerrain?[] gens = new GenTerrain?[9];
    public Transform? trans;
    public HeightfieldCollider? terrainCollider;
    public Vector2 posVec;

    /// <summary>Where the tile sits in tile steps along x and z (the centre tile at start is (0, 0)).</summary>
    public int tileX;
    public int tileZ;

    /// <summary>x offset code per slot: the neighbour in slot s lies at world x − size × n[s].</summary>
    public static ReadOnlySpan<int> n => [1, 0, -1, 1, 0, -1, 1, 0, -1];

    /// <summary>z offset code per slot: the neighbour in slot s lies at world z + size × m[s].</summary>
    public static ReadOnlySpan<int> m => [-1, -1, -1, 0, 0, 0, 1, 1, 1];

    /// <summary>The tile's terrain object while it is shown.</summary>
    public GameObject? terrain => terrainCollider is { IsDestroyed: false } c ? c.gameObject : null;

    public override void OnEnable() => Init();

    public void Init()
    {
        trans ??= transform;
        high = new float[width, width];
        for (var i = 0; i < width; i++)
            for (var c = 0; c < width; c++) high[i, c] = FlatHeight;
        gens = new GenTerrain?[9];
        gens[CentreSlot] = this;
    }

    public float[,] GetHigh() => high;

    /// <summary>Generates the tile's own bumps once, from a fresh seed.</summary>
    public void Gen()
    {
        if (gener) return;
        Gen((int)(Platform.Mathematics.Random.value * SeedRange));
        gener = true;
    }

    public void Gen(int planet)
    {
        seed = planet;
        RandomGenerate.SetSeed(planet);
        for (var k = 0; k < maxDef; k++)
        {
            var numX = RandomGenerate.Range(0, width);
            var numY = RandomGenerate.Range(0, width);
            var h = RandomGenerate.Range(a0, a1);
            var g1 = RandomBoolTerr();
            var g2 = RandomBoolTerr();
            Vidavl(numX, numY, r, h, g1, g2);
        }
        Rect();
        for (var s = 0; s < 9; s++) gens[s]?.Rect();
    }

    public static bool RandomBoolTerr() => Platform.Mathematics.Random.value > WideBumpOdds;

    /// <summary>One bump: a wide hill (gorka), a wide rise (losh) or a plain bump or dent, with its spread.</summary>
    public void Vidavl(int numX, int numY, float r0, float h, bool gorka, bool losh)
    {
        var wide = gorka || losh;
        var radius = wide ? r0 * WideBumpScale : r0;
        var height = BumpHeight(h, gorka, losh);
        var l = radius * (RandomGenerate.Value() * 0.3f + 0.7f);
        var strength = height * radius / l * 0.02f;
        if (!wide) strength *= 0.4f;
        Deform(CentreSlot, 0, 0, numX, numY, l, strength);
        foreach (var slot in SpreadSlots(numX, numY, l))
            Deform(slot, n[slot], m[slot], numX, numY, l, strength);
    }

    /// <summary>The signed height factor H of a bump: a plain bump with h below 1 is a dent of depth 1/h.</summary>
    public static float BumpHeight(float h, bool gorka, bool losh)
    {
        if (gorka) return 2f * (h < 1f ? 1f / h : h);
        if (losh) return 2f * (h > 1f ? 1f / h : h);
        return h < 1f ? -1f / h : h;
    }

    /// <summary>The neighbours a bump reaches: the three of its quarter when small, else all eight.</summary>
    public int[] SpreadSlots(int numX, int numY, float l)
    {
        if (l >= width * SpreadLimit) return [0, 1, 2, 3, 5, 6, 7, 8];
        var upper = numY > width * 0.5f;
        var left = numX < width * 0.5f;
        return (upper, left) switch
        {
            (true, true) => [0, 1, 3],
            (true, false) => [1, 2, 5],
            (false, true) => [3, 6, 7],
            _ => [5, 7, 8],
        };
    }

    /// <summary>Adds one bump to the tile in slot j, making that tile when the slot is empty.</summary>
    public void Deform(int j, int n, int m, int numX, int numY, float r0, float h)
    {
        posVec = new Vector2(numX + n * (width - 1), numY + m * (width - 1));
        var target = gens[j] ??= MakeNeighbour(n, m);
        var heights = target.high;
        var last = width - 1;
        // Only samples within the radius can change; the rest of the tile is left untouched.
        var iFrom = Math.Max(0, (int)MathF.Floor(posVec.X - r0));
        var iTo = Math.Min(last, (int)MathF.Ceiling(posVec.X + r0));
        var cFrom = Math.Max(0, (int)MathF.Floor(posVec.Y - r0));
        var cTo = Math.Min(last, (int)MathF.Ceiling(posVec.Y + r0));
        for (var i = iFrom; i <= iTo; i++)
        {
            for (var c = cFrom; c <= cTo; c++)
            {
                var dx = posVec.X - i;
                var dy = posVec.Y - c;
                var d2 = dx * dx + dy * dy;
                if (r0 * r0 > d2) heights[last - c, i] += MathF.Sqrt(0.1f * (r0 - MathF.Sqrt(d2))) * h;
            }
        }
    }

    /// <summary>Tells every neighbour of the tiles this one knows that also lie within its own neighbourhood.</summary>
    public void Rect()
    {
        for (var s = 0; s < 9; s++)
        {
            var other = gens[s];
            if (other is null) continue;
            for (var j = 0; j < 3; j++)
            {
                for (var l = 0; l < 3; l++)
                {
                    var c = j - n[s];
                    var a = l + m[s];
                    if (c is < 0 or > 2 || a is < 0 or > 2) continue;
                    var known = gens[3 * a + c];
                    if (known is not null) other.gens[j + 3 * l] = known;
                }
            }
        }
    }

    /// <summary>Shows the heights: makes the terrain object when there is none, then sets its heights.</summary>
    public void Apply()
    {
        if (terrain is null) terrainCollider = LandTerrainTemplate.CreateTerrain(trans!, width);
        LandTerrainTemplate.SetHeights(terrainCollider!, high);
    }

    /// <summary>Removes the terrain object; the heights stay.</summary>
    public void HideTerrain()
    {
        if (terrain is { } shown) Destroy(shown);
        terrainCollider = null;
    }

    /// <summary>A flat neighbour tile with this tile's settings, placed one step away by the slot's codes.</summary>
    public GenTerrain MakeNeighbour(int n, int m)
    {
        var go = new GameObject(LandNames.Terr);
        go.transform.position = trans!.position + new Vector3(-LandTerrainTemplate.TileSize * n, 0f, LandTerrainTemplate.TileSize * m);
        return go.AddComponent(new GenTerrain
        {
            width = width,
            r = r,
            maxDef = maxDef,
            a0 = a0,
            a1 = a1,
            tileX = tileX - n,
            tileZ = tileZ + m,
        });
    }

    /// <summary>Forgets the tile: every tile of the game drops its links to it, and its object goes.</summary>
    public void Release(List<GenTerrain> tiles)
    {
        foreach (var other in tiles)
            for (var k = 0; k < 9; k++)
                if (other.gens[k] == this) other.gens[k] = null;
        Destroy(gameObject);
    }
}

/*
 * Times two separate jobs on the ground: generating a tile, and casting a fixed set of rays. Setup
 * hands one centre tile to a walker's control and steps the harness once, before either benchmark
 * runs. It also draws the ray origins, so that the timed loop does nothing but cast.
 */
using System.Numerics;
using Aquagenesis.Land;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Physics3D;
using Aquagenesis.Platform.Testing;
using BenchmarkDotNet.Attributes;

namespace Aquagenesis.Bench;

/// <summary>
/// The endless ground: generating one tile's relief (its bumps reaching into its neighbours), and a frame of
/// 700 downward rays, as the legs cast them, spread over the nine shown tiles.
/// </summary>
[MemoryDiagnoser]
public class LandTerrainBench
{
    private const int Rays = 700;
    /// <summary>
    /// Full width of the square the rays start from, centred on the origin: X and Z stay within 370
    /// of zero.
    /// </summary>
    private const float Spread = 740f;
    private const float DropHeight = 400f;

    private Harness? _harness;
    private readonly Vector3[] _origins = new Vector3[Rays];
    private int _seed;

    [GlobalSetup]
    public void Setup()
    {
        _harness = new Harness();
        var tile = new GameObject(LandNames.Terr);
        tile.transform.position = new Vector3(-250f, 0f, -250f);
        var control = new GameObject("Walker").AddComponent(new GenTerControl());
        control.terrains[GenTerrain.CentreSlot] = tile.AddComponent(new GenTerrain());
        _harness.Step();
        // The fixed seed gives the same origins in each run, which keeps hit counts and timings
        // comparable.
        var random = new System.Random(7);
        for (var i = 0; i < Rays; i++)
            _origins[i] = new Vector3((float)(random.NextDouble() - 0.5) * Spread, DropHeight, (float)(random.NextDouble() - 0.5) * Spread);
    }

    [GlobalCleanup]
    public void Cleanup() => _harness?.Dispose();

    [Benchmark]
    public float BuildOneTile()
    {
        var go = new GameObject(LandNames.Terr);
        var tile = go.AddComponent(new GenTerrain());
        // The seed moves on with each call, so that repeated invocations do not rebuild the same
        // relief.
        tile.Gen(_seed++);
        var corner = tile.high[0, 0];
        // What the tile made is destroyed at once, inside the timing, or objects would pile up in
        // the world from call to call; empty slots are skipped.
        foreach (var made in tile.gens)
            if (made is not null) EngineObject.DestroyImmediate(made.gameObject);
        return corner;
    }

    [Benchmark]
    public int FrameOfDownwardRays()
    {
        var hits = 0;
        for (var i = 0; i < Rays; i++)
            if (Physics.Raycast(_origins[i], -Vector3.UnitY, out _)) hits++;
        return hits;
    }
}

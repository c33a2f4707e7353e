/*
 * Measures repeated GetMaterial calls on 64 prepared keys. Setup initialises the catalogue and
 * asks for each key's material once, so that the timed loop meets only keys the catalogue has
 * already been asked for.
 */
using Aquagenesis.Creature.Catalogue;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Templates.Parts;
using BenchmarkDotNet.Attributes;

namespace Aquagenesis.Bench;

/// <summary>A generator colouring a creature's parts: cached material look-ups by freshly made keys.</summary>
[MemoryDiagnoser]
public class MaterialCacheBench
{
    private const int Keys = 64;

    private Harness? _harness;
    private ChastiTela _catalogue = null!;
    private readonly MaterialCollectionKey[] _keys = new MaterialCollectionKey[Keys];

    [GlobalSetup]
    public void Setup()
    {
        _harness = new Harness();
        _catalogue = ChastiTelaTemplate.Create().GetComponent<ChastiTela>()!;
        _catalogue.Init();
        for (var i = 0; i < Keys; i++)
        {
            var body = Color.HSVToRGB(i / (float)Keys, 0.7f, 0.9f);
            // Hue steps by 1/64 (key 32 has hue 0.5), so the keys differ even where the material
            // index repeats. The modulo keeps that index inside the catalogue's array when it
            // holds fewer than 64 materials.
            _keys[i] = new MaterialCollectionKey(i % _catalogue.materialChasti.Length, body, Color.white, new Color(1f, 0.8f, 0f), i % 3 == 0);
            _catalogue.GetMaterial(_keys[i]);
        }
    }

    [GlobalCleanup]
    public void Cleanup() => _harness?.Dispose();

    [Benchmark]
    public int CachedLookups()
    {
        var found = 0;
        foreach (var key in _keys)
            if (_catalogue.GetMaterial(key) is not null) found++;
        return found;
    }
}

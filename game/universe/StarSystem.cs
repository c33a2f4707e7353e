using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Universe;

/// <summary>
/// The star system object: lays out a star's two to six planets from their ids and rocks the whole system to and
/// fro, reversing every few seconds.
/// </summary>
public sealed class StarSystem : Component
{
    public const int PlanetCount = 6;
    public const float SpinChangeSeconds = 5f;
    public const float SpinSpread = 0.2f;

    public GameObject[] planets = [];
    public float zs = 2f;
    public float z;
    public Vector3 ugl;
    public float time0;
    public int idSystem;

    private GenerationPlanet? _gen;

    public override void Start() => _gen = FindGeneration();

    public override void Update()
    {
        ugl.Z += z * Time.deltaTime;
        if (Time.time > time0 + SpinChangeSeconds)
        {
            var p = Platform.Mathematics.Random.value;
            var q = Platform.Mathematics.Random.value;
            z = z < 0f ? zs + (p - q) * zs * SpinSpread : (p - q) * zs * -SpinSpread - zs;
            time0 = Time.time;
        }
        transform.localEulerAngles = ugl;
    }

    /// <summary>Lays out the planets of <paramref name="ids"/>: the star's own id first, then its further planets.</summary>
    public void Generate(int[] ids)
    {
        _gen ??= FindGeneration();
        if (_gen is null) return;
        var n = ids.Length;
        for (var k = 2; k < planets.Length; k++)
        {
            if (k < n && !planets[k].activeSelf) planets[k].SetActive(true);
            else if (k >= n && planets[k].activeSelf) planets[k].SetActive(false);
        }
        for (var k = 0; k < n && k < planets.Length; k++) SystemLayout.Place(planets[k], k, ids, _gen);
    }

    private static GenerationPlanet? FindGeneration()
        => Camera.main?.GetComponent<GenerationPlanet>() ?? GameObject.FindObjectOfType<GenerationPlanet>();
}

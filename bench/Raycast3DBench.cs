/*
 * Measures what it costs to change a collider's mesh and then query it in the same frame. Setup
 * builds an open tube as the body and rings it with parts, storing one origin and direction per
 * ray in flat arrays. Each invocation deforms the tube from its rest shape, assigns the vertices
 * and casts the stored rays.
 */
using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Physics3D;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.Testing;
using BenchmarkDotNet.Attributes;

namespace Aquagenesis.Bench;

/// <summary>
/// The editor's worst frame: the body mesh (2,000 triangles) reshaped, then 20 parts each sweeping 35 rays of
/// length 0.8 at it, among the parts' own boxes on another layer.
/// </summary>
[MemoryDiagnoser]
public class Raycast3DBench
{
    /// <summary>
    /// 40 bands between 41 rings, with 25 sides of two triangles each, make the 2,000 triangles.
    /// </summary>
    private const int Rings = 41;
    private const int Sides = 25;
    private const int Parts = 20;
    private const int RaysPerPart = 35;
    private const int BodyLayer = 9;
    private const int PartLayer = 14;
    private const float RayLength = 0.8f;

    private Harness? _harness;
    private Mesh _mesh = new();
    private Vector3[] _rest = [];
    private Vector3[] _shape = [];
    private readonly Vector3[] _origins = new Vector3[Parts * RaysPerPart];
    private readonly Vector3[] _directions = new Vector3[Parts * RaysPerPart];
    private int _frame;

    /// <summary>
    /// The runner sets this to each value in turn. Parts sit 1.4 from the axis of a tube of radius
    /// 1, so 0.8 is enough to cross the 0.4 gap when aimed straight in.
    /// </summary>
    [Params(0.8f, 10f)]
    public float Length { get; set; } = RayLength;

    [GlobalSetup]
    public void Setup()
    {
        _harness = new Harness();
        _mesh = Tube();
        _rest = _mesh.vertices;
        _shape = new Vector3[_rest.Length];
        var body = new GameObject("Monstr") { layer = BodyLayer };
        body.AddComponent(new MeshCollider { sharedMesh = _mesh });
        for (var p = 0; p < Parts; p++)
        {
            var around = 2f * MathF.PI * p / Parts;
            var radial = new Vector3(MathF.Cos(around), MathF.Sin(around), 0f);
            // The parts' Z cycles through five values from -1.2 to 1.2, inside the tube's ends at
            // -2 and 2; part 4 gets 1.2.
            var pivot = radial * 1.4f + new Vector3(0f, 0f, (p % 5 - 2) * 0.6f);
            var part = new GameObject("part" + p) { layer = PartLayer };
            part.transform.position = pivot;
            part.AddComponent(new BoxCollider { size = new Vector3(0.3f), isTrigger = true });
            for (var r = 0; r < RaysPerPart; r++)
            {
                // The part's pitch sweep: 10° steps through the plane holding the body's axis.
                var pitch = r * 10f * Mathf.Deg2Rad;
                _origins[p * RaysPerPart + r] = pivot;
                // Ray 0 points straight at the axis, ray 9 (90°) along +Z and ray 18 (180°)
                // straight outwards; the last, ray 34, is at 340°.
                _directions[p * RaysPerPart + r] = -radial * MathF.Cos(pitch) + Vector3.UnitZ * MathF.Sin(pitch);
            }
        }
    }

    [GlobalCleanup]
    public void Cleanup() => _harness?.Dispose();

    [Benchmark]
    public int ReshapeAndSweep()
    {
        // The wave swings between -0.2 and 0.2 and advances with each call, so the mesh changes
        // from frame to frame. Positions are computed from _rest, not from the last shape, so the
        // deformation does not accumulate.
        var wave = 0.2f * MathF.Sin(_frame++ * 0.1f);
        for (var i = 0; i < _rest.Length; i++)
            _shape[i] = _rest[i] * new Vector3(1f + wave * MathF.Sin(_rest[i].Z * 2f), 1f + wave, 1f);
        _mesh.vertices = _shape;
        var hits = 0;
        // The mask admits only the body's layer, so the parts' boxes are in the world but cannot
        // count as hits.
        for (var i = 0; i < _origins.Length; i++)
            if (Physics.Raycast(_origins[i], _directions[i], out _, Length, 1 << BodyLayer)) hits++;
        return hits;
    }

    private static Mesh Tube()
    {
        var vertices = new Vector3[Rings * Sides];
        for (var r = 0; r < Rings; r++)
            for (var s = 0; s < Sides; s++)
            {
                var angle = 2f * MathF.PI * s / Sides;
                // Z runs from -2 at ring 0, through 0 at ring 20, to 2 at ring 40.
                vertices[r * Sides + s] = new Vector3(MathF.Cos(angle), MathF.Sin(angle), r * 4f / (Rings - 1) - 2f);
            }
        var triangles = new int[(Rings - 1) * Sides * 6];
        var n = 0;
        for (var r = 0; r + 1 < Rings; r++)
            for (var s = 0; s < Sides; s++)
            {
                // The modulo joins side 24 back to side 0 and closes the tube around its axis; c
                // and d are the same two corners one ring further on.
                int a = r * Sides + s, b = r * Sides + (s + 1) % Sides, c = a + Sides, d = b + Sides;
                foreach (var index in (ReadOnlySpan<int>)[a, b, c, b, d, c]) triangles[n++] = index;
            }
        return new Mesh { vertices = vertices, triangles = triangles };
    }
}

/*
 * Builds the planet surface that other tests generate on, with fixed palettes and maps so that
 * results can be compared.
 */
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Templates.Universe;
using Aquagenesis.Universe;

namespace Aquagenesis.Tests.Universe;

/// <summary>A planet surface on a small sphere with two-colour palettes and two plain normal maps.</summary>
internal static class PlanetFixture
{
    /// <summary>
    /// The names let a test tell which map was picked. Each index pairs with the same index in
    /// offsetsGroundNormals, so N1 goes with tiling 3.
    /// </summary>
    public static readonly Texture2D[] Normals = [new(2, 2) { name = "N0" }, new(2, 2) { name = "N1" }, new(2, 2) { name = "N2" }];

    /// <summary>
    /// The mesh filter and renderer are added first and adjust runs before the surface is attached,
    /// so the component finds its siblings and any changed fields when it starts. The seam list
    /// must come from the same Sphere call as the mesh, since it holds that mesh's vertex indices.
    /// </summary>
    public static SphereTest Surface(int segments = 32, int rings = 16, Action<SphereTest>? adjust = null)
    {
        var go = new GameObject("Surface");
        var mesh = PlanetMeshes.Sphere(0.015f, out var seam, segments, rings);
        go.AddComponent(new MeshFilter { sharedMesh = mesh });
        go.AddComponent(new MeshRenderer { sharedMaterial = new Material("Planet") });
        var s = new SphereTest
        {
            r = 0.004f,
            maxDef = 12,
            a0 = 0.8f,
            a1 = 1.6f,
            dup = seam,
            waterColor = [new(0.1f, 0.3f, 0.8f), new(0.2f, 0.7f, 0.7f)],
            travaColor = [new(0.2f, 0.5f, 0.1f), new(0.4f, 0.4f, 0.1f)],
            groundColor = [new(0.5f, 0.4f, 0.3f), new(0.4f, 0.35f, 0.3f)],
            hotColor = [new(0.6f, 0.2f, 0.1f), new(0.5f, 0.3f, 0.1f)],
            groundNormals = Normals,
            offsetsGroundNormals = [2f, 3f, 4f],
        };
        adjust?.Invoke(s);
        go.AddComponent(s);
        return s;
    }
}

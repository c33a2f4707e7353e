using System.Numerics;
using Aquagenesis.Land;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Physics3D;
using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Templates.Land;

/// <summary>
/// The terrain object of a shown tile: a heightfield 500 units a side, drawn as a lit mesh coloured by height
/// and slope (meadow in the hollows, dry grass up the hills, bare rock on the steep), with a collider on it.
/// </summary>
public static class LandTerrainTemplate
{
    public const float TileSize = 500f;
    public const float HeightRange = 150f;
    private const int GroundTextureSize = 128;
    private const float GroundTiling = 36f;
    private const float RockSlope = 0.55f;

    private static readonly Color Hollow = new(0.22f, 0.42f, 0.18f);
    private static readonly Color Meadow = new(0.34f, 0.58f, 0.22f);
    private static readonly Color Upland = new(0.56f, 0.62f, 0.3f);
    private static readonly Color Rock = new(0.5f, 0.46f, 0.42f);
    private static readonly Color Haze = new(0.62f, 0.74f, 0.86f);

    [BuiltOnce]
    private static Material? _ground;

    /// <summary>The material of every tile's ground; the rim light fades the far slopes into the sky's haze.</summary>
    public static Material Ground => _ground ??= BuildGround();

    /// <summary>A terrain object under the tile, at the tile's corner, with flat heights of the given resolution.</summary>
    public static HeightfieldCollider CreateTerrain(Transform tile, int resolution)
    {
        var go = new GameObject(LandNames.Terr, tile);
        go.transform.localPosition = Vector3.Zero;
        var field = new Heightfield(resolution, TileSize, HeightRange);
        go.AddComponent(new MeshFilter { sharedMesh = HeightfieldMesh.Build(field, LandNames.Terr) });
        go.AddComponent(new MeshRenderer { sharedMaterial = Ground });
        return go.AddComponent(new HeightfieldCollider { heightfield = field });
    }

    /// <summary>Gives the terrain object the tile's heights, for both its surface and its collider.</summary>
    public static void SetHeights(HeightfieldCollider terrain, float[,] heights)
    {
        var field = terrain.heightfield!;
        field.SetHeights(heights);
        var mesh = terrain.GetComponent<MeshFilter>()!.sharedMesh!;
        HeightfieldMesh.Refresh(field, mesh);
        mesh.colors = Colours(field, mesh.NormalsSpan);
    }

    private static Color[] Colours(Heightfield field, ReadOnlySpan<Vector3> normals)
    {
        var size = field.resolution;
        var colours = new Color[size * size];
        for (var row = 0; row < size; row++)
        {
            for (var column = 0; column < size; column++)
            {
                var i = row * size + column;
                var h = field[row, column];
                var grass = h < GenTerrain.FlatHeight
                    ? Color.Lerp(Hollow, Meadow, h / GenTerrain.FlatHeight)
                    : Color.Lerp(Meadow, Upland, (h - GenTerrain.FlatHeight) * 2.5f);
                var steep = Mathf.Clamp01((1f - normals[i].Y - (1f - RockSlope) * 0.2f) / RockSlope * 4f);
                colours[i] = Color.Lerp(grass, Rock, steep);
            }
        }
        return colours;
    }

    private static Material BuildGround()
    {
        var material = new Material { name = "Ground", mainTexture = Aquagenesis.Templates.ProceduralTextures.Speckle(GroundTextureSize, 8, 0.22f) };
        material.SetTextureScale("_MainTex", new Vector2(GroundTiling, GroundTiling));
        material.SetColor("_Color3", Haze);
        return material;
    }
}

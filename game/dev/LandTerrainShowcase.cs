using System.Numerics;
using Aquagenesis.Land;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Physics3D;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Templates.Land;

namespace Aquagenesis.Dev;

/// <summary>
/// The endless hills seen from the follow camera, for screenshots: a marker cone stands on the ground where the
/// walker will be, the stick and the camera drag work, and the window of tiles moves with the marker.
/// </summary>
public sealed class LandTerrainShowcase : Component
{
    public const int Index = 92;
    public const string Name = "LandTerrain";
    public const string MarkerName = "Walker";
    public const int ShownSeed = 4711;
    private const float MarkerSize = 3f;
    private const float DropHeight = 1000f;

    public Transform? walker;

    public static void Build()
    {
        LandRigTemplate.Haze();
        var tile = new GameObject(LandNames.Terr);
        tile.transform.position = new Vector3(-LandTerrainTemplate.TileSize * 0.5f, 0f, -LandTerrainTemplate.TileSize * 0.5f);
        var first = tile.AddComponent(new GenTerrain());
        // The first tile is seeded so every screenshot shows the same hills; the rest are drawn as in play.
        first.Gen(ShownSeed);
        first.gener = true;
        var walker = new GameObject(MarkerName);
        walker.transform.localScale = new Vector3(MarkerSize, MarkerSize, MarkerSize * 2f);
        walker.transform.localEulerAngles = new Vector3(-90f, 0f, 0f);
        walker.AddComponent(new MeshRenderer { sharedMaterial = new Material { name = "Marker", color = new Color(0.95f, 0.45f, 0.2f) } });
        walker.AddComponent(new GenerMesh { len = 24 });
        var control = walker.AddComponent(new GenTerControl());
        control.terrains[GenTerrain.CentreSlot] = first;
        new GameObject(Name).AddComponent(new LandTerrainShowcase { walker = walker.transform });
    }

    public override void Update()
    {
        if (walker is null || Camera.main is not null) return;
        if (!Physics.Raycast(walker.position + Vector3.UnitY * DropHeight, -Vector3.UnitY, out var ground, 2f * DropHeight)) return;
        walker.position = ground.point + Vector3.UnitY * MarkerSize * 2f;
        LandRigTemplate.Create(walker, out _);
    }
}

using System.Numerics;
using Aquagenesis.Creature;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.Rendering.Particles;
using Aquagenesis.Scenes;
using Aquagenesis.Templates.Water.Scenery;
using Aquagenesis.Water;
using Aquagenesis.Water.World;

namespace Aquagenesis.Templates.Menu;

/// <summary>
/// The menu's water world behind the bubbles: a far backdrop with shafts of light for the background camera,
/// the seabed, a cloud of rising specks, the frame markers the creatures keep to and the walls that keep the
/// bubbles in view.
/// </summary>
public static class MenuWorldTemplate
{
    /// <summary>The far backdrop, drawn only by the background camera (and the blur camera).</summary>
    public const int BackdropLayer = 9;

    /// <summary>The walls round the bubbles; bubbles meet only each other and these.</summary>
    public const int WallLayer = 30;

    public const float WallThickness = 4f;
    public const float FrameShareX = 0.45f;
    public const float FrameShareY = 0.2f;
    private const float BackdropDepth = 80f;
    private const float GroundDepth = 30f;
    private const float GroundTop = -2.6f;
    private const float GroundHeight = 14f;
    private const float GroundWidth = 70f;
    private static readonly Color Top = new(0.55f, 0.68f, 0.95f, 1f);
    private static readonly Color Bottom = new(0.12f, 0.2f, 0.42f, 1f);

    public static void Backdrop()
    {
        var plane = new GameObject("Backdrop") { layer = BackdropLayer };
        plane.transform.position = new Vector3(0f, 0f, BackdropDepth);
        plane.AddComponent(new MeshFilter { sharedMesh = ProceduralMeshes.Quad(90f, 50f) });
        var material = new Material(Material.BackgroundShader) { name = "MenuBackdrop", mainTexture = ProceduralTextures.WaterBackdrop(64, 128, Bottom, Top) };
        material.SetTexture(CreatureNames.DecalTexture, ProceduralTextures.Glints(128, 5, new Color(0.8f, 0.9f, 1f, 0.25f)));
        material.SetColor("_Color2", new Color(1f, 1f, 1f, 0.5f));
        plane.AddComponent(new MeshRenderer { sharedMaterial = material });
        var shafts = new GameObject("Shafts");
        WaterStageBackdrop.BuildShafts(shafts.transform);
        foreach (var r in shafts.GetComponentsInChildren<Renderer>(true)) r.gameObject.layer = BackdropLayer;
    }

    /// <summary>The seabed the menu tints with its haze colour.</summary>
    public static Renderer Ground()
    {
        var ground = new GameObject("Ground");
        ground.transform.position = new Vector3(0f, GroundTop - GroundHeight / 2f, GroundDepth);
        ground.AddComponent(new MeshFilter { sharedMesh = ProceduralMeshes.Quad(GroundWidth, GroundHeight) });
        var material = new Material(Material.SpriteShader) { name = "MenuGround", mainTexture = MenuTextures.Seabed(512, 96), renderQueue = 2500 };
        return ground.AddComponent(new MeshRenderer { sharedMaterial = material });
    }

    /// <summary>Specks that rise slowly through the whole view; the menu gives them the water's colour.</summary>
    public static ParticleSystem Specks()
        => PlanktonTemplate.Create(null, new Vector3(0f, 0f, 20f), new PlanktonTemplate.Look(20f, 0.14f, 0.6f, 10f, 0.2f, 24f, 160));

    /// <summary>
    /// "UpR" and "RightR", inside the first view: creatures come back 4 to 8 units beyond them and stray at most
    /// 8, so they keep close to what the player sees.
    /// </summary>
    public static void FrameMarkers(float size, float aspect)
    {
        new GameObject(WaterNames.UpR).transform.position = new Vector3(0f, size * FrameShareY, 0f);
        new GameObject(WaterNames.RightR).transform.position = new Vector3(size * aspect * FrameShareX, 0f, 0f);
    }

    /// <summary>A wall whose inner face lies on its own position, facing <paramref name="inward"/>.</summary>
    public static Transform Wall(string name, Vector2 inward)
    {
        var wall = new GameObject(name) { layer = WallLayer };
        var along = new Vector2(MathF.Abs(inward.Y), MathF.Abs(inward.X)) * 200f;
        var across = new Vector2(MathF.Abs(inward.X), MathF.Abs(inward.Y)) * WallThickness;
        wall.AddComponent(new BoxCollider2D { size = along + across, offset = -inward * (WallThickness / 2f) });
        return wall.transform;
    }

    /// <summary>Bubbles float among each other and the walls only, never against the creatures.</summary>
    public static void BubbleCollisions()
    {
        int[] bubbleLayers = [Aquagenesis.Menu.Mainmenu.BubbleFades.NearLayer, Aquagenesis.Menu.Mainmenu.BubbleFades.FrontLayer, Aquagenesis.Menu.Mainmenu.BubbleFades.BehindLayer];
        foreach (var b in bubbleLayers)
            for (var layer = 0; layer < 32; layer++)
            {
                var keep = layer == WallLayer || layer == Aquagenesis.Menu.Mainmenu.BubbleFades.NearLayer || layer == Aquagenesis.Menu.Mainmenu.BubbleFades.FrontLayer;
                Physics2D.IgnoreLayerCollision(b, layer, !keep);
            }
    }
}

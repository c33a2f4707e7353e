/*
 * Creates two camera-parented walls, each a box collider with a painted strip on a child object. A
 * wall's origin is its inner face: the collider extends outward from it and the strip inward, over
 * the visible water. Both start on the camera's centre line, so the caller must move the returned
 * transforms to the screen edges.
 */
using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Templates.Runner;

/// <summary>The sand below and the surface above: solid walls riding with the camera, each just outside its screen edge.</summary>
public static class RunnerWalls
{
    private const float Width = 80f;
    private const float Thickness = 2f;
    private const float BandHeight = 1.1f;
    private const int BandPixels = 32;
    private static readonly Color SandColor = new(0.86f, 0.74f, 0.5f, 1f);
    private static readonly Color SurfaceColor = new(0.75f, 0.95f, 1f, 0.6f);

    public static (Transform Sand, Transform Surface) Build(Transform camera)
        => (Wall(camera, "Sand", -1f, RunnerTextures.Band(256, BandPixels, SandColor, true), 0f),
            Wall(camera, "Surface", 1f, RunnerTextures.Band(256, BandPixels, SurfaceColor, false), 1f));

    private static Transform Wall(Transform camera, string name, float side, Texture2D band, float pivotY)
    {
        var wall = new GameObject(name, camera);
        wall.transform.localPosition = new Vector3(0f, 0f, 10f);
        // For the sand, side -1 shifts the 2-unit box by -1, so it spans y from -2 to 0.
        wall.AddComponent(new BoxCollider2D { size = new Vector2(Width, Thickness), offset = new Vector2(0f, side * Thickness * 0.5f) });
        var look = new GameObject(name + "Look", wall.transform);
        var perUnit = BandPixels / BandHeight;
        var sprite = Sprite.Create(band, new Rect(0f, 0f, band.width, BandPixels), new Vector2(0.5f, pivotY), perUnit);
        // At 32 / 1.1 pixels per unit a 256-pixel band is 8.8 units wide, so x is stretched about
        // 9.1 times to reach 80.
        look.transform.localScale = new Vector3(Width * perUnit / band.width, 1f, 1f);
        look.AddComponent(new SpriteRenderer { sprite = sprite });
        return wall.transform;
    }
}

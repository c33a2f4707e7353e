/*
 * Builds the runner's obstacles as separate root objects and returns their transforms for the
 * caller to position. Ring makes the column and glow sprites once and hands them to Create, which
 * assembles two mirrored columns and a gate around the gap's centre. The colliders are triggers,
 * so they report contact without blocking movement. The dimensions are tied together: changing Gap
 * moves the columns and resizes both the gate and its glow.
 */
using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Runner;

namespace Aquagenesis.Templates.Runner;

/// <summary>
/// One obstacle of the ring: two coral columns around a gap, each with a thorny core, and the score gate
/// glowing in the gap. Its origin is the gap's centre.
/// </summary>
public static class ObstacleTemplate
{
    public const float Gap = 5.2f;
    public const float ColumnWidth = 2f;
    public const float ColumnHeight = 16f;
    private const float CoreShare = 0.5f;
    private const float GateWidth = 0.4f;
    private const int PixelsPerUnit = 32;
    private static readonly Color Coral = new(0.93f, 0.45f, 0.4f);
    private static readonly Color GateColor = new(1f, 0.88f, 0.45f, 0.55f);

    public static Transform[] Ring(int count)
    {
        // The texture is 64 by 512 pixels, and the rectangle must cover the same size. At 32
        // pixels per unit it is drawn 2 by 16 units, matching the column.
        var column = Sprite.Create(RunnerTextures.Column((int)(ColumnWidth * PixelsPerUnit), (int)(ColumnHeight * PixelsPerUnit), Coral), new Rect(0f, 0f, ColumnWidth * PixelsPerUnit, ColumnHeight * PixelsPerUnit), new Vector2(0.5f, 0.5f), PixelsPerUnit);
        // Pixels per unit are derived from the gap, about 24.6, so that the 128 pixel height fills
        // exactly 5.2 units.
        var glow = Sprite.Create(RunnerTextures.Glow(32, 128, Color.white), new Rect(0f, 0f, 32f, 128f), new Vector2(0.5f, 0.5f), 128f / Gap);
        var ring = new Transform[count];
        for (var n = 0; n < count; n++) ring[n] = Create("Pregrada" + n, column, glow).transform;
        return ring;
    }

    private static GameObject Create(string name, Sprite column, Sprite glow)
    {
        var root = new GameObject(name);
        Column(root.transform, "Lower", -1f, column);
        Column(root.transform, "Upper", 1f, column);
        var gate = new GameObject("Gate", root.transform);
        gate.AddComponent(new BoxCollider2D { size = new Vector2(GateWidth, Gap), isTrigger = true });
        gate.AddComponent<DisableBalki>();
        // The negative order draws the glow behind the columns, which set no order of their own.
        gate.AddComponent(new SpriteRenderer { sprite = glow, color = GateColor, sortingOrder = -1 });
        return root;
    }

    /// <summary>A column reaching from the gap's edge away from it; the upper one hangs upside down.</summary>
    private static void Column(Transform root, string name, float side, Sprite sprite)
    {
        var go = new GameObject(name, root);
        // Half of 5.2 + 16 is 10.6, so a column spans 2.6 to 18.6 from the centre and its inner
        // end meets the gap's edge.
        go.transform.localPosition = new Vector3(0f, side * (Gap + ColumnHeight) * 0.5f, 0f);
        // Slightly narrower than the drawn column, 1.8 against 2, so brushing the picture's side
        // edge is not a contact.
        go.AddComponent(new BoxCollider2D { size = new Vector2(ColumnWidth * 0.9f, ColumnHeight), isTrigger = true });
        go.AddComponent<Pregrada>();
        // flipY turns only the picture, which is why positions and offsets still need side.
        go.AddComponent(new SpriteRenderer { sprite = sprite, flipY = side > 0f });
        var core = new GameObject(name + "Core", go.transform);
        // The core is 1 wide and 14 tall. Its offset of 1 away from the gap leaves it flush with
        // the column's far end and 2 units short of the gap, so something entering from the gap
        // touches the outer collider first.
        core.AddComponent(new BoxCollider2D { size = new Vector2(ColumnWidth * CoreShare, ColumnHeight - ColumnWidth), offset = new Vector2(0f, side * ColumnWidth * 0.5f), isTrigger = true });
        core.AddComponent<Pregrada2>();
    }
}

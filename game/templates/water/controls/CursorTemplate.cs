using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Water;
using Aquagenesis.Water.Controls;

namespace Aquagenesis.Templates.Water.Controls;

/// <summary>
/// The tap marker "Cursor" in the water. It is seen at the mark's depth (z -4); the depths of a cleared mark
/// lie behind the stage camera, so there it is not drawn.
/// </summary>
public static class CursorTemplate
{

    private const int SpritePixels = 96;
    private static readonly Color MarkerColor = new(0.85f, 1f, 0.95f, 0.8f);

    public static Transform Create()
    {
        var go = new GameObject(WaterNames.Cursor);
        go.transform.position = new System.Numerics.Vector3(0f, 0f, Joy.MarkArrivedZ);
        go.AddComponent(new SpriteRenderer { sprite = ControlSprites.Marker(SpritePixels), color = MarkerColor });
        return go.transform;
    }
}

using Aquagenesis.Platform.Mathematics;

namespace Aquagenesis.Editor.Shape;

/// <summary>How the shown length and widths follow their targets each frame.</summary>
public static class ShapeStep
{
    /// <summary>Length units per second.</summary>
    public const float LengthSpeed = 0.3f;

    /// <summary>Widths follow in effect at once.</summary>
    public const float WidthSpeed = 1000000.25f;

    /// <summary>Closer than this a value snaps to its target and the body is not rebuilt for it.</summary>
    public const float Settled = 0.001f;

    /// <summary>Moves <paramref name="shown"/> towards <paramref name="target"/>; true when it moved (the body must be rebuilt).</summary>
    public static bool Follow(ref float shown, float target, float speed, float dt)
    {
        if (MathF.Abs(shown - target) > Settled)
        {
            shown = Mathf.MoveTowards(shown, target, speed * dt);
            return true;
        }
        shown = target;
        return false;
    }
}

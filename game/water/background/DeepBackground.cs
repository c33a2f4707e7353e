using System.Numerics;

namespace Aquagenesis.Water.Background;

/// <summary>
/// Where a deep-background creature starts and when it is done: it enters near one edge of the texture's
/// visible window, heads across it, and is retired once it leaves the window of half-width 0.51 × K.
/// </summary>
public static class DeepBackground
{
    public const float EdgeUnits = 49f;
    public const int AcrossMin = -50;

    /// <summary>Exclusive upper bound of the draw across the edge.</summary>
    public const int AcrossMax = 50;
    public const float WindowHalfWidth = 0.51f;
    public const float TextureUnits = 0.01f;

    /// <summary>The start offset (rx, ry) from the side draw <paramref name="u"/> and the draw <paramref name="d"/> along the edge.</summary>
    public static Vector2 Start(float k, Vector2 shift, float u, int d)
    {
        var rx = EdgeUnits * k + shift.X;
        var ry = EdgeUnits * k + shift.Y;
        if (u - 0.5f > 0f)
        {
            rx = -rx;
            ry = k * d + shift.Y;
        }
        else
        {
            ry = -ry;
            rx = k * d + shift.X;
        }
        return new Vector2(rx, ry);
    }

    /// <summary>The heading by quadrant with a fresh draw; on an axis the previous heading stays.</summary>
    public static float Heading(Vector2 r, float u, float previous)
    {
        if (r.X > 0f && r.Y > 0f) return 90f + 90f * u;
        if (r.X > 0f && r.Y < 0f) return 90f * u;
        if (r.X < 0f && r.Y > 0f) return 180f + 90f * u;
        if (r.X < 0f && r.Y < 0f) return 270f + 90f * u;
        return previous;
    }

    /// <summary>The image drifts along the creature's up direction and with the followed position.</summary>
    public static Vector2 Offset(Vector2 pos, Vector2 followed, Vector2 followedAtStart, Vector2 shift)
        => pos + (followed - followedAtStart) * ParallaxFactor + shift;

    public const float ParallaxFactor = 0.004f;

    public static bool Retired(Vector2 offset, Vector2 shift, float k)
        => MathF.Abs(offset.X - shift.X) > WindowHalfWidth * k || MathF.Abs(offset.Y - shift.Y) > WindowHalfWidth * k;
}

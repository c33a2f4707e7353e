using System.Numerics;

namespace Aquagenesis.Universe.Director;

/// <summary>What counts as a tap on the universe, and where on the screen taps belong to the saves panel.</summary>
public static class TapTest
{
    /// <summary>A release this many pixels or more from its press, on either axis, is a drag.</summary>
    public const float Slop = 5f;

    public const float RayLength = 5000f;

    /// <summary>Stars on the map and planets in a system.</summary>
    public const int PickLayer = 17;

    /// <summary>Objects on this layer never stop the ray.</summary>
    public const int SeeThroughLayer = 2;

    public const int RayMask = ~(1 << SeeThroughLayer);

    /// <summary>The camera is in the planet view when its local z is above this.</summary>
    public const float PlanetViewAbove = -101f;

    public static bool IsTap(Vector2 press, Vector2 release)
        => MathF.Abs(release.X - press.X) < Slop && MathF.Abs(release.Y - press.Y) < Slop;

    /// <summary>Up and right of the first corner, or up and left of the second or third; judged at the press point.</summary>
    public static bool InNoTapZone(Vector2 press)
    {
        if (ShowSave.col1R is { } c1 && press.X > c1.position.X && press.Y > c1.position.Y) return true;
        if (ShowSave.col2R is { } c2 && press.X < c2.position.X && press.Y > c2.position.Y) return true;
        return ShowSave.col3R is { } c3 && press.X < c3.position.X && press.Y > c3.position.Y;
    }
}

using System.Numerics;

namespace Aquagenesis.Menu.Mainmenu;

/// <summary>Where the tooltip sits by its bubble, and when it chases a bubble that is dragged away.</summary>
public static class TooltipPlacement
{
    public const float ChaseBeyond = 1.1f;
    public const float StopWithin = 0.7f * 1.1f;
    public const float ChaseRate = 3f;

    /// <summary>The corner of the bubble's bounds that faces the screen's centre from the pointer's quarter.</summary>
    public static Vector3 Offset(Vector2 touch, Vector2 screen, Vector3 extents)
    {
        var x = touch.X > screen.X / 2f ? -extents.X : extents.X;
        var y = touch.Y > screen.Y / 2f ? -extents.Y : extents.Y;
        return new Vector3(x, y, 0f);
    }

    /// <summary>
    /// One frame of the chase: once the tooltip is more than 1.1 offsets from the bubble's centre it aims at
    /// that centre, and it moves while more than 0.77 offsets away.
    /// </summary>
    public static Vector3 Chase(Vector3 position, Vector3 centre, Vector3 offset, ref Vector3 streml, float dt)
    {
        var d = Vector3.Distance(centre, position);
        var reach = offset.Length();
        if (d > ChaseBeyond * reach) streml = centre;
        return d > StopWithin * reach ? Vector3.Lerp(position, streml, Math.Clamp(ChaseRate * dt, 0f, 1f)) : position;
    }
}

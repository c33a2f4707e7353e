using System.Numerics;
using Aquagenesis.Platform;

namespace Aquagenesis.Water;

/// <summary>Where the spawner sees the player: place, heading and the camera size its bands are measured in.</summary>
public static class PlayerFrame
{
    public static Vector3 Position => Player()?.position ?? Vector3.Zero;

    /// <summary>The creature's facing in the water plane; it swims along its own x axis.</summary>
    public static Vector2 Heading
    {
        get
        {
            var player = Player();
            if (player is null) return Vector2.UnitX;
            var right = player.right;
            var flat = new Vector2(right.X, right.Y);
            return flat.LengthSquared() > 1e-8f ? Vector2.Normalize(flat) : Vector2.UnitX;
        }
    }

    public static float CamSize => Specifications.camSize0;

    /// <summary>The scale factor of newly placed scenery.</summary>
    public static float ScaleKoef => Specifications.scaleKoef;

    private static Transform? Player()
        => Respaun.gamerStaticTransform is { } t && t.gameObject.Exists() ? t : null;
}

using System.Numerics;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Platform.Core;

namespace Aquagenesis.Water.World;

/// <summary>Where the spawner sees the player: place, heading and the camera size its bands are measured in.</summary>
public static class PlayerFrame
{
    public static Vector3 Position
        => Respaun.gamerStaticTransform is { } t && t.gameObject.Exists() ? t.position : Vector3.Zero;

    /// <summary>The swimming heading; straight along x when the player has no swimming component.</summary>
    public static Vector2 Heading
        => Respaun.gamerMoveStatic.Exists() ? new Vector2(Respaun.gamerMoveStatic.qqcos, Respaun.gamerMoveStatic.qqsin) : Vector2.UnitX;

    public static float CamSize => Specifications.camSize0;

    /// <summary>The scale factor of newly placed scenery.</summary>
    public static float ScaleKoef => Specifications.scaleKoef;
}

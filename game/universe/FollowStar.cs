/*
 * Flies the object in a straight line by smesh and, once it is outside the map's bounds, lets
 * Launch pick a random heading and a new start near the middle. Only X and Y count for the bounds.
 */
using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;

namespace Aquagenesis.Universe;

/// <summary>A shooting star crossing the map's sky; once it has left, it starts again from the side opposite its new heading.</summary>
public sealed class FollowStar : Component
{
    public const float HalfWidth = 220f;
    public const float HalfHeight = 150f;
    public const float Speed = 80f;
    public const float NearPi = 3.14f;
    public const float StartX = 15f;
    public const float StartXSpread = 6f;
    public const float StartY = 10f;
    public const float StartYSpread = 4f;
    public const float StartZ = 10f;

    /// <summary>
    /// Velocity in units per second. Launch gives it the length Speed; before the first launch it
    /// is whatever was set from outside, and at zero the star stays where it is.
    /// </summary>
    public Vector3 smesh;
    public ToPlanet? pl;

    public override void Update()
    {
        transform.localPosition += smesh * Time.deltaTime;
        var p = transform.localPosition;
        if (MathF.Abs(p.X) <= HalfWidth && MathF.Abs(p.Y) <= HalfHeight) return;
        // While the map is not plain the star just flies on outside the bounds, and it is
        // relaunched on the first update after that ends. Without a pl there is no such wait.
        if (pl.Exists() && !pl.OnPlainMap) return;
        Launch();
    }

    private void Launch()
    {
        var a = 360f * Platform.Mathematics.Random.value;
        transform.localEulerAngles = new Vector3(0f, 0f, a);
        var radians = a * NearPi / 180f;
        smesh = new Vector3(-MathF.Cos(radians), -MathF.Sin(radians), 0f) * Speed;
        var x = StartX + StartXSpread * Platform.Mathematics.Random.value;
        var y = StartY + StartYSpread * Platform.Mathematics.Random.value;
        // Velocity is opposite to the angle, so the start goes to the angle's own side and the
        // star passes the middle. At 45 degrees it starts at upper right and flies down left; at
        // 225 both signs flip.
        if (a > 90f && a < 270f) x = -x;
        if (a > 180f) y = -y;
        transform.localPosition = new Vector3(x, y, StartZ);
    }
}

using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Random = Aquagenesis.Platform.Mathematics.Random;

namespace Aquagenesis.Water.World;

/// <summary>How a breathing wobble picks its targets and how fast it follows them.</summary>
public readonly record struct WobbleShape(bool RelativeBound, float Spread, float OffsetX, float ScaleSpeed);

/// <summary>A slow breathing wobble: x and y scale swing in opposite directions while the object turns.</summary>
public static class Wobble
{
    public const float Bound = 0.01f;
    public const float TurnSpeed = 0.1f;

    public static readonly WobbleShape Label = new(true, 0.2f, 0f, 1.5f);
    public static readonly WobbleShape Menu = new(false, 10.2f, 10f, 10.5f);

    /// <summary>Moves the current scale and rotation one frame toward their targets, picking new ones on arrival.</summary>
    public static void Advance(Transform t, WobbleShape shape, Vector3 scale0, ref Vector3 cell, ref Vector3 tek,
        ref Quaternion rot, ref Quaternion cellRot, float dt)
    {
        var boundX = shape.RelativeBound ? Bound * scale0.X : Bound;
        var boundY = shape.RelativeBound ? Bound * scale0.Y : Bound;
        if (MathF.Abs(cell.X - tek.X) < boundX && MathF.Abs(cell.Y - tek.Y) < boundY)
        {
            var r = Random.value - 0.5f;
            cell.X = scale0.X * (1f + shape.Spread * r) + shape.OffsetX;
            cell.Y = scale0.Y * (1f - shape.Spread * r);
            cellRot = Quat.Euler(0f, 0f, 360f * Random.value);
        }
        rot = Quaternion.Lerp(rot, cellRot, TurnSpeed * dt);
        // Unclamped on purpose: the scale overshoots a little on long frames.
        tek += (cell - tek) * (shape.ScaleSpeed * dt);
        t.localRotation = rot;
        t.localScale = tek;
    }
}

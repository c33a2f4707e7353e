using System.Numerics;

namespace Aquagenesis.Platform.Rendering.Drawing;

/// <summary>An axis-aligned box by its corners; empty until a point is added.</summary>
internal readonly record struct Box(Vector3 Min, Vector3 Max)
{
    public static readonly Box Empty = new(new Vector3(float.PositiveInfinity), new Vector3(float.NegativeInfinity));

    public bool IsEmpty => Min.X > Max.X;

    public Box With(Vector3 p) => new(Vector3.Min(Min, p), Vector3.Max(Max, p));

    /// <summary>Centre and half size of the box carried by <paramref name="m"/>; an empty box gives a point at the origin of m.</summary>
    public void ToWorld(in Matrix4x4 m, out Vector3 center, out Vector3 extents)
    {
        if (IsEmpty)
        {
            center = m.Translation;
            extents = Vector3.Zero;
            return;
        }
        var c = (Min + Max) * 0.5f;
        var e = (Max - Min) * 0.5f;
        center = Vector3.Transform(c, m);
        extents = new Vector3(
            MathF.Abs(m.M11) * e.X + MathF.Abs(m.M21) * e.Y + MathF.Abs(m.M31) * e.Z,
            MathF.Abs(m.M12) * e.X + MathF.Abs(m.M22) * e.Y + MathF.Abs(m.M32) * e.Z,
            MathF.Abs(m.M13) * e.X + MathF.Abs(m.M23) * e.Y + MathF.Abs(m.M33) * e.Z);
    }
}

using System.Numerics;

namespace Aquagenesis.Editor;

/// <summary>An attached part that overlaps a neighbour shrinks a little each contact step until it fits or is small.</summary>
public static class PartShrink
{
    public const float Factor = 0.99f;

    /// <summary>Height below which a part stops shrinking.</summary>
    public const float MinHeight = 0.2f;

    /// <summary>
    /// The scale after one contact step. The height is taken unsigned: a scale-mirrored part standing on the
    /// negative side must shrink too, or it would stay overlapping and red.
    /// </summary>
    public static bool TryShrink(ref Vector3 scale, bool attached)
    {
        if (!attached || MathF.Abs(scale.Y) <= MinHeight) return false;
        scale *= Factor;
        return true;
    }
}

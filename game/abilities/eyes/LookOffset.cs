using System.Numerics;

namespace Aquagenesis.Abilities.Eyes;

/// <summary>How far and which way a pupil leans toward a point.</summary>
public static class LookOffset
{
    private const float MinDistance = 1e-5f;

    /// <summary>
    /// The offset of the given length along delta; zero when the point sits on the eye (or the input is not a
    /// number), so the pupil rests instead of becoming NaN.
    /// </summary>
    public static Vector2 Toward(Vector2 delta, float length)
    {
        float c = delta.Length();
        return c > MinDistance ? delta * (length / c) : Vector2.Zero;
    }
}

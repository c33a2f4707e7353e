using System.Numerics;

namespace Aquagenesis.Water.Controls;

/// <summary>The arithmetic of the steering command, shared by the joystick and the tap scheme.</summary>
public static class JoyMath
{
    private const int StrengthPerReferenceWidth = 40;
    private const int ReferenceWidth = 800;

    // Stands in for a zero length, so the direction never divides by 0.
    private const float ZeroLength = 0.01f;

    // Stands in for a zero cos: readers divide by it.
    private const float NonZeroCos = 0.001f;

    /// <summary>Full strength in pixels; whole-number arithmetic, so 1070 pixels give 53.</summary>
    public static float FullStrength(int screenWidth) => screenWidth * StrengthPerReferenceWidth / ReferenceWidth;

    /// <summary>The unit direction from <paramref name="from"/> towards <paramref name="to"/> in the x, y plane.</summary>
    public static JoyDirection Direction(Vector3 from, Vector3 to)
    {
        var a = from.X - to.X;
        var b = from.Y - to.Y;
        var c = MathF.Sqrt(a * a + b * b);
        if (c == 0f) c = ZeroLength;
        var cos = -a / c;
        if (cos == 0f) cos = NonZeroCos;
        return new JoyDirection(a, b, c, -b / c, cos);
    }

    /// <summary>The stick's deflection: the finger's distance from the press point, at most the full strength.</summary>
    public static float Strength(Vector3 press, Vector3 finger, float r0) => MathF.Min(Vector3.Distance(press, finger), r0);

    /// <summary>Where the knob sits: on the stick's direction at its deflection, at the finger's depth.</summary>
    public static Vector3 Knob(Vector3 press, float r, JoyDirection direction, float fingerZ)
        => new(press.X + r * direction.cos, press.Y + r * direction.sin, fingerZ);
}

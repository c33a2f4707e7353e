namespace Aquagenesis.Editor.Shape;

/// <summary>
/// Which length handle a body length shows. Handles "Sphere1".."Sphere4" start bands at 0.88, 0.72, 0.54 and
/// 0.26: the band's handle goes to its place, the handles above it hide, those below stay where they are.
/// </summary>
public static class LengthBands
{
    public const int Handles = 4;

    private static readonly float[] Starts = [0.88f, 0.72f, 0.54f, 0.26f];
    private static readonly float[] Heights = [2.5f, 1.5f, 0.5f, -0.5f];

    /// <summary>Where a hidden handle waits.</summary>
    public static readonly System.Numerics.Vector3 Hidden = new(10000f, 2.5f, 0f);

    /// <summary>The band's handle index 0..3, or <see cref="Handles"/> for a length below every band.</summary>
    public static int Band(float length)
    {
        for (var i = 0; i < Handles; i++)
            if (length >= Starts[i]) return i;
        return Handles;
    }

    public static System.Numerics.Vector3 Shown(int handle) => new(0f, Heights[handle], 0f);

    /// <summary>Height of the width-handle frame for a length.</summary>
    public static float FrameHeight(float length) => 2f * (1f - MathF.Sqrt(length));
}

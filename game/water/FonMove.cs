using Aquagenesis.Platform;

namespace Aquagenesis.Water;

/// <summary>The background drift on "PlaneMove"; here only the decal layer offsets the plane rescale sets.</summary>
public sealed class FonMove : Component
{
    public static float x01;
    public static float y01;
    public static float x02;
    public static float y02;

    public static void ResetState() => x01 = y01 = x02 = y02 = 0f;
}

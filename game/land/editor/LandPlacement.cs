using System.Numerics;

namespace Aquagenesis.Land.Editor;

/// <summary>How a land part stands on the body: angles from the surface normal, the centre band, tilt and legs.</summary>
public static class LandPlacement
{
    /// <summary>How far along the control point's forward axis the surface is looked for.</summary>
    public const float RayLength = 10f;

    /// <summary>Parts nearer the centre line than this stand on it and have no twin.</summary>
    public const float CentreBand = 0.2f;

    /// <summary>Degrees of tilt at a full slider.</summary>
    public const float TiltRange = 120f;

    private const float LegWidth = 0.4f;
    private const float LegGround = 2f;

    /// <summary>Radians to degrees with π taken as 22/7, in the game's order of operations.</summary>
    public static float Degrees(float radians) => radians / 22f * 7f * 180f;

    /// <summary>The placement angles (<c>uglx</c>, <c>ugly</c>) for a surface of world normal <paramref name="n"/>.</summary>
    public static (float uglx, float ugly) Angles(Vector3 n)
    {
        var uglx = -Degrees(MathF.Atan2(-n.Y, -n.X));
        var u = Degrees(MathF.Asin(Math.Clamp(n.Z, -1f, 1f)));
        var sameSign = n.X * n.Z > 0f;
        var ugly = (sameSign, n.Z > 0f) switch
        {
            (true, true) => 90f - u,
            (true, false) => u + 90f,
            (false, true) => u + 90f,
            (false, false) => 90f - u,
        };
        return (uglx, ugly);
    }

    /// <summary>Whether a part at world x stands on the centre line (and so has no twin).</summary>
    public static bool OnCentre(float x) => MathF.Abs(x) < CentreBand;

    /// <summary>The yaw of a part on the centre line: facing back when its placement turned it past a right angle.</summary>
    public static float CentreYaw(float ugly) => ugly > 90f || ugly < -90f ? 180f : 0f;

    /// <summary>Where and how a twin stands across the centre line from its part.</summary>
    public static (Vector3 position, Vector3 euler) Mirror(Vector3 position, float uglx, float ugly)
        => (new Vector3(-position.X, position.Y, position.Z), new Vector3(uglx, -ugly, 0f));

    /// <summary>
    /// The world angles of the tilt pivots of a part and of its twin from the sliders (<paramref name="kx"/>,
    /// <paramref name="ky"/>); the sideways tilt runs opposite on the two sides.
    /// </summary>
    public static (Vector3 part, Vector3 twin) Tilt(float kx, float ky, bool boss, Vector3 partEuler, Vector3 twinEuler)
    {
        var a = kx * TiltRange;
        var b = ky * TiltRange * (boss ? -1f : 1f);
        return (new Vector3(partEuler.X - a, partEuler.Y - b, 0f), new Vector3(twinEuler.X - a, twinEuler.Y + b, 0f));
    }

    /// <summary>A leg's scale at world height <paramref name="y"/>: longer the higher it is fixed above the ground.</summary>
    public static Vector3 LegScale(float y, float koefFoot)
        => new(LegWidth, (y + LegGround) * LegWidth * koefFoot, LegWidth);

    /// <summary>A leg always hangs straight down, whatever the surface.</summary>
    public static readonly Vector3 LegEuler = new(0f, 90f, 0f);
}

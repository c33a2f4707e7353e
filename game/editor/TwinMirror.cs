using System.Numerics;

namespace Aquagenesis.Editor;

/// <summary>
/// How a mirror twin copies its main part across the creature's symmetry plane (the parts root's x = 0, which
/// lies on world x = 0). Placement keeps a part's yaw at 90 or 270, which is what makes the rotation rule a true
/// mirror of the part's facing.
/// </summary>
public static class TwinMirror
{
    /// <summary>Half width of the centre band: a part closer to the plane than this is centred.</summary>
    public const float CentreHalfWidth = 0.25f;

    /// <summary>The twin's world position for a main part at <paramref name="world"/>.</summary>
    public static Vector3 Position(Vector3 world) => new(-world.X, world.Y, world.Z);

    /// <summary>The twin's local Euler angles for a main part's local Euler angles.</summary>
    public static Vector3 Rotation(Vector3 localEuler) => new(-180f - localEuler.X, localEuler.Y, localEuler.Z);

    /// <summary>The twin's roll: a roll-mirrored part turns the other way, a scale-mirrored one keeps it.</summary>
    public static float Roll(float pow, bool invers) => invers ? pow : 180f - pow;

    /// <summary>The roll a slider value sets: whole degrees, halves to even.</summary>
    public static float RoundRoll(float sliderValue) => MathF.Round(sliderValue, MidpointRounding.ToEven);

    /// <summary>
    /// Off-centre parts get a twin: beyond the band, or held with the pointer beyond it (so the twin shows while
    /// the player drags outward).
    /// </summary>
    public static bool IsOffCentre(float localX, bool held, float pointerWorldX)
        => MathF.Abs(localX) > CentreHalfWidth || (held && MathF.Abs(pointerWorldX) > CentreHalfWidth);

    /// <summary>
    /// Scales of a scale-mirrored pair: the main part keeps the sign its <paramref name="minus"/> says, the twin
    /// the opposite one.
    /// </summary>
    public static (Vector3 main, Vector3 twin) InversScales(Vector3 mainScale, bool minus)
    {
        var y = minus ? -MathF.Abs(mainScale.Y) : MathF.Abs(mainScale.Y);
        var main = mainScale with { Y = y };
        return (main, main with { Y = -y });
    }
}

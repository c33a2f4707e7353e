using System.Numerics;

namespace Aquagenesis.Editor;

/// <summary>Where parts go when they cannot stay: the park place beside the creature and the return rule.</summary>
public static class PartRelease
{
    public const float ParkX = 2f;

    /// <summary>Rotation of a parked part.</summary>
    public static readonly Vector3 ParkRotation = new(0f, 270f, 180f);

    /// <summary>The park position, keeping the part's local depth.</summary>
    public static Vector3 Park(float localZ) => new(ParkX, 0f, localZ);

    /// <summary>
    /// A pose recorded while invalid has height 0, and a never-recorded one is zero, so a return needs both x
    /// and y set, and the body to have been in reach.
    /// </summary>
    public static ReleaseOutcome OnRelease(bool red, Vector3 lastPos, bool teloFund)
    {
        if (!red) return ReleaseOutcome.Settle;
        return lastPos.X != 0f && lastPos.Y != 0f && teloFund ? ReleaseOutcome.GoBack : ReleaseOutcome.Park;
    }
}

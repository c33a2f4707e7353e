using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Physics3D;

namespace Aquagenesis.Editor;

/// <summary>
/// The attachment sweep: the part turns about its own pitch, 10° at a time from where it stands, until its
/// forward ray meets the body within reach. While held, something on a blocking layer closer than half that
/// reach forbids the attachment. The first pitch that reaches the body wins; otherwise the pose goes back.
/// </summary>
public static class AttachmentSweep
{
    public const float BodyReach = 0.8f;
    public const float BlockReach = 0.4f;
    public const float PitchStep = 10f;
    public const int Pitches = 36;

    /// <summary>World depth an upright part is held at.</summary>
    public const float UprightDepth = -8.7f;

    /// <summary>Beyond this local x a held part starts its sweep facing the creature from that side.</summary>
    public const float SideStartX = 0.4f;

    /// <summary>Start pose of a part held on the right: facing -x, upside down so its twin reads upright.</summary>
    public static readonly Vector3 RightStart = new(0f, 270f, 180f);
    public static readonly Vector3 LeftStart = new(0f, 90f, 0f);
    public static readonly Vector3 Upright = new(90f, 90f, 0f);

    public static SweepResult Run(Transform part, bool held, bool grad90, int bodyMask, int blockMask)
    {
        var start = part.localEulerAngles;
        if (held)
        {
            var x = part.localPosition.X;
            if (x > SideStartX) start = RightStart;
            else if (x < -SideStartX) start = LeftStart;
        }
        if (grad90) part.position = part.position with { Z = UprightDepth };

        var attached = false;
        var found = false;
        for (var i = 0; i < Pitches; i++)
        {
            var pitch = start.X + i * PitchStep;
            if (pitch >= 360f) pitch -= 360f;
            part.localEulerAngles = new Vector3(pitch, start.Y, start.Z);
            var direction = grad90 ? Vector3.UnitZ : part.forward;
            var origin = part.position;
            if (Physics.Raycast(origin, direction, BodyReach, bodyMask))
            {
                found = true;
                attached = !(held && Physics.Raycast(origin, direction, BlockReach, blockMask));
                break;
            }
            if (grad90) break;
        }
        if (!attached) part.localEulerAngles = start;
        if (grad90) part.localEulerAngles = Upright;
        return new SweepResult(attached, found);
    }
}

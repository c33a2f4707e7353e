using System.Numerics;
using Aquagenesis.Platform.Animations;

namespace Aquagenesis.Templates.Abilities.Attacks;

/// <summary>
/// The attack parts' looping clips on the part's "Model" (mesh space: the part points along +y). Each clip
/// carries the events its part's relay forwards.
/// </summary>
public static class AttackClips
{
    public const float ThrustLength = 1f;
    public const float ThrustOut = 0.3f;
    public const float ThrustEnd = 0.96f;

    /// <summary>The arrow's launch runs from the clip's start to its spent pose.</summary>
    public const float ArrowLaunched = 0.15f;
    public const float ArrowSpent = 0.2f;
    public const float ArrowRegrowing = 0.25f;
    public const float ArrowGrown = 0.9f;

    /// <summary>Ready pose; the clip's end (where a flying copy starts) shows the same pose.</summary>
    public const float ArrowReady = 0.95f;
    public const float ArrowLength = 1f;

    public const float GlandCharged = 0.6f;
    public const float GlandOpen = 0.8f;
    public const float GlandClosed = 0.97f;
    public const float GlandLength = 1f;

    private static readonly Vector3 Rest = Vector3.Zero;
    // The model sits in part space, where the part points along its negated forward.
    private static readonly Vector3 Lunge = new(0f, 0f, -0.45f);

    /// <summary>The spike darts out along the part and back, then rests where its end event stops it.</summary>
    public static AnimationClip Thrust()
        => new AnimationClip("ShipThrust", WrapMode.Loop)
            .Position("", KeyInterpolation.Smooth, (0f, Rest), (ThrustOut, Lunge), (ThrustEnd, Rest), (ThrustLength, Rest))
            .Event(ThrustEnd, "Off");

    /// <summary>The dart shoots out of its barrel, is spent, grows back and stands ready.</summary>
    public static AnimationClip Arrow(string dart, string fletching)
    {
        var clip = new AnimationClip("StrelaShot", WrapMode.Loop);
        var sunk = new Vector3(0f, -0.3f, 0f);
        var shot = new Vector3(0f, 0.5f, 0f);
        foreach (var path in new[] { dart, fletching })
        {
            clip.Scale(path, KeyInterpolation.Smooth, (0f, Vector3.One), (ArrowLaunched, Vector3.Zero), (ArrowRegrowing, Vector3.Zero), (ArrowGrown, Vector3.One), (ArrowLength, Vector3.One));
            clip.Position(path, (0f, Vector3.Zero), (ArrowLaunched, shot), (ArrowRegrowing, sunk), (ArrowGrown, Vector3.Zero), (ArrowLength, Vector3.Zero));
        }
        return clip.Event(ArrowSpent, "Stop").Event(ArrowReady, "Off");
    }

    /// <summary>The sacs swell while charging, the nozzle flares open and closes again.</summary>
    public static AnimationClip Gland(string sac, string nozzle)
        => new AnimationClip("YadPulse", WrapMode.Loop)
            .Scale(sac, KeyInterpolation.Smooth, (0f, new Vector3(0.85f)), (GlandCharged, new Vector3(1.12f)), (GlandOpen, new Vector3(0.9f)), (GlandLength, new Vector3(0.85f)))
            .Scale(nozzle, KeyInterpolation.Smooth, (0f, Vector3.One), (GlandCharged, Vector3.One), (GlandOpen, new Vector3(1.5f, 1.2f, 1.5f)), (GlandClosed, Vector3.One), (GlandLength, Vector3.One))
            .Event(GlandCharged, "Zariazhen").Event(GlandOpen, "Otkrit").Event(GlandClosed, "Zakrit");
}

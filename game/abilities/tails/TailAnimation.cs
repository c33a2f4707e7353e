namespace Aquagenesis.Abilities.Tails;

/// <summary>How a tail's swim speed maps to its clip's playback speed and its bubble trail.</summary>
public static class TailAnimation
{
    private const float MaxPlayback = 1f;
    private const float TrailThreshold = 0.15f;
    private const float TrailPerSpeed = 2f;
    private const float MaxTrailRate = 2f;

    public static float PlaybackSpeed(float sp) => MathF.Min(sp, MaxPlayback);

    /// <summary>Bubbles per second of the trail; none while slow or with particles switched off.</summary>
    public static float TrailRate(float sp, bool particlesOn)
        => sp < TrailThreshold || !particlesOn ? 0f : MathF.Min(TrailPerSpeed * sp, MaxTrailRate);
}

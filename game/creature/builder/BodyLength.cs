using System.Numerics;

namespace Aquagenesis.Creature.Builder;

/// <summary>What a body length sets on the play creature: the frame's place, the capsule and the swim state.</summary>
public static class BodyLength
{
    public const string StatePrefix = "telo";

    private const float CapsuleBase = 1.1f;
    private const float FrameDepth = -2f;
    private const float LongestBody = 2f;

    private static readonly float[] StateLimits = [0.36f, 0.52f, 0.68f, 0.84f];

    public static Vector3 SkeletPosition(float d) => new(0f, (1f - MathF.Sqrt(d)) * 2f, FrameDepth);

    public static float CapsuleHeight(float d) => 2f * d + CapsuleBase;

    /// <summary>State 1 for the shortest bodies, up to 5; a body beyond the longest goes back to 1.</summary>
    public static int State(float d)
    {
        if (d > LongestBody) return 1;
        for (var i = 0; i < StateLimits.Length; i++)
            if (d < StateLimits[i]) return i + 1;
        return StateLimits.Length + 1;
    }
}

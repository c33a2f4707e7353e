using System.Numerics;
using Aquagenesis.Creature.Builder;
using Aquagenesis.Platform.Animations;

namespace Aquagenesis.Templates.Parts;

/// <summary>
/// The body's swim clips "telo1" to "telo5": a wave runs from the head down the bones to the tail, growing as
/// it goes, so the skinned body bends and the parts on the bones ride the bend. Longer bodies (higher states)
/// beat slower and wider; the shortest band also serves the bodies past the longest.
/// </summary>
public static class BodySwimClips
{
    public const int States = 5;

    private const int KeysPerBeat = 16;
    private const float ShortestBeat = 0.9f;
    private const float BeatPerState = 0.12f;
    private const float ShortestSwing = 0.1f;
    private const float SwingPerState = 0.03f;

    /// <summary>How much of the tail's swing the head keeps.</summary>
    private const float HeadShare = 0.12f;

    /// <summary>Radians the wave lags per unit of body, head to tail.</summary>
    private const float Lag = 1.9f;

    /// <summary>The clip of state <paramref name="n"/> (1 to 5) for bones named by <paramref name="bones"/> standing at <paramref name="heights"/>, head first.</summary>
    public static AnimationClip Swim(int n, IReadOnlyList<string> bones, IReadOnlyList<float> heights)
    {
        var beat = ShortestBeat + BeatPerState * (n - 1);
        var swing = ShortestSwing + SwingPerState * (n - 1);
        var head = heights[0];
        var span = MathF.Max(head - heights[^1], 0.01f);
        var clip = new AnimationClip(BodyLength.StatePrefix + n, WrapMode.Loop);
        var positions = new (float, Vector3)[KeysPerBeat + 1];
        var turns = new (float, Vector3)[KeysPerBeat + 1];
        for (var b = 0; b < bones.Count; b++)
        {
            var y = heights[b];
            for (var k = 0; k <= KeysPerBeat; k++)
            {
                var phase = MathF.Tau * k / KeysPerBeat;
                var t = beat * k / KeysPerBeat;
                var slope = (Offset(y + 0.05f, phase, head, span, swing) - Offset(y - 0.05f, phase, head, span, swing)) / 0.1f;
                positions[k] = (t, new Vector3(Offset(y, phase, head, span, swing), y, 0f));
                turns[k] = (t, new Vector3(0f, 0f, -MathF.Atan(slope) * 180f / MathF.PI));
            }
            clip.Position(bones[b], KeyInterpolation.Linear, positions);
            clip.Rotation(bones[b], KeyInterpolation.Linear, turns);
        }
        return clip;
    }

    /// <summary>The body's sideways offset at height <paramref name="y"/>: small at the head, full at the tail, lagging down the body.</summary>
    public static float Offset(float y, float phase, float head, float span, float swing)
    {
        var along = Math.Clamp((head - y) / span, 0f, 1f);
        var share = HeadShare + (1f - HeadShare) * along * along;
        return swing * share * MathF.Sin(phase - Lag * (head - y));
    }
}

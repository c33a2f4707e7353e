using System.Numerics;
using Aquagenesis.Platform.Animations;
using Aquagenesis.Platform.Core;

namespace Aquagenesis.Templates.Water.Controls;

/// <summary>
/// The stroke of a stroke part: the model draws in, then kicks out, and the stroke's end raises "Stop", which
/// the part (or the relay on a child object) turns into the push.
/// </summary>
public static class StrokeClips
{
    public const string Name = "Stroke";
    public const string EndEvent = "Stop";

    /// <summary>One stroke at speed 1, in seconds.</summary>
    public const float Length = 0.6f;

    private const float DrawnInAt = 0.35f;
    private const float KickAt = 0.48f;
    private static readonly Vector3 Rest = Vector3.One;
    private static readonly Vector3 DrawnIn = new(1.18f, 0.82f, 1.18f);
    private static readonly Vector3 Kicked = new(0.9f, 1.12f, 0.9f);

    /// <summary>A looping stroke of the object at <paramref name="path"/> under the clip's object.</summary>
    public static AnimationClip Stroke(string path)
        => new AnimationClip(Name, WrapMode.Loop)
            .Scale(path, KeyInterpolation.Smooth, (0f, Rest), (DrawnInAt, DrawnIn), (KickAt, Kicked), (Length, Rest))
            .Event(Length, EndEvent);

    /// <summary>An <see cref="Animation"/> on <paramref name="holder"/> that plays the stroke of <paramref name="path"/>.</summary>
    public static Animation Add(GameObject holder, string path)
    {
        var stroke = Stroke(path);
        var animation = holder.AddComponent(new Animation { playAutomatically = false });
        animation.clip = stroke;
        return animation;
    }
}

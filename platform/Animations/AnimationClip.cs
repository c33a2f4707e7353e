using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;

namespace Aquagenesis.Platform.Animations;

/// <summary>
/// Keyframed local position, rotation (Euler degrees) and scale of an object and of objects below it, named by
/// a path ("" for the object itself, "a/b" for a grandchild), with events at clip times. Authored in code:
/// <code>
/// var wave = new AnimationClip("wave", WrapMode.Loop)
///     .Rotation("tail", KeyInterpolation.Smooth, (0f, new(0, 0, -20)), (0.5f, new(0, 0, 20)), (1f, new(0, 0, -20)))
///     .Event(1f, "Stop");
/// </code>
/// A clip holds no playback state, so any number of players may share it.
/// </summary>
public sealed class AnimationClip
{
    private readonly List<ClipTrack> _tracks = new();
    private readonly List<AnimationEvent> _events = new();
    private float? _length;

    /// <summary>An empty clip; add tracks and events with the methods below, each returning the clip.</summary>
    public AnimationClip(string name, WrapMode wrapMode = WrapMode.Once)
    {
        this.name = name;
        this.wrapMode = wrapMode;
    }

    public string name { get; set; }

    /// <summary>The wrap mode new players of this clip start with.</summary>
    public WrapMode wrapMode { get; set; }

    /// <summary>Seconds of one pass: as set, else the time of the last key or event.</summary>
    public float length
    {
        get => _length ?? ComputedLength();
        set => _length = MathF.Max(0f, value);
    }

    /// <summary>The events, in time order.</summary>
    public IReadOnlyList<AnimationEvent> events => _events;

    internal List<AnimationEvent> EventList => _events;

    /// <summary>Keys of the local position of the object at <paramref name="path"/>, in time order.</summary>
    public AnimationClip Position(string path, params ReadOnlySpan<(float time, Vector3 value)> keys)
        => Track(path, TrackProperty.Position, KeyInterpolation.Linear, keys);

    public AnimationClip Position(string path, KeyInterpolation interpolation, params ReadOnlySpan<(float time, Vector3 value)> keys)
        => Track(path, TrackProperty.Position, interpolation, keys);

    /// <summary>Local Euler angles in degrees; keys may turn more than half a circle between them.</summary>
    public AnimationClip Rotation(string path, params ReadOnlySpan<(float time, Vector3 value)> keys)
        => Track(path, TrackProperty.Rotation, KeyInterpolation.Linear, keys);

    public AnimationClip Rotation(string path, KeyInterpolation interpolation, params ReadOnlySpan<(float time, Vector3 value)> keys)
        => Track(path, TrackProperty.Rotation, interpolation, keys);

    /// <summary>Keys of the local scale of the object at <paramref name="path"/>, in time order.</summary>
    public AnimationClip Scale(string path, params ReadOnlySpan<(float time, Vector3 value)> keys)
        => Track(path, TrackProperty.Scale, KeyInterpolation.Linear, keys);

    public AnimationClip Scale(string path, KeyInterpolation interpolation, params ReadOnlySpan<(float time, Vector3 value)> keys)
        => Track(path, TrackProperty.Scale, interpolation, keys);

    /// <summary>Calls the parameterless method <paramref name="functionName"/> at <paramref name="time"/>.</summary>
    public AnimationClip Event(float time, string functionName) => AddEvent(time, functionName, null);

    /// <summary>Calls the one-parameter method <paramref name="functionName"/> with <paramref name="argument"/> at <paramref name="time"/>.</summary>
    public AnimationClip Event(float time, string functionName, float argument) => AddEvent(time, functionName, argument);

    public AnimationClip Event(float time, string functionName, int argument) => AddEvent(time, functionName, argument);

    public AnimationClip Event(float time, string functionName, string argument) => AddEvent(time, functionName, argument);

    /// <summary>Poses the objects below <paramref name="root"/> at clip time <paramref name="time"/>, blended by <paramref name="weight"/>.</summary>
    public void SampleAnimation(Transform root, float time, float weight = 1f)
    {
        if (weight <= 0f) return;
        for (var i = 0; i < _tracks.Count; i++)
        {
            var track = _tracks[i];
            var target = track.Resolve(root);
            if (target is null) continue;
            var value = track.Evaluate(time);
            switch (track.Property)
            {
                case TrackProperty.Position:
                    target.localPosition = weight >= 1f ? value : Vector3.Lerp(target.localPosition, value, weight);
                    break;
                case TrackProperty.Scale:
                    target.localScale = weight >= 1f ? value : Vector3.Lerp(target.localScale, value, weight);
                    break;
                default:
                    if (weight >= 1f) target.localEulerAngles = value;
                    else target.localRotation = Quaternion.Slerp(target.localRotation, Quat.Euler(value), weight);
                    break;
            }
        }
    }

    private AnimationClip Track(string path, TrackProperty property, KeyInterpolation interpolation, ReadOnlySpan<(float time, Vector3 value)> keys)
    {
        ArgumentNullException.ThrowIfNull(path);
        _tracks.Add(new ClipTrack(path, property, interpolation, keys));
        return this;
    }

    private AnimationClip AddEvent(float time, string functionName, object? argument)
    {
        ArgumentException.ThrowIfNullOrEmpty(functionName);
        if (time < 0f) throw new ArgumentOutOfRangeException(nameof(time), "Events lie at or after time 0.");
        // After every event at the same time, so events at one time fire in the order they were added.
        var i = _events.Count;
        while (i > 0 && _events[i - 1].time > time) i--;
        _events.Insert(i, new AnimationEvent(time, functionName, argument));
        return this;
    }

    private float ComputedLength()
    {
        var end = 0f;
        foreach (var track in _tracks) end = MathF.Max(end, track.EndTime);
        if (_events.Count > 0) end = MathF.Max(end, _events[^1].time);
        return end;
    }
}

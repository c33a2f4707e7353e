using Aquagenesis.Platform.Mathematics;

namespace Aquagenesis.Platform.Animations;

/// <summary>
/// The playback of one clip on an <see cref="Animation"/>: time, speed (0 holds, negative plays backwards),
/// weight and wrap mode. A state plays while <see cref="enabled"/>; enabling a stopped state resumes it where it is.
/// </summary>
public sealed class AnimationState
{
    private bool _enabled;
    private float _weight = 1f;

    internal AnimationState(string name, AnimationClip clip)
    {
        this.name = name;
        Cursor.clip = clip;
        wrapMode = clip.wrapMode;
    }

    internal ClipCursor Cursor { get; } = new();

    /// <summary>Waiting in the play queue behind the states playing now.</summary>
    internal bool queued;

    public string name { get; }

    public AnimationClip clip => Cursor.clip!;

    public float length => clip.length;

    /// <summary>Playback rate: 1 as authored, 0 holds the pose and fires no events, negative runs backwards.</summary>
    public float speed { get; set; } = 1f;

    public WrapMode wrapMode { get; set; }

    /// <summary>Seconds since the start, unwrapped: a loop's second pass runs from length to twice the length.</summary>
    public float time
    {
        get => Cursor.time;
        set => Cursor.SetTime(value);
    }

    /// <summary>Time in lengths: 1.5 is halfway through the second pass.</summary>
    public float normalizedTime
    {
        get => length > 0f ? time / length : 0f;
        set => time = value * length;
    }

    /// <summary>How much this state's pose replaces the poses applied before it, in [0, 1].</summary>
    public float weight
    {
        get => _weight;
        set => _weight = Mathf.Clamp01(value);
    }

    /// <summary>Playing. Enabling a queued state starts it at once.</summary>
    public bool enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            queued = false;
            Cursor.version++;
        }
    }

    /// <summary>Ends the playback and rewinds.</summary>
    internal void Stop()
    {
        enabled = false;
        queued = false;
        Cursor.SetTime(0f);
    }

    internal void CopyFrom(AnimationState source)
    {
        Cursor.CopyFrom(source.Cursor);
        speed = source.speed;
        wrapMode = source.wrapMode;
        _weight = source._weight;
        _enabled = source._enabled;
        queued = source.queued;
    }
}

using Aquagenesis.Platform.Core;

namespace Aquagenesis.Platform.Animations;

/// <summary>
/// Plays clips on its object by name. <see cref="Play(string)"/> stops the other clips and starts (or keeps) the
/// named one; <see cref="PlayQueued"/> starts a clip at once when nothing plays, else lines up a copy of its state
/// that starts when everything before it has stopped (a looping clip never stops by itself). Clips advance
/// after Update and routines, in scaled time, only while the component is enabled on an active object; events
/// call methods by name on this object's components. Disabling the component pauses; deactivating the object
/// stops and rewinds everything, and the next enabling plays <see cref="clip"/> again when
/// <see cref="playAutomatically"/> is set and no other clip was started by then.
/// </summary>
[RunOrder(ClipCursor.RunOrder)]
[System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1708", Justification = "isPlaying and IsPlaying(name) are both names the game uses.")]
public sealed class Animation : Component
{
    private readonly List<AnimationState> _states = new();
    private readonly List<AnimationState> _queue = new();
    private AnimationClip? _clip;
    private bool _autoPlayPending;

    /// <summary>Plays <see cref="clip"/> at the first update after each enabling when nothing else plays.</summary>
    public bool playAutomatically = true;

    /// <summary>The default clip; assigning adds it under its name.</summary>
    public AnimationClip? clip
    {
        get => _clip;
        set
        {
            _clip = value;
            if (value is not null && Find(value.name)?.clip != value) AddClip(value, value.name);
        }
    }

    /// <summary>Any clip is playing.</summary>
    public bool isPlaying => AnyEnabled(_states) || AnyEnabled(_queue);

    /// <summary>The state of the clip added under <paramref name="name"/>, or null.</summary>
    public AnimationState? this[string name] => Find(name);

    /// <summary>Adds <paramref name="clip"/> under <paramref name="name"/> (its own name by default), replacing a clip of that name.</summary>
    public AnimationState AddClip(AnimationClip clip, string? name = null)
    {
        ArgumentNullException.ThrowIfNull(clip);
        name ??= clip.name;
        RemoveClip(name);
        var state = new AnimationState(name, clip);
        _states.Add(state);
        return state;
    }

    /// <summary>Drops the clip of that name and its queued plays.</summary>
    public void RemoveClip(string name)
    {
        for (var i = _states.Count - 1; i >= 0; i--)
            if (_states[i].name == name) _states.RemoveAt(i);
        for (var i = _queue.Count - 1; i >= 0; i--)
            if (_queue[i].name == name) _queue.RemoveAt(i);
    }

    public AnimationClip? GetClip(string name) => Find(name)?.clip;

    public int GetClipCount() => _states.Count;

    /// <summary>Plays the default clip; false when there is none.</summary>
    public bool Play() => _clip is not null && Play(_clip.name);

    /// <summary>Stops every other clip and plays this one; a clip already playing goes on without rewinding.</summary>
    public bool Play(string name)
    {
        var state = FindOrWarn(name);
        if (state is null) return false;
        _autoPlayPending = false;
        foreach (var other in _states)
            if (other != state && other.enabled) other.Stop();
        StopQueue();
        state.enabled = true;
        return true;
    }

    /// <summary>
    /// Plays the clip from its start when nothing plays and returns its state; otherwise returns a new state of
    /// the clip that waits until every clip playing or queued before it has stopped.
    /// </summary>
    public AnimationState? PlayQueued(string name)
    {
        var state = FindOrWarn(name);
        if (state is null) return null;
        if (!isPlaying && _queue.Count == 0)
        {
            state.time = 0f;
            state.enabled = true;
            return state;
        }
        var copy = new AnimationState(name, state.clip) { wrapMode = state.wrapMode, queued = true };
        _queue.Add(copy);
        return copy;
    }

    /// <summary>Stops and rewinds every clip and empties the queue; the pose stays where it is.</summary>
    public void Stop()
    {
        foreach (var state in _states) state.Stop();
        StopQueue();
    }

    /// <summary>Stops and rewinds the clip of that name, queued plays of it included.</summary>
    public void Stop(string name)
    {
        foreach (var state in _states)
            if (state.name == name) state.Stop();
        for (var i = _queue.Count - 1; i >= 0; i--)
        {
            if (_queue[i].name != name) continue;
            _queue[i].Stop();
            _queue.RemoveAt(i);
        }
    }

    /// <summary>The clip of that name is playing, from its own state or a queued one.</summary>
    public bool IsPlaying(string name)
    {
        foreach (var state in _states)
            if (state.enabled && state.name == name) return true;
        foreach (var state in _queue)
            if (state.enabled && state.name == name) return true;
        return false;
    }

    public override void OnEnable() => _autoPlayPending = playAutomatically;

    public override void OnDisable()
    {
        // An event that switched the player off ends the event sweep in progress.
        foreach (var state in _states) state.Cursor.version++;
        foreach (var state in _queue) state.Cursor.version++;
        if (!gameObject.activeInHierarchy) Stop();
    }

    public override void LateUpdate()
    {
        if (_autoPlayPending)
        {
            _autoPlayPending = false;
            if (!isPlaying && _queue.Count == 0) Play();
        }
        var dt = Time.deltaTime;
        for (var i = 0; i < _states.Count; i++)
        {
            var state = _states[i];
            if (state.enabled && Advance(state, dt)) state.Stop();
        }
        for (var i = 0; i < _queue.Count; i++)
        {
            var state = _queue[i];
            if (!state.enabled || !Advance(state, dt)) continue;
            state.Stop();
            _queue.Remove(state);
            i--;
        }
        StartNextQueued();
    }

    protected internal override void CopyFrom(Component source, CloneMap map)
    {
        var from = (Animation)source;
        _clip = from._clip;
        CopyStates(from._states, _states);
        CopyStates(from._queue, _queue);
    }

    private bool Advance(AnimationState state, float dt)
        => state.Cursor.Advance(dt * state.speed, state.wrapMode, transform, state.weight);

    private void StartNextQueued()
    {
        if (isPlaying) return;
        foreach (var state in _queue)
        {
            if (!state.queued) continue;
            state.enabled = true;
            return;
        }
    }

    private void StopQueue()
    {
        foreach (var state in _queue) state.Stop();
        _queue.Clear();
    }

    private AnimationState? Find(string name)
    {
        foreach (var state in _states)
            if (state.name == name) return state;
        return null;
    }

    private AnimationState? FindOrWarn(string name)
    {
        var state = Find(name);
        if (state is null) Debug.LogWarning($"Animation on {this.name} has no clip \"{name}\".");
        return state;
    }

    private static bool AnyEnabled(List<AnimationState> states)
    {
        foreach (var state in states)
            if (state.enabled) return true;
        return false;
    }

    private static void CopyStates(List<AnimationState> from, List<AnimationState> to)
    {
        to.Clear();
        foreach (var state in from)
        {
            var copy = new AnimationState(state.name, state.clip);
            copy.CopyFrom(state);
            to.Add(copy);
        }
    }
}

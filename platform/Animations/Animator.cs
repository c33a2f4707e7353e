using Aquagenesis.Platform.Core;

namespace Aquagenesis.Platform.Animations;

/// <summary>
/// Runs an <see cref="AnimatorController"/> on its object: the current state's clip advances at
/// <see cref="speed"/> × the state's speed after Update and routines, its events call methods by name on this
/// object's components, and then at most one transition is taken per frame (any-state ones first), consuming
/// the triggers it tested. Only runs while enabled on an active object. Disabling or deactivating returns to the
/// default state with default parameters unless <see cref="keepAnimatorStateOnDisable"/> is set; a
/// <see cref="Play(string, int, float)"/> made while enabling again therefore holds.
/// </summary>
[RunOrder(ClipCursor.RunOrder)]
public sealed class Animator : Component
{
    // A state without a clip lasts this long, so exit times still work on it.
    private const float EmptyStateLength = 1f;

    private readonly ClipCursor _cursor = new();
    private AnimatorController? _controller;
    private readonly AnimatorParameters _parameters = new();
    private int _state = -1;

    /// <summary>Keeps the state, its time and the parameters over a disable.</summary>
    public bool keepAnimatorStateOnDisable;

    /// <summary>Rate of the whole machine: 0 holds it, 1 as authored.</summary>
    public float speed { get; set; } = 1f;

    /// <summary>The machine; assigning starts it in its default state with default parameters.</summary>
    public AnimatorController? runtimeAnimatorController
    {
        get => _controller;
        set
        {
            _controller = value;
            ResetToDefault();
        }
    }

    /// <summary>Sets a bool parameter; a missing parameter is warned about and ignored, as with every setter.</summary>
    public void SetBool(string name, bool value) => Set(name, AnimatorParameterType.Bool, value ? 1 : 0);
    public void SetFloat(string name, float value) => Set(name, AnimatorParameterType.Float, value);
    public void SetInteger(string name, int value) => Set(name, AnimatorParameterType.Int, value);

    /// <summary>Sets a trigger; it stays set until a transition that tests it fires, or <see cref="ResetTrigger"/>.</summary>
    public void SetTrigger(string name) => Set(name, AnimatorParameterType.Trigger, 1);
    public void ResetTrigger(string name) => Set(name, AnimatorParameterType.Trigger, 0);

    /// <summary>Reads a bool parameter; a missing one reads as false, as missing parameters read as 0.</summary>
    public bool GetBool(string name) => Get(name, AnimatorParameterType.Bool) != 0;
    public float GetFloat(string name) => (float)Get(name, AnimatorParameterType.Float);
    public int GetInteger(string name) => (int)Get(name, AnimatorParameterType.Int);

    /// <summary>The controller has a state of that name.</summary>

    public bool HasState(string stateName) => _controller is not null && _controller.StateIndex(stateName) >= 0;

    /// <summary>
    /// Switches to the state at once. Without <paramref name="normalizedTime"/> a state already playing goes on
    /// and another starts from its beginning; with it, the state starts at that time in lengths.
    /// </summary>
    public void Play(string stateName, int layer = -1, float normalizedTime = float.NegativeInfinity)
    {
        var index = _controller?.StateIndex(stateName) ?? -1;
        if (index < 0)
        {
            Debug.LogWarning($"Animator on {name} has no state \"{stateName}\".");
            return;
        }
        if (float.IsNegativeInfinity(normalizedTime))
        {
            if (index != _state) Enter(index, 0f);
            return;
        }
        Enter(index, normalizedTime);
    }

    /// <summary>The current state; there is one layer, so <paramref name="layerIndex"/> is ignored.</summary>
    public AnimatorStateInfo GetCurrentAnimatorStateInfo(int layerIndex)
    {
        if (_controller is null || _state < 0) return default;
        var state = _controller.states[_state];
        var length = LengthOf(state);
        return new AnimatorStateInfo(state.name, _cursor.time / length, length, state.speed, state.loop);
    }

    public override void OnDisable()
    {
        _cursor.version++;
        if (!keepAnimatorStateOnDisable) ResetToDefault();
    }

    public override void LateUpdate()
    {
        if (_controller is null || _state < 0) return;
        var state = _controller.states[_state];
        var length = LengthOf(state);
        var before = _cursor.time / length;
        var version = _cursor.version;
        _cursor.Advance(Time.deltaTime * speed * state.speed, state.loop ? WrapMode.Loop : WrapMode.ClampForever, transform, 1f);
        // An event that played another state has already decided this frame.
        if (_cursor.version != version || !isActiveAndEnabled) return;
        TakeTransition(before, _cursor.time / length);
    }

    protected internal override void CopyFrom(Component source, CloneMap map)
    {
        var from = (Animator)source;
        _controller = from._controller;
        _parameters.CopyFrom(from._parameters);
        _state = from._state;
        _cursor.CopyFrom(from._cursor);
        speed = from.speed;
    }

    private void TakeTransition(float before, float after)
    {
        var controller = _controller!;
        foreach (var t in controller.AnyStateTransitions)
        {
            if (t.Target == _state || !Holds(t)) continue;
            Fire(t);
            return;
        }
        var loop = controller.states[_state].loop;
        foreach (var t in controller.states[_state].Transitions)
        {
            if (t.ExitTime is float exit && !ExitReached(exit, before, after, loop)) continue;
            if (!Holds(t)) continue;
            Fire(t);
            return;
        }
    }

    private static bool ExitReached(float exit, float before, float after, bool loop)
    {
        if (after < exit) return false;
        if (!loop || before < exit) return true;
        return MathF.Floor(after - exit) > MathF.Floor(before - exit);
    }

    private bool Holds(AnimatorTransition t)
    {
        foreach (var (parameter, mode, threshold) in t.Conditions)
        {
            var v = _parameters[parameter];
            var holds = mode switch
            {
                AnimatorConditionMode.If => v != 0,
                AnimatorConditionMode.IfNot => v == 0,
                AnimatorConditionMode.Greater => v > threshold,
                AnimatorConditionMode.Less => v < threshold,
                AnimatorConditionMode.Equal => v == threshold,
                _ => v != threshold,
            };
            if (!holds) return false;
        }
        return true;
    }

    private void Fire(AnimatorTransition t)
    {
        foreach (var (parameter, _, _) in t.Conditions)
            if (_controller!.ParameterType(parameter) == AnimatorParameterType.Trigger) _parameters.Clear(parameter);
        Enter(t.Target, 0f);
    }

    private void Enter(int index, float normalizedTime)
    {
        var state = _controller!.states[index];
        _state = index;
        _cursor.clip = state.clip;
        _cursor.SetTime(normalizedTime * LengthOf(state));
    }

    private void ResetToDefault()
    {
        _cursor.version++;
        _parameters.Reset(_controller);
        var start = _controller?.defaultState is string d ? _controller.StateIndex(d) : -1;
        if (start >= 0) Enter(start, 0f);
        else _state = -1;
    }

    private static float LengthOf(AnimatorState state)
        => state.clip is { length: > 0f } clip ? clip.length : EmptyStateLength;

    private void Set(string parameter, AnimatorParameterType type, double value) => _parameters.Set(_controller, name, parameter, type, value);

    private double Get(string parameter, AnimatorParameterType type) => _parameters.Get(_controller, name, parameter, type);
}

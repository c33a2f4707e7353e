namespace Aquagenesis.Platform.Animations;

/// <summary>
/// A state machine for <see cref="Animator"/>, authored in code; states and parameters come before the
/// transitions that name them. The first state added is the default one. Any number of animators may share it.
/// <code>
/// var body = new AnimatorController()
///     .AddState("idle", idleClip).AddState("bite", biteClip, loop: false)
///     .AddTrigger("attack")
///     .AddTransition("idle", "bite", AnimatorCondition.If("attack"))
///     .AddExitTimeTransition("bite", "idle", 1f);
/// </code>
/// Transitions switch at once, without a cross-fade.
/// </summary>
public sealed class AnimatorController
{
    private readonly List<AnimatorState> _states = new();
    private readonly Dictionary<string, int> _stateIndex = new();
    private readonly List<(string name, AnimatorParameterType type, double value)> _parameters = new();
    private readonly Dictionary<string, int> _parameterIndex = new();

    public IReadOnlyList<AnimatorState> states => _states;

    /// <summary>The state an animator starts in and returns to when reset.</summary>
    public string? defaultState { get; set; }

    internal List<AnimatorTransition> AnyStateTransitions { get; } = new();

    internal int ParameterCount => _parameters.Count;

    /// <summary>Adds a state playing <paramref name="clip"/> (or nothing) at <paramref name="speed"/>; the first one added is the default.</summary>
    public AnimatorController AddState(string name, AnimationClip? clip, float speed = 1f, bool loop = true)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (!_stateIndex.TryAdd(name, _states.Count)) throw new ArgumentException($"State \"{name}\" exists already.", nameof(name));
        _states.Add(new AnimatorState(name, clip, speed, loop));
        defaultState ??= name;
        return this;
    }

    /// <summary>Adds a parameter with its default value; names are unique across kinds.</summary>
    public AnimatorController AddBool(string name, bool defaultValue = false) => AddParameter(name, AnimatorParameterType.Bool, defaultValue ? 1 : 0);

    public AnimatorController AddFloat(string name, float defaultValue = 0f) => AddParameter(name, AnimatorParameterType.Float, defaultValue);

    public AnimatorController AddInteger(string name, int defaultValue = 0) => AddParameter(name, AnimatorParameterType.Int, defaultValue);

    public AnimatorController AddTrigger(string name) => AddParameter(name, AnimatorParameterType.Trigger, 0);

    /// <summary>From <paramref name="from"/> to <paramref name="to"/> as soon as every condition holds.</summary>
    public AnimatorController AddTransition(string from, string to, params AnimatorCondition[] conditions)
        => AddFrom(from, new AnimatorTransition(StateOf(to), null, Resolve(conditions)));

    /// <summary>
    /// From <paramref name="from"/> to <paramref name="to"/> once the state has run <paramref name="exitTime"/>
    /// lengths (1 is the end of the first pass) and every condition holds; a looping state tries again at the
    /// same point of each later pass.
    /// </summary>
    public AnimatorController AddExitTimeTransition(string from, string to, float exitTime, params AnimatorCondition[] conditions)
        => AddFrom(from, new AnimatorTransition(StateOf(to), exitTime, Resolve(conditions)));

    /// <summary>From whichever other state plays to <paramref name="to"/>; tried before the current state's own transitions.</summary>
    public AnimatorController AddAnyStateTransition(string to, params AnimatorCondition[] conditions)
    {
        AnyStateTransitions.Add(new AnimatorTransition(StateOf(to), null, Resolve(conditions)));
        return this;
    }

    internal int StateIndex(string name) => _stateIndex.TryGetValue(name, out var i) ? i : -1;

    internal int ParameterIndex(string name) => _parameterIndex.TryGetValue(name, out var i) ? i : -1;

    internal AnimatorParameterType ParameterType(int index) => _parameters[index].type;

    internal void FillDefaults(double[] values)
    {
        for (var i = 0; i < values.Length; i++) values[i] = _parameters[i].value;
    }

    private AnimatorController AddParameter(string name, AnimatorParameterType type, double value)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (!_parameterIndex.TryAdd(name, _parameters.Count)) throw new ArgumentException($"Parameter \"{name}\" exists already.", nameof(name));
        _parameters.Add((name, type, value));
        return this;
    }

    private AnimatorController AddFrom(string from, AnimatorTransition transition)
    {
        _states[StateOf(from)].Transitions.Add(transition);
        return this;
    }

    private int StateOf(string name)
        => StateIndex(name) is var i and >= 0 ? i : throw new ArgumentException($"No state \"{name}\"; add states before their transitions.", nameof(name));

    private (int, AnimatorConditionMode, float)[] Resolve(AnimatorCondition[] conditions)
    {
        var resolved = new (int, AnimatorConditionMode, float)[conditions.Length];
        for (var i = 0; i < conditions.Length; i++)
        {
            var c = conditions[i];
            var index = ParameterIndex(c.parameter);
            if (index < 0) throw new ArgumentException($"No parameter \"{c.parameter}\"; add parameters before their transitions.", nameof(conditions));
            if (!Fits(c.mode, _parameters[index].type))
                throw new ArgumentException($"Condition {c.mode} does not apply to the {_parameters[index].type} parameter \"{c.parameter}\".", nameof(conditions));
            resolved[i] = (index, c.mode, c.threshold);
        }
        return resolved;
    }

    private static bool Fits(AnimatorConditionMode mode, AnimatorParameterType type) => mode switch
    {
        AnimatorConditionMode.If => type is AnimatorParameterType.Bool or AnimatorParameterType.Trigger,
        AnimatorConditionMode.IfNot => type == AnimatorParameterType.Bool,
        AnimatorConditionMode.Greater or AnimatorConditionMode.Less => type is AnimatorParameterType.Float or AnimatorParameterType.Int,
        _ => type == AnimatorParameterType.Int,
    };
}

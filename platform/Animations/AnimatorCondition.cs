namespace Aquagenesis.Platform.Animations;

/// <summary>One test of a parameter that a transition needs; all of a transition's conditions must hold.</summary>
public readonly struct AnimatorCondition
{
    private AnimatorCondition(string parameter, AnimatorConditionMode mode, float threshold)
    {
        this.parameter = parameter;
        this.mode = mode;
        this.threshold = threshold;
    }

    /// <summary>Name of the parameter tested.</summary>
    public string parameter { get; }
    public AnimatorConditionMode mode { get; }
    public float threshold { get; }

    /// <summary>The bool is true, or the trigger is set (and is consumed when the transition fires).</summary>
    public static AnimatorCondition If(string parameter) => new(parameter, AnimatorConditionMode.If, 0f);

    public static AnimatorCondition IfNot(string parameter) => new(parameter, AnimatorConditionMode.IfNot, 0f);

    public static AnimatorCondition Greater(string parameter, float threshold) => new(parameter, AnimatorConditionMode.Greater, threshold);

    public static AnimatorCondition Less(string parameter, float threshold) => new(parameter, AnimatorConditionMode.Less, threshold);

    public static AnimatorCondition Equal(string parameter, int value) => new(parameter, AnimatorConditionMode.Equal, value);

    public static AnimatorCondition NotEqual(string parameter, int value) => new(parameter, AnimatorConditionMode.NotEqual, value);
}

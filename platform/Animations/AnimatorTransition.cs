namespace Aquagenesis.Platform.Animations;

/// <summary>A resolved transition: target state, optional exit time in lengths, and conditions by parameter index.</summary>
internal sealed class AnimatorTransition
{
    internal AnimatorTransition(int target, float? exitTime, (int parameter, AnimatorConditionMode mode, float threshold)[] conditions)
    {
        Target = target;
        ExitTime = exitTime;
        Conditions = conditions;
    }

    internal int Target { get; }
    internal float? ExitTime { get; }
    internal (int parameter, AnimatorConditionMode mode, float threshold)[] Conditions { get; }
}

/*
 * Stores parameter values as doubles, indexed in the controller's parameter order. Reset sizes and
 * fills the array, and until it has run for a controller, Get and Set find no slot in the empty
 * array. Those two go through Lookup, which checks name, type and bounds, while the indexer and
 * Clear take an index that must already be valid.
 */
using Aquagenesis.Platform.Core;

namespace Aquagenesis.Platform.Animations;

/// <summary>One animator's parameter values, laid out as its controller declares them; bools and triggers are 0 or 1.</summary>
internal sealed class AnimatorParameters
{
    private double[] _values = [];

    internal double this[int index] => _values[index];

    /// <summary>Back to the controller's defaults; none without a controller.</summary>
    internal void Reset(AnimatorController? controller)
    {
        var count = controller?.ParameterCount ?? 0;
        if (_values.Length != count) _values = new double[count];
        controller?.FillDefaults(_values);
    }

    /// <summary>
    /// Cloned so that later writes on one side don't show on the other.
    /// </summary>
    internal void CopyFrom(AnimatorParameters source) => _values = (double[])source._values.Clone();

    internal void Clear(int index) => _values[index] = 0;

    internal void Set(AnimatorController? controller, string owner, string parameter, AnimatorParameterType type, double value)
    {
        var index = Lookup(controller, owner, parameter, type);
        if (index >= 0) _values[index] = value;
    }

    internal double Get(AnimatorController? controller, string owner, string parameter, AnimatorParameterType type)
    {
        var index = Lookup(controller, owner, parameter, type);
        return index >= 0 ? _values[index] : 0;
    }

    private int Lookup(AnimatorController? controller, string owner, string parameter, AnimatorParameterType type)
    {
        var index = controller?.ParameterIndex(parameter) ?? -1;
        // The type must match exactly: asking for an Int parameter as Float logs the warning, so
        // Get returns 0 and Set changes nothing.
        if (index >= 0 && index < _values.Length && controller!.ParameterType(index) == type) return index;
        Debug.LogWarning($"Animator on {owner} has no {type} parameter \"{parameter}\".");
        return -1;
    }
}

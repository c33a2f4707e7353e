/*
 * Collects the calls an event makes as strings in call order, so that a test can compare the whole
 * list.
 */
using Aquagenesis.Platform.Core;

namespace Aquagenesis.Tests.Platform.Animations;

/// <summary>Event target that writes down every call an animation event makes.</summary>
public sealed class EventRecorder : Component
{
    public List<string> calls = new();

    public void Hit() => calls.Add("Hit");

    public void Mark(string label) => calls.Add(label);

    /// <summary>
    /// The invariant culture keeps the decimal point, so 0.5f gives "Value 0.5" on any machine.
    /// </summary>
    public void Value(float v) => calls.Add("Value " + v.ToString(System.Globalization.CultureInfo.InvariantCulture));

    public void Count(int n) => calls.Add("Count " + n.ToString(System.Globalization.CultureInfo.InvariantCulture));

    public int HitCount()
    {
        var n = 0;
        foreach (var c in calls)
            if (c == "Hit") n++;
        return n;
    }
}

namespace Aquagenesis.Platform;

/// <summary>
/// A call at a clip time: the method named <see cref="functionName"/> is called on every component of the
/// animated object that has one, with <see cref="argument"/> as its only argument when set.
/// </summary>
public sealed class AnimationEvent
{
    internal AnimationEvent(float time, string functionName, object? argument)
    {
        this.time = time;
        this.functionName = functionName;
        this.argument = argument;
    }

    /// <summary>Clip time of the call, in seconds.</summary>
    public float time { get; }

    public string functionName { get; }

    /// <summary>A float, int or string handed to the method, or null for a method without parameters.</summary>
    public object? argument { get; }
}

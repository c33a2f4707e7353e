using System.Reflection;
using Aquagenesis.Platform.Core;

namespace Aquagenesis.Platform.Animations;

/// <summary>
/// A call at a clip time: the method named <see cref="functionName"/> is called on every component of the
/// animated object that has one, with <see cref="argument"/> as its only argument when set.
/// </summary>
public sealed class AnimationEvent
{
    // Methods found per component class, so a firing event neither searches nor allocates.
    private readonly Dictionary<Type, MethodInfo?> _methods = new();
    private readonly object?[]? _arguments;

    internal AnimationEvent(float time, string functionName, object? argument)
    {
        this.time = time;
        this.functionName = functionName;
        this.argument = argument;
        _arguments = argument is null ? null : [argument];
    }

    /// <summary>Clip time of the call, in seconds.</summary>
    public float time { get; }

    public string functionName { get; }

    /// <summary>A float, int or string handed to the method, or null for a method without parameters.</summary>
    public object? argument { get; }

    /// <summary>Calls the method on <paramref name="target"/> when its class has one; a throwing method is logged.</summary>
    internal void Send(Component target)
    {
        var type = target.GetType();
        if (!_methods.TryGetValue(type, out var method))
        {
            method = Lifecycle.Find(type, functionName, _arguments is null ? 0 : 1);
            _methods[type] = method;
        }
        if (method is null) return;
        try
        {
            method.Invoke(target, _arguments);
        }
        catch (TargetInvocationException e)
        {
            Debug.LogException(e.InnerException ?? e, target);
        }
        catch (ArgumentException e)
        {
            // The method takes another type than the event's argument.
            Debug.LogException(e, target);
        }
    }
}

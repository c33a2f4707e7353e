namespace Aquagenesis.Platform.Core;

/// <summary>
/// A widget or animation event: bound calls (a target component and a public method name, copied with the
/// object and pointed at the copy) and plain listeners added in code (not copied).
/// </summary>
public sealed class GameEvent : ICopyable
{
    private readonly List<(Component target, string method, object? argument)> _bound = new();
    private readonly List<Action> _listeners = new();

    /// <summary>Binds a public method of a component by name, as a scene would.</summary>
    public void Bind(Component target, string method) => _bound.Add((target, method, null));

    /// <summary>Binds a public one-argument method by name with a fixed argument, as a scene would (a button that passes a number).</summary>
    public void Bind(Component target, string method, object argument) => _bound.Add((target, method, argument));

    public void AddListener(Action listener) => _listeners.Add(listener);
    public void RemoveListener(Action listener) => _listeners.Remove(listener);
    public void RemoveAllListeners() => _listeners.Clear();

    public void Invoke()
    {
        foreach (var (target, method, argument) in _bound.ToArray())
            if (target.Exists()) Lifecycle.CallByName(target, method, argument);
        foreach (var listener in _listeners.ToArray())
        {
            try
            {
                listener();
            }
            catch (Exception e)
            {
                Debug.LogException(e);
            }
        }
    }

    public object CopyFor(CloneMap map)
    {
        var copy = new GameEvent();
        foreach (var (target, method, argument) in _bound) copy._bound.Add((map.Remap(target), method, argument));
        return copy;
    }
}

/// <summary>An event with one argument (slider values, dropdown choices, edited text).</summary>
public sealed class GameEvent<T> : ICopyable
{
    private readonly List<(Component target, string method)> _bound = new();
    private readonly List<Action<T>> _listeners = new();

    public void Bind(Component target, string method) => _bound.Add((target, method));
    public void AddListener(Action<T> listener) => _listeners.Add(listener);
    public void RemoveListener(Action<T> listener) => _listeners.Remove(listener);
    public void RemoveAllListeners() => _listeners.Clear();

    public void Invoke(T value)
    {
        foreach (var (target, method) in _bound.ToArray())
            if (target.Exists()) Lifecycle.CallByName(target, method, value);
        foreach (var listener in _listeners.ToArray())
        {
            try
            {
                listener(value);
            }
            catch (Exception e)
            {
                Debug.LogException(e);
            }
        }
    }

    public object CopyFor(CloneMap map)
    {
        var copy = new GameEvent<T>();
        foreach (var (target, method) in _bound) copy._bound.Add((map.Remap(target), method));
        return copy;
    }
}

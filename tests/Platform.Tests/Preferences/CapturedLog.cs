using Aquagenesis.Platform.Core;

namespace Aquagenesis.Tests.Platform.Preferences;

/// <summary>Collects the log lines written while it lives, then puts the previous sink back.</summary>
public sealed class CapturedLog : IDisposable
{
    private readonly Action<string> _previous = Debug.Sink;

    public CapturedLog() => Debug.Sink = Lines.Add;

    public List<string> Lines { get; } = new();

    public void Dispose() => Debug.Sink = _previous;
}

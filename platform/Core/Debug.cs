namespace Aquagenesis.Platform.Core;

/// <summary>Console log with the object's name; tests may capture the lines.</summary>
public static class Debug
{
    /// <summary>Receives every line; replaced by tests to capture output.</summary>
    public static Action<string> Sink { get; set; } = line => Console.Error.WriteLine(line);

    public static void Log(string message) => Sink(message);
    public static void LogWarning(string message) => Sink("warning: " + message);
    public static void LogError(string message) => Sink("error: " + message);

    private static readonly RepeatedLines Exceptions = new();

    /// <summary>
    /// Logs an exception with its stack trace; the same exception from the same place again is only counted,
    /// with a short line at the 10th, 100th, 1000th time and so on.
    /// </summary>
    public static void LogException(Exception e, EngineObject? context = null)
    {
        var where = context is null ? "exception" : $"exception in \"{context.name}\" ({context.GetType().Name})";
        var line = $"{where}: {e}";
        var count = Exceptions.Count(line);
        if (count == 1) Sink(line);
        else if (RepeatedLines.IsReported(count)) Sink($"{where}: {e.GetType().Name}: {e.Message} (repeated {count} times)");
    }

    internal static void ResetState() => Exceptions.Clear();
}

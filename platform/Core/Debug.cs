namespace Aquagenesis.Platform.Core;

/// <summary>Console log with the object's name; tests may capture the lines.</summary>
public static class Debug
{
    /// <summary>Receives every line; replaced by tests to capture output.</summary>
    public static Action<string> Sink { get; set; } = line => Console.Error.WriteLine(line);

    public static void Log(string message) => Sink(message);
    public static void LogWarning(string message) => Sink("warning: " + message);
    public static void LogError(string message) => Sink("error: " + message);

    public static void LogException(Exception e, EngineObject? context = null)
        => Sink(context is null ? $"exception: {e}" : $"exception in \"{context.name}\" ({context.GetType().Name}): {e}");
}

/*
 * Starts the game as a child process on a virtual X screen and returns its exit code with
 * everything it printed. Run passes the built assembly to RunCopy, which finds xvfb-run on PATH,
 * builds the argument list and waits within a time limit.
 */
using System.Diagnostics;

namespace Aquagenesis.Tests.Window;

/// <summary>Runs the game executable under xvfb-run with command-line options.</summary>
public static class AppProcess
{
    /// <summary>
    /// Covers the whole run, including the start of the virtual screen.
    /// </summary>
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(90);

    /// <summary>
    /// An unset variable or "1" gives false; "TRUE" gives true.
    /// </summary>
    public static bool InCi => string.Equals(Environment.GetEnvironmentVariable("CI"), "true", StringComparison.OrdinalIgnoreCase);

    public static bool HasXvfb => FindOnPath("xvfb-run") is not null;

    /// <summary>The exit code and the text the game printed.</summary>
    public static (int exitCode, string output) Run(params string[] args) => RunCopy(AppFile, args);

    /// <summary>The built game executable.</summary>
    public static string AppFile => typeof(Aquagenesis.App.Program).Assembly.Location;

    /// <summary>Runs the game from <paramref name="app"/>, a copy of <see cref="AppFile"/> in a folder of its own.</summary>
    public static (int exitCode, string output) RunCopy(string app, params string[] args)
    {
        var xvfb = FindOnPath("xvfb-run") ?? throw new InvalidOperationException("xvfb-run is not installed: install the xvfb package to run the window tests.");
        var start = new ProcessStartInfo(xvfb) { RedirectStandardOutput = true, RedirectStandardError = true };
        // The -a switch picks a free display number, so runs side by side don't collide, and -s
        // hands the screen size to the server. The window tests' pixel regions rely on that size.
        foreach (var a in (string[])["-a", "-s", "-screen 0 1280x720x24", "dotnet", app, .. args]) start.ArgumentList.Add(a);
        using var process = Process.Start(start)!;
        // Both reads start before the wait; otherwise a full pipe would block the game and end in
        // a timeout.
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Timeout))
        {
            // Kills the whole tree, since the game is a child of xvfb-run.
            process.Kill(true);
            throw new TimeoutException($"The game did not quit within {Timeout.TotalSeconds} s.");
        }
        // Standard error follows standard output, not interleaved by time.
        return (process.ExitCode, stdout.Result + stderr.Result);
    }

    private static string? FindOnPath(string name)
    {
        foreach (var dir in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator))
        {
            var candidate = Path.Combine(dir, name);
            if (File.Exists(candidate)) return candidate;
        }
        return null;
    }
}

using System.Diagnostics;

namespace Aquagenesis.Bench.Rooms;

/// <summary>A room node in a process of its own, so its CPU time is its own.</summary>
internal sealed class NodeProcess : IDisposable
{
    private static readonly TimeSpan StartWait = TimeSpan.FromSeconds(60);
    private readonly Process _process;

    private NodeProcess(Process process) => _process = process;

    public TimeSpan CpuTime
    {
        get
        {
            _process.Refresh();
            return _process.TotalProcessorTime;
        }
    }

    /// <summary>A node on UDP <paramref name="port"/>; with <paramref name="cluster"/> ("HOST:PORT" of a Redis) one of a cluster.</summary>
    public static NodeProcess Start(int port, string? cluster = null)
    {
        var server = Path.Combine(AppContext.BaseDirectory, "Aquagenesis.Server.dll");
        if (!File.Exists(server)) throw new FileNotFoundException("the node is built beside the benchmark", server);
        string[] args = ["exec", server, "--port", port.ToString(System.Globalization.CultureInfo.InvariantCulture)];
        if (cluster is not null) args = [.. args, "--bind", "127.0.0.1", "--cluster", "redis://" + cluster, "--silo-port", "0"];
        var info = new ProcessStartInfo("dotnet", args)
        {
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        var process = Process.Start(info) ?? throw new InvalidOperationException("the node did not start");
        var line = process.StandardOutput.ReadLineAsync();
        if (!line.Wait(StartWait) || line.Result is null || !line.Result.Contains("listening", StringComparison.Ordinal))
        {
            process.Kill();
            throw new InvalidOperationException("the node did not report its port: " + line.Result);
        }
        // What the node writes after that is not read, but must not fill the pipe and stall it.
        _ = process.StandardOutput.BaseStream.CopyToAsync(Stream.Null);
        return new NodeProcess(process);
    }

    public void Dispose()
    {
        if (!_process.HasExited) _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }
}

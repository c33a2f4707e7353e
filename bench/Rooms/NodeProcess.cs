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

    public static NodeProcess Start(int port)
    {
        var server = Path.Combine(AppContext.BaseDirectory, "Aquagenesis.Server.dll");
        if (!File.Exists(server)) throw new FileNotFoundException("the node is built beside the benchmark", server);
        var info = new ProcessStartInfo("dotnet", ["exec", server, "--port", port.ToString(System.Globalization.CultureInfo.InvariantCulture)])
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

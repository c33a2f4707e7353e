/*
 * Starts a private redis-server for the nodes of a cluster and stops it on disposal. The
 * constructor picks a port, launches the process and returns only once that port accepts
 * connections, so Endpoint can be used as soon as the object exists.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Aquagenesis.Bench.Rooms;

/// <summary>A Redis of the benchmark's own on a free loopback port, keeping nothing on disk.</summary>
internal sealed class RedisProcess : IDisposable
{
    private static readonly TimeSpan StartWait = TimeSpan.FromSeconds(10);
    private readonly Process _process;

    public RedisProcess()
    {
        // Binding to port 0 makes the system choose a free port; the listener has to stop before
        // Redis can bind to it.
        var l = new TcpListener(IPAddress.Loopback, 0);
        l.Start();
        var port = ((IPEndPoint)l.LocalEndpoint).Port;
        l.Stop();
        Endpoint = "127.0.0.1:" + port;
        var info = new ProcessStartInfo("redis-server", ["--port", port.ToString(System.Globalization.CultureInfo.InvariantCulture), "--bind", "127.0.0.1", "--save", "", "--appendonly", "no"])
        {
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        _process = Process.Start(info) ?? throw new InvalidOperationException("redis-server did not start");
        // The redirected output is drained and discarded, since a full pipe would block the
        // server.
        _ = _process.StandardOutput.BaseStream.CopyToAsync(Stream.Null);
        var watch = Stopwatch.StartNew();
        while (!Answers(port))
        {
            if (watch.Elapsed > StartWait) throw new InvalidOperationException("redis-server did not answer");
            Thread.Sleep(20);
        }
    }

    /// <summary>The "HOST:PORT" the nodes meet at.</summary>
    public string Endpoint { get; }

    public void Dispose()
    {
        if (!_process.HasExited) _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    /// <summary>
    /// An accepted TCP connection counts as an answer; no Redis command is sent. A refused one
    /// means the server is not up yet, and the constructor tries again after 20 ms.
    /// </summary>
    private static bool Answers(int port)
    {
        try
        {
            using var c = new TcpClient();
            c.Connect(IPAddress.Loopback, port);
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }
}

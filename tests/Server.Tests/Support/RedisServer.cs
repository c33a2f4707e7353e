/*
 * Runs a real redis-server process for tests that need nodes to share one. The constructor picks a
 * port, starts the process and blocks until a TCP connection succeeds, so an instance that exists
 * can be connected to at once. It needs redis-server on the path.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Aquagenesis.Tests.Server.Support;

/// <summary>A throwaway Redis on a free loopback port, keeping nothing on disk; stopped with the test.</summary>
public sealed class RedisServer : IDisposable
{
    private static readonly TimeSpan StartWait = TimeSpan.FromSeconds(10);
    private readonly Process _process;

    public int Port { get; }

    /// <summary>The "HOST:PORT" nodes are told to meet at.</summary>
    public string Endpoint => "127.0.0.1:" + Port;

    public RedisServer()
    {
        Port = FreePort();
        var info = new ProcessStartInfo("redis-server", ["--port", Port.ToString(System.Globalization.CultureInfo.InvariantCulture),
            "--bind", "127.0.0.1", "--save", "", "--appendonly", "no", "--protected-mode", "yes"])
        {
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        _process = Process.Start(info) ?? throw new InvalidOperationException("redis-server did not start");
        // The redirected output has to be read even though it is discarded: a full pipe would
        // block the server.
        _process.OutputDataReceived += (_, _) => { };
        _process.BeginOutputReadLine();
        var watch = Stopwatch.StartNew();
        while (!Answers())
        {
            // Gives up after ten seconds, or at once if the process has exited, for example
            // because it could not bind the port.
            if (watch.Elapsed > StartWait || _process.HasExited) throw new InvalidOperationException("redis-server did not answer");
            Thread.Sleep(20);
        }
    }

    public void Dispose()
    {
        if (!_process.HasExited) _process.Kill();
        // Kill only requests the end, so this waits until the process is really gone.
        _process.WaitForExit();
        _process.Dispose();
    }

    /// <summary>
    /// A refused connection means not yet listening; no Redis command is sent.
    /// </summary>
    private bool Answers()
    {
        try
        {
            using var c = new TcpClient();
            c.Connect(IPAddress.Loopback, Port);
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }

    private static int FreePort()
    {
        // Port 0 lets the system choose; the listener is stopped so redis-server can bind the
        // number it got.
        var l = new TcpListener(IPAddress.Loopback, 0);
        l.Start();
        var port = ((IPEndPoint)l.LocalEndpoint).Port;
        l.Stop();
        return port;
    }
}

using System.Globalization;
using Aquagenesis.Server.Hosting;

namespace Aquagenesis.Server;

/// <summary>
/// Runs one room node: <c>--port P</c> sets the UDP port players connect to; <c>--cluster redis://HOST:PORT</c>
/// joins the nodes meeting at that Redis server, talking to them on TCP <c>--silo-port S</c>; <c>--bind IP</c>
/// listens on one address only (127.0.0.1 keeps a trial cluster on this machine).
/// </summary>
public static class Program
{
    private const string Usage = "usage: Aquagenesis.Server [--port P] [--bind IP] [--cluster redis://HOST:PORT [--silo-port S]]";
    private const int DefaultSiloPort = 11111;

    public static async Task<int> Main(string[] args)
    {
        var port = Protocol.Wire.DefaultPort;
        var siloPort = DefaultSiloPort;
        string? cluster = null;
        System.Net.IPAddress? bind = null;
        for (var i = 0; i < args.Length; i++)
        {
            if (args[i] == "--port" && i + 1 < args.Length && TryPort(args[++i], out port)) continue;
            if (args[i] == "--silo-port" && i + 1 < args.Length && TryPort(args[++i], out siloPort)) continue;
            if (args[i] == "--bind" && i + 1 < args.Length && System.Net.IPAddress.TryParse(args[++i], out bind)) continue;
            if (args[i] == "--cluster" && i + 1 < args.Length && ClusterAddress.TryParse(args[++i], out var endpoint))
            {
                cluster = endpoint;
                continue;
            }
            await Console.Error.WriteLineAsync(Usage);
            return 2;
        }
        await using var node = await RoomNode.TryStartAsync(port, bind, ownsProcess: true, cluster: cluster, siloPort: siloPort);
        if (node is null)
        {
            await Console.Error.WriteLineAsync($"port {port} is taken");
            return 1;
        }
        Console.WriteLine($"room node listening on udp://{bind ?? System.Net.IPAddress.Any}:{node.Port}");
        await node.WaitForShutdownAsync();
        return 0;
    }

    private static bool TryPort(string text, out int port)
        => int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out port) && port <= ushort.MaxValue;
}

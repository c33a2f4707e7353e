using System.Globalization;
using Aquagenesis.Server.Hosting;

namespace Aquagenesis.Server;

/// <summary>Runs one room node: <c>--port P</c> sets the UDP port players connect to.</summary>
public static class Program
{
    private const string Usage = "usage: Aquagenesis.Server [--port P]";

    public static async Task<int> Main(string[] args)
    {
        var port = Protocol.Wire.DefaultPort;
        for (var i = 0; i < args.Length; i++)
        {
            if (args[i] == "--port" && i + 1 < args.Length && int.TryParse(args[++i], NumberStyles.None, CultureInfo.InvariantCulture, out port) && port <= ushort.MaxValue)
                continue;
            await Console.Error.WriteLineAsync(Usage);
            return 2;
        }
        await using var node = await RoomNode.TryStartAsync(port, ownsProcess: true);
        if (node is null)
        {
            await Console.Error.WriteLineAsync($"port {port} is taken");
            return 1;
        }
        Console.WriteLine($"room node listening on udp://0.0.0.0:{node.Port}");
        await node.WaitForShutdownAsync();
        return 0;
    }
}

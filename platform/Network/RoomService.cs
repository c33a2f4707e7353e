using Aquagenesis.Platform.Core;
using Aquagenesis.Protocol;

namespace Aquagenesis.Platform.Network;

/// <summary>
/// Where the arena finds its room node. With no address set, the game runs a node of its own on this machine,
/// and a second game window, finding that node's port taken, joins it.
/// </summary>
public static class RoomService
{
    private const string LocalHost = "127.0.0.1";

    /// <summary>"HOST:PORT" of a hosted node, from the command line or the network settings; null for the local node.</summary>
    public static string? ServerAddress { get; set; }

    /// <summary>The port of this machine's own node.</summary>
    public static int LocalPort { get; set; } = Wire.DefaultPort;

    /// <summary>Starts a node in this process on a port; its result is false when the port is already taken.</summary>
    public static Func<int, Task<bool>>? StartLocalNode { get; set; }

    /// <summary>A session on its way to the node; <see cref="IRoomSession.Connected"/> says when it is there.</summary>
    public static RoomSession Open(string gameVersion)
    {
        var session = new RoomSession();
        if (ServerAddress is { } address)
        {
            if (RoomAddress.TryParse(address, out var host, out var port)) session.Connect(host, port, gameVersion);
            else Debug.LogError($"room server address \"{address}\" is not HOST:PORT");
        }
        else if (StartLocalNode is { } start) session.ConnectAfter(start(LocalPort), LocalHost, LocalPort, gameVersion);
        else session.Connect(LocalHost, LocalPort, gameVersion);
        return session;
    }
}

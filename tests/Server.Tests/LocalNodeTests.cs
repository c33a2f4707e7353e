/*
 * Tests how RoomService.Open decides between starting a node and joining one already on the port.
 * Each test sets the static LocalPort and StartLocalNode before Open; Start then tries to take the
 * port and records a node in _started only if it succeeds, so that list shows which way was taken.
 */
using System.Net;
using System.Net.Sockets;
using Aquagenesis.Platform.Network;
using Aquagenesis.Server.Hosting;
using Aquagenesis.Tests.Server.Support;

namespace Aquagenesis.Tests.Server;

/// <summary>The game's own node: the first window starts it, a second finds its port taken and joins it.</summary>
[Collection(NodeGroup.Name)]
public sealed class LocalNodeTests(NodeFixture node) : IAsyncDisposable
{
    private readonly Room _room = new(node);
    private readonly List<RoomNode> _started = new();

    public async ValueTask DisposeAsync()
    {
        // These settings are static and would outlast the test, leaving later ones with a callback
        // into this instance.
        RoomService.StartLocalNode = null;
        RoomService.LocalPort = Protocol.Wire.DefaultPort;
        _room.Dispose();
        foreach (var n in _started) await n.DisposeAsync();
    }

    [Fact]
    public void TheFirstWindowStartsANodeAndJoinsIt()
    {
        RoomService.LocalPort = FreeUdpPort();
        RoomService.StartLocalNode = Start;
        using var session = RoomService.Open(_room.Version);
        _room.Until(() => Pumped(session).IsConnected, "connected to its own node");
        Assert.Single(_started);
        Assert.Equal(RoomService.LocalPort, _started[0].Port);
    }

    [Fact]
    public void ASecondWindowFindsThePortTakenAndJoinsTheNodeThere()
    {
        RoomService.LocalPort = _room.Port;
        RoomService.StartLocalNode = Start;
        using var session = RoomService.Open(_room.Version);
        _room.Until(() => Pumped(session).IsConnected, "connected to the first window's node");
        Assert.Empty(_started);
    }

    private async Task<bool> Start(int port)
    {
        var started = await RoomNode.TryStartAsync(port, IPAddress.Loopback);
        // No node means the port could not be had; false lets the session go on to the node that
        // is there.
        if (started is null) return false;
        _started.Add(started);
        return true;
    }

    /// <summary>
    /// The session was opened outside _room, so the polled condition has to service it itself.
    /// </summary>
    private static RoomSession Pumped(RoomSession s)
    {
        s.Service();
        return s;
    }

    private static int FreeUdpPort()
    {
        // Port 0 lets the system choose. The socket closes on return, which frees the port for the
        // node.
        using var s = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        return ((IPEndPoint)s.Client.LocalEndPoint!).Port;
    }
}

using System.Diagnostics;
using Aquagenesis.Platform.Testing;

namespace Aquagenesis.Tests.Server.Support;

/// <summary>
/// Peers of one test on the shared node, in a game version of their own so no other test's rooms show. Frames
/// are stepped between pumps, as the game would, until what the test waits for has happened.
/// </summary>
public sealed class Room : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(8);

    private readonly Harness _h = new();
    private readonly int _port;
    private readonly List<Peer> _peers = new();

    public string Version { get; } = "test-" + Guid.NewGuid().ToString("N")[..8];

    public Room(NodeFixture node)
        : this(node.Port)
    {
    }

    /// <summary>Peers connecting to the node at <paramref name="port"/> unless told another.</summary>
    public Room(int port)
    {
        _port = port;
        Probe.Register();
    }

    public int Port => _port;

    /// <summary>A connected peer; through a relay's port when given one.</summary>
    public Peer Connect(string name, int? port = null)
    {
        var p = new Peer(name);
        _peers.Add(p);
        p.Session.Connect("127.0.0.1", port ?? _port, Version);
        Until(() => p.Session.IsConnected, name + " connected");
        return p;
    }

    /// <summary>Connected peers: the first creates <paramref name="room"/>, the others join it in turn.</summary>
    public Peer[] InRoom(string room, params string[] names) => InRoom(room, null, names);

    public Peer[] InRoom(string room, int? port, params string[] names)
    {
        var peers = names.Select(n => Connect(n, port)).ToArray();
        peers[0].Session.CreateRoom(room, 10);
        Until(() => peers[0].Session.InRoom, "room created");
        foreach (var p in peers.Skip(1))
        {
            p.Session.JoinRoom(room);
            Until(() => p.Session.InRoom, p.Session.LocalPlayer.Name + " joined");
        }
        Until(() => peers.All(p => p.Session.Players.Count == peers.Length), "everyone sees everyone");
        return peers;
    }

    public void Until(Func<bool> done, string what)
    {
        var watch = Stopwatch.StartNew();
        while (!done())
        {
            if (watch.Elapsed > Patience) Assert.Fail("timed out waiting for: " + what);
            Pump();
        }
    }

    /// <summary>Pumps for a while: long enough for traffic that should not arrive to have arrived.</summary>
    public void Settle(int milliseconds = 300)
    {
        var watch = Stopwatch.StartNew();
        while (watch.ElapsedMilliseconds < milliseconds) Pump();
    }

    private void Pump()
    {
        foreach (var p in _peers) p.Session.Service();
        _h.Step();
        Thread.Sleep(1);
    }

    public void Dispose()
    {
        foreach (var p in _peers) p.Dispose();
        _h.Dispose();
    }
}

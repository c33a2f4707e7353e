/*
 * Runs rooms and the lobby across two nodes, with some players connected to A and others to B.
 * Both nodes start before the first peer connects, and each test then polls with Until, since what
 * one node does shows up on the other only after a delay. Probe logs show which calls and stream
 * ticks crossed over.
 */
using System.Numerics;
using Aquagenesis.Platform.Network;
using Aquagenesis.Tests.Server.Support;

namespace Aquagenesis.Tests.Server.Cluster;

/// <summary>Players connected to different nodes of one cluster share rooms and see one lobby.</summary>
public sealed class CrossNodeTests : IAsyncLifetime, IDisposable
{
    private readonly TwoNodes _nodes = new();
    /// <summary>
    /// Set in InitializeAsync, because node A must be started before its port is used here. Connect
    /// goes to that port unless another is given.
    /// </summary>
    private Room _room = null!;

    public async Task InitializeAsync()
    {
        await _nodes.InitializeAsync();
        _room = new Room(_nodes.A.Port);
    }

    public Task DisposeAsync() => _nodes.DisposeAsync();

    // After the nodes: peers of a node already stopped just close.
    public void Dispose()
    {
        _room.Dispose();
        _nodes.Dispose();
    }

    [Fact]
    public void PlayersOnTwoNodesMeetInOneRoomAndEveryNodeListsItAlike()
    {
        var ann = _room.Connect("Ann");
        var bob = _room.Connect("Bob", _nodes.B.Port);
        var watchA = _room.Connect("Cid");
        var watchB = _room.Connect("Dee", _nodes.B.Port);
        watchA.Session.JoinLobby();
        watchB.Session.JoinLobby();
        ann.Session.CreateRoom("Reef", 6);
        _room.Until(() => ann.Session.InRoom, "room made");
        bob.Session.JoinRoom("Reef");
        _room.Until(() => bob.Session.InRoom && ann.Session.Players.Count == 2, "bob in through the other node");

        var view = Make(ann);
        // Sent without waiting for bob's copy, so the test also needs the object's creation to
        // reach him ahead of the call.
        view.RPC(nameof(Probe.Hit), RpcTarget.All, 1);
        var back = Make(bob);
        back.RPC(nameof(Probe.Hit), RpcTarget.All, 2);
        _room.Until(() => bob.ProbeOf(view.ViewId)?.calls.Count == 1 && ann.ProbeOf(back.ViewId)?.calls.Count == 1, "calls both ways");
        _room.Until(() => ann.ProbeOf(back.ViewId)!.ticks.Count > 0 && bob.ProbeOf(view.ViewId)!.ticks.Count > 0, "streams both ways");

        // Two of the room's six places are taken. The watchers have joined only the lobby, so they
        // count among the four connected players but not in the room.
        var expected = new RoomInfo("Reef", 2, 6);
        _room.Until(() => watchA.Session.RoomList.SequenceEqual([expected]) && watchB.Session.RoomList.SequenceEqual([expected])
            && watchA.Session.Stats == new LobbyStats(4, 2, 1) && watchB.Session.Stats == new LobbyStats(4, 2, 1), "one lobby from both nodes");
    }

    [Fact]
    public void ALateJoinerOnTheOtherNodeGetsTheRoomsLogInOrder()
    {
        var ann = _room.Connect("Ann");
        ann.Session.CreateRoom("Kelp", 10);
        _room.Until(() => ann.Session.InRoom, "room made");
        var view = Make(ann);
        // Even numbers are buffered and odd ones are not, so a late joiner is owed ten calls: 0,
        // 2, 4 up to 18.
        for (var i = 0; i < 20; i++) view.RPC(nameof(Probe.Hit), i % 2 == 0 ? RpcTarget.AllBuffered : RpcTarget.All, i);
        var gone = Make(ann);
        ann.Session.Destroy(gone);
        // Bob must join only after all of this has reached the room, or he could receive odd calls
        // live.
        _room.Settle();

        var bob = _room.Connect("Bob", _nodes.B.Port);
        bob.Session.JoinRoom("Kelp");
        _room.Until(() => bob.ProbeOf(view.ViewId)?.calls.Count == 10, "replay");
        Assert.Equal(Enumerable.Range(0, 10).Select(i => "Hit " + i * 2), bob.ProbeOf(view.ViewId)!.calls);
        Assert.Null(bob.Session.FindView(gone.ViewId));
        // Reaching ten does not rule out an eleventh, so a late odd or repeated call gets time to
        // show up before the recount.
        _room.Settle();
        Assert.Equal(10, bob.ProbeOf(view.ViewId)!.calls.Count);
    }

    private static NetView Make(Peer p)
        => p.Session.Instantiate(Probe.Template, Vector3.Zero, Quaternion.Identity, null, false)!.GetComponent<NetView>()!;
}

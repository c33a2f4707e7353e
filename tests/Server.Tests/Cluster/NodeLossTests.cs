/*
 * Kills node B of a two-node cluster and checks what its loss does to rooms, players and the
 * lobby. Each test first spreads players and rooms over both nodes and waits until everyone sees
 * the same state, then calls KillB and follows the survivors on A. The peers' event logs show what
 * each was told and in which order, and new joins and calls show that the rest still works.
 */
using System.Numerics;
using Aquagenesis.Platform.Network;
using Aquagenesis.Tests.Server.Support;

namespace Aquagenesis.Tests.Server.Cluster;

/// <summary>A node of two dies: only what it held is lost, and the survivors go on.</summary>
public sealed class NodeLossTests : IAsyncLifetime, IDisposable
{
    private readonly TwoNodes _nodes = new();
    private Room _room = null!;

    public async Task InitializeAsync()
    {
        await _nodes.InitializeAsync();
        _room = new Room(_nodes.A.Port);
    }

    public Task DisposeAsync() => _nodes.DisposeAsync();

    public void Dispose()
    {
        _room.Dispose();
        _nodes.Dispose();
    }

    [Fact]
    public async Task WhenTheMastersNodeDiesTheEarliestPlayerLeftTakesOver()
    {
        var first = _room.Connect("Ann");
        var master = _room.Connect("Bob", _nodes.B.Port);
        var third = _room.Connect("Cid");
        first.Session.CreateRoom("Reef", 10);
        _room.Until(() => first.Session.InRoom, "room made on A");
        master.Session.JoinRoom("Reef");
        _room.Until(() => master.Session.InRoom, "bob in through B");
        third.Session.JoinRoom("Reef");
        _room.Until(() => third.Session.InRoom && master.Session.Players.Count == 3, "cid in");
        // Ann's leaving makes Bob, the earliest player left, the master while he sits on B. She
        // stays connected to A and can come back later.
        first.Session.LeaveRoom();
        _room.Until(() => master.Session.Master.IsLocal && third.Session.Players.Count == 2, "bob is master");
        // Kept from before the kill, as the expected events name Bob by the number he had in the
        // room.
        var bob = master.Actor;
        var view = third.Session.Instantiate(Probe.Template, Vector3.Zero, Quaternion.Identity, null, false)!.GetComponent<NetView>()!;

        await _nodes.KillB();
        _room.Until(() => third.Session.Master.IsLocal, "hand-over to cid");
        // Skipping to Bob's departure drops the events of Ann's leaving. The exact match then
        // needs the departure before the new master, with nothing after them.
        Assert.Equal(["player left " + bob, "master " + third.Actor], third.Events.SkipWhile(e => e != "player left " + bob));
        Assert.True(third.Session.InRoom);
        _room.Until(() => master.Events.Contains("disconnected"), "bob's connection ends");
        Assert.Equal(["left", "disconnected"], master.Events.TakeLast(2));

        first.Session.JoinRoom("Reef");
        _room.Until(() => first.Session.InRoom && third.Session.Players.Count == 2, "the room goes on");
        // The view was made while Ann was away, so this also needs the room to give her a copy
        // when she rejoins.
        view.RPC(nameof(Probe.Hit), RpcTarget.All, 1);
        _room.Until(() => first.ProbeOf(view.ViewId)?.calls.Count == 1, "calls still flow");
    }

    [Fact]
    public async Task ALostNodeEndsOnlyTheRoomsItHeld()
    {
        // The pairs are crossed: each room is made through one node and has a guest from the
        // other, so B's death costs one room its host and the other its guest.
        var keptHost = _room.Connect("Ann");
        var keptGuest = _room.Connect("Bob", _nodes.B.Port);
        var lostHost = _room.Connect("Cid", _nodes.B.Port);
        var lostGuest = _room.Connect("Dee");
        keptHost.Session.CreateRoom("Kept", 10);
        lostHost.Session.CreateRoom("Lost", 10);
        _room.Until(() => keptHost.Session.InRoom && lostHost.Session.InRoom, "a room on each node");
        keptGuest.Session.JoinRoom("Kept");
        lostGuest.Session.JoinRoom("Lost");
        _room.Until(() => keptGuest.Session.InRoom && lostGuest.Session.InRoom
            && keptHost.Session.Players.Count == 2 && lostHost.Session.Players.Count == 2, "each room has a guest from the other node");
        var kept = keptHost.Session.Instantiate(Probe.Template, Vector3.Zero, Quaternion.Identity, null, false)!.GetComponent<NetView>()!;
        // Marks the end of the guest's log before the kill, so that only later events are
        // compared.
        var guestEvents = lostGuest.Events.Count;

        await _nodes.KillB();
        _room.Until(() => lostGuest.Events.Contains("left") && !lostGuest.Session.InRoom, "the lost room ends for its guest");
        // The room's end is a single "left" for Dee. Her own node is alive, so she gets no
        // "disconnected" and stays connected.
        Assert.Equal(["left"], lostGuest.Events.Skip(guestEvents));
        Assert.True(lostGuest.Session.IsConnected);
        _room.Until(() => keptHost.Session.Players.Count == 1, "the kept room lets go of B's player");
        Assert.True(keptHost.Session.InRoom);
        Assert.DoesNotContain("left", keptHost.Events);
        // Only Ann and Dee, both on A, are still online, and Kept is down to its host.
        _room.Until(() => lostGuest.Session.RoomList.SequenceEqual([new RoomInfo("Kept", 1, 10)]) && lostGuest.Session.Stats.PlayersOnline == 2,
            "the lobby lists what is left");
        _room.Until(() => keptGuest.Events.Contains("disconnected") && lostHost.Events.Contains("disconnected"), "B's players cut off");

        // The dead room must not keep its name taken. Dee alone in the new one shows that no
        // player was carried over.
        lostGuest.Session.CreateRoom("Lost", 10);
        _room.Until(() => lostGuest.Session.InRoom, "a new room at once, even of the lost one's name");
        Assert.Single(lostGuest.Session.Players);
        kept.RPC(nameof(Probe.Hit), RpcTarget.All, 1);
        Assert.Equal(["Hit 1"], kept.GetComponent<Probe>()!.calls);
    }
}

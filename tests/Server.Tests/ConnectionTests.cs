/*
 * Checks what players see when a connection dies and what a poor one does to calls. Peers connect
 * through a relay that can cut, delay or drop traffic on its way to the node, and the tests wait
 * for the outcome in event logs and Probe logs.
 */
using System.Numerics;
using Aquagenesis.Platform.Network;
using Aquagenesis.Tests.Server.Support;

namespace Aquagenesis.Tests.Server;

[Collection(NodeGroup.Name)]
public sealed class ConnectionTests(NodeFixture node) : IDisposable
{
    private readonly Room _room = new(node);
    private readonly LossyRelay _relay = new(node.Port);

    public void Dispose()
    {
        _room.Dispose();
        _relay.Dispose();
    }

    [Fact]
    public void ADroppedConnectionLeavesTheRoomAndDisconnectsAndTheOthersSeeThePlayerGo()
    {
        var a = _room.Connect("Ann");
        a.Session.CreateRoom("Drift", 10);
        _room.Until(() => a.Session.InRoom, "room made");
        // Bob alone goes through the relay, so the cut hits him and leaves Ann's link whole.
        var b = _room.Connect("Bob", _relay.Port);
        b.Session.JoinRoom("Drift");
        _room.Until(() => b.Session.InRoom && a.Session.Players.Count == 2, "both in");
        // Read while he is still in the room, for matching Ann's event after he has gone.
        var bActor = b.Actor;

        _relay.Cut = true;
        _room.Until(() => b.Events.Contains("disconnected"), "time-out");
        Assert.Equal(["left", "disconnected"], b.Events.TakeLast(2));
        Assert.False(b.Session.InRoom);
        Assert.False(b.Session.IsConnected);
        _room.Until(() => a.Events.Contains("player left " + bActor), "the others told");
    }

    [Fact]
    public void UnderLatencyAndLossTheReliableChannelLosesAndReordersNothing()
    {
        // Delays that differ by up to 55 ms let a later packet overtake an earlier one, and a
        // tenth are lost.
        _relay.MinDelayMs = 5;
        _relay.MaxDelayMs = 60;
        _relay.LossChance = 0.1;
        var peers = _room.InRoom("Storm", _relay.Port, "Ann", "Bob", "Cid");
        var view = peers[0].Session.Instantiate(Probe.Template, Vector3.Zero, Quaternion.Identity, null, false)!.GetComponent<NetView>()!;
        const int Calls = 150;
        // Every third call is buffered, 50 of 150, so both kinds must keep one common order.
        for (var i = 0; i < Calls; i++) view.RPC(nameof(Probe.Hit), i % 3 == 0 ? RpcTarget.AllBuffered : RpcTarget.All, i);

        var expected = Enumerable.Range(0, Calls).Select(i => "Hit " + i).ToList();
        _room.Until(() => peers.Skip(1).All(p => p.ProbeOf(view.ViewId)?.calls.Count == Calls), "every call");
        // The sender is skipped, since its calls run locally and never depend on the relay.
        Assert.All(peers.Skip(1), p => Assert.Equal(expected, p.ProbeOf(view.ViewId)!.calls));
        _room.Until(() => peers[1].ProbeOf(view.ViewId)!.ticks.Count > 0, "streams through the storm too");
    }
}

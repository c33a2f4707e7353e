/*
 * Checks who runs a remote call for each kind of target, and when. Three peers share a room, one
 * makes a networked object, and the tests wait until the others hold a copy before calling on it.
 * Each copy's Probe logs the calls it ran and their senders, which is what the assertions read.
 */
using System.Numerics;
using Aquagenesis.Platform.Network;
using Aquagenesis.Tests.Server.Support;

namespace Aquagenesis.Tests.Server;

[Collection(NodeGroup.Name)]
public sealed class CallTests(NodeFixture node) : IDisposable
{
    private readonly Room _room = new(node);

    public void Dispose() => _room.Dispose();

    [Theory]
    [InlineData(RpcTarget.All)]
    [InlineData(RpcTarget.AllBuffered)]
    public void ACallToAllRunsOnTheSenderBeforeTheSendReturnsThenEverywhereWithItsSender(RpcTarget target)
    {
        var (a, b, c) = Three();
        var view = Make(b);
        _room.Until(() => a.ProbeOf(view.ViewId) is not null && c.ProbeOf(view.ViewId) is not null, "copies");
        view.RPC(nameof(Probe.Hit), target, 5);
        // No waiting comes between the send and this check, so the sender's own run must happen
        // inside RPC.
        Assert.Equal(["Hit 5"], view.GetComponent<Probe>()!.calls);
        _room.Until(() => a.ProbeOf(view.ViewId)!.calls.Count == 1 && c.ProbeOf(view.ViewId)!.calls.Count == 1, "relayed");
        Assert.Equal(b.Actor, a.ProbeOf(view.ViewId)!.senders[0].ActorNumber);
        // The sender must be the very player object that c's session holds, not an equal one.
        Assert.Same(c.Player(b.Actor), c.ProbeOf(view.ViewId)!.senders[0]);
    }

    [Fact]
    public void AMasterCallRunsOnlyOnTheMasterAndAtOnceWhenTheMasterSendsIt()
    {
        var (a, b, c) = Three();
        var view = Make(b);
        _room.Until(() => a.ProbeOf(view.ViewId) is not null && c.ProbeOf(view.ViewId) is not null, "copies");

        view.RPC(nameof(Probe.Hit), RpcTarget.MasterClient, 1);
        // The sender b is not the master, so its own copy must not run the call.
        Assert.Empty(view.GetComponent<Probe>()!.calls);
        _room.Until(() => a.ProbeOf(view.ViewId)!.calls.Count == 1, "at the master");

        var atMaster = a.Session.FindView(view.ViewId)!;
        atMaster.RPC(nameof(Probe.Hit), RpcTarget.MasterClient, 2);
        // Read straight after the send: the master's call to itself does not wait for a trip
        // through the node.
        Assert.Equal(["Hit 1", "Hit 2"], a.ProbeOf(view.ViewId)!.calls);
        // A call that should not arrive can't be waited for, so traffic gets time to settle before
        // the empty logs are checked.
        _room.Settle();
        Assert.Empty(c.ProbeOf(view.ViewId)!.calls);
        Assert.Empty(view.GetComponent<Probe>()!.calls);
    }

    [Fact]
    public void ACallToOnePlayerReachesOnlyThatPlayer()
    {
        var (a, b, c) = Three();
        var view = Make(a);
        _room.Until(() => b.ProbeOf(view.ViewId) is not null && c.ProbeOf(view.ViewId) is not null, "copies");
        view.RPC(nameof(Probe.Say), a.Player(c.Actor), "psst");
        _room.Until(() => c.ProbeOf(view.ViewId)!.calls.Count == 1, "delivered");
        _room.Settle();
        Assert.Empty(b.ProbeOf(view.ViewId)!.calls);
        Assert.Empty(view.GetComponent<Probe>()!.calls);
    }

    private static NetView Make(Peer p)
        => p.Session.Instantiate(Probe.Template, Vector3.Zero, Quaternion.Identity, null, false)!.GetComponent<NetView>()!;

    /// <summary>
    /// Ann comes first in the list, and the master test relies on her being the master.
    /// </summary>
    private (Peer a, Peer b, Peer c) Three()
    {
        var peers = _room.InRoom("Lagoon", "Ann", "Bob", "Cid");
        return (peers[0], peers[1], peers[2]);
    }
}

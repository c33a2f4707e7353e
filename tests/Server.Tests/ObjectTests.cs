/*
 * Follows networked objects through creation, replay to late joiners, change of owner and
 * destruction, as seen by three sessions in one room. Make creates a player object on one peer,
 * and the tests then find its copies on the others by view id. Changes that should happen are
 * awaited with Until; those that should not are given time with Settle and then checked for
 * absence.
 */
using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Network;
using Aquagenesis.Protocol;
using Aquagenesis.Tests.Server.Support;

namespace Aquagenesis.Tests.Server;

[Collection(NodeGroup.Name)]
public sealed class ObjectTests(NodeFixture node) : IDisposable
{
    private static readonly float[] Forces = [1f, 2f];
    private readonly Room _room = new(node);

    public void Dispose() => _room.Dispose();

    [Fact]
    public void PlayerObjectsAreNumberedInTheirActorsRangeAndCarryTheirDataToEveryPeer()
    {
        var (a, b, c) = Three();
        object[] data = [7, "Ann", new Vector3(1, 2, 3), Forces];
        var first = Make(a, data);
        var second = Make(b);
        // An id is the actor number times 1000 plus a count from 1, so actor 2's first object is
        // 2001.
        Assert.Equal(a.Actor * 1000 + 1, first.ViewId);
        Assert.Equal(b.Actor * 1000 + 1, second.ViewId);
        // The count is per actor: b's creation in between does not move a's on from 2.
        Assert.Equal(a.Actor * 1000 + 2, Make(a).ViewId);

        _room.Until(() => c.ProbeOf(first.ViewId) is not null && c.ProbeOf(second.ViewId) is not null, "copies made");
        var copy = c.Session.FindView(first.ViewId)!;
        // Compares element by element, so the int, string, vector and float array must all survive
        // the trip.
        Assert.Equal(data, copy.InstantiationData);
        Assert.Equal(a.Actor, copy.Creator!.ActorNumber);
        Assert.Equal(a.Actor, copy.GetComponent<Probe>()!.created!.Value.Sender.ActorNumber);
        Assert.False(copy.IsMine);
        Assert.True(first.IsMine);
    }

    [Fact]
    public void ALateJoinerGetsEachCreationBeforeItsBufferedCallsAndNoUnbufferedOnes()
    {
        var (a, b, _) = Three();
        var view = Make(a);
        view.RPC(nameof(Probe.Hit), RpcTarget.AllBuffered, 1);
        // Reaches only those present now, so it must be missing from the replay, between calls 1
        // and 3.
        view.RPC(nameof(Probe.Hit), RpcTarget.All, 2);
        var other = Make(b);
        other.RPC(nameof(Probe.Say), RpcTarget.AllBuffered, "b's");
        view.RPC(nameof(Probe.Hit), RpcTarget.AllBuffered, 3);
        // Destroyed before anyone joins late, so neither the object nor its buffered call may be
        // replayed.
        var gone = Make(a);
        gone.RPC(nameof(Probe.Hit), RpcTarget.AllBuffered, 4);
        a.Session.Destroy(gone);
        // Lets everything be handled before the join; otherwise the late peer might get some calls
        // live and the test would not be about replay.
        _room.Settle();

        var late = _room.Connect("Late");
        late.Session.JoinRoom(a.Session.CurrentRoom!);
        _room.Until(() => late.ProbeOf(view.ViewId)?.calls.Count == 2 && late.ProbeOf(other.ViewId)?.calls.Count == 1, "replay");
        Assert.Equal(["Hit 1", "Hit 3"], late.ProbeOf(view.ViewId)!.calls);
        Assert.Equal(["Say b's"], late.ProbeOf(other.ViewId)!.calls);
        // A replayed call still names the player who made it, although a is the master.
        Assert.Equal(b.Actor, late.ProbeOf(other.ViewId)!.senders[0].ActorNumber);
        Assert.Null(late.Session.FindView(gone.ViewId));
    }

    [Fact]
    public void ALeaversObjectsGoWithItAndWhatItHeldOfOthersGoesToTheMaster()
    {
        var (a, b, c) = Three();
        var mine = Make(b);
        // Created by c and then handed to b, so creator and owner differ when b leaves.
        var held = Make(c);
        _room.Until(() => b.Session.FindView(held.ViewId) is not null, "copy at b");
        c.Session.TransferOwnership(held, c.Player(b.Actor));
        _room.Until(() => c.Session.FindView(held.ViewId)!.Owner!.ActorNumber == b.Actor, "b holds c's object");

        // Kept now because FindView no longer returns it once b has left.
        var copyAtB = b.Session.FindView(held.ViewId)!;
        b.Session.LeaveRoom();
        _room.Until(() => a.Session.FindView(mine.ViewId) is null && c.Session.FindView(mine.ViewId) is null, "b's object gone");
        _room.Until(() => !copyAtB.Exists(), "the leaver's copies gone");
        Assert.Null(b.Session.FindView(held.ViewId));
        // The object survives because its creator c is still in the room, yet it falls to the
        // master a, not back to c.
        _room.Until(() => c.Session.FindView(held.ViewId)!.Owner!.ActorNumber == a.Actor, "held object back to master");
        Assert.True(a.Session.FindView(held.ViewId)!.IsMine);
        Assert.False(mine.Exists());
    }

    [Fact]
    public void OnlyTheOwnerDestroysAPlayerObjectAndOnlyTheMasterARoomObject()
    {
        var (a, b, c) = Three();
        var bs = Make(b);
        var roomObject = a.Session.Instantiate(Probe.Template, Vector3.Zero, Quaternion.Identity, null, true)!.GetComponent<NetView>()!;
        // A room object can come only from the master, so b gets null at once, with no wait for
        // the node.
        Assert.Null(b.Session.Instantiate(Probe.Template, Vector3.Zero, Quaternion.Identity, null, true));
        _room.Until(() => c.Session.FindView(bs.ViewId) is not null && c.Session.FindView(roomObject.ViewId) is not null, "copies");

        // Neither request may succeed: c does not own b's object, and b is not the master.
        c.Session.Destroy(c.Session.FindView(bs.ViewId)!);
        b.Session.Destroy(b.Session.FindView(roomObject.ViewId)!);
        _room.Settle();
        Assert.NotNull(a.Session.FindView(bs.ViewId));
        Assert.NotNull(a.Session.FindView(roomObject.ViewId));

        a.Session.Destroy(roomObject);
        b.Session.Destroy(bs);
        _room.Until(() => c.Session.FindView(bs.ViewId) is null && c.Session.FindView(roomObject.ViewId) is null, "destroyed");
    }

    [Fact]
    public void WhatTheNodeWouldRefuseIsRefusedBeforeItStandsHere()
    {
        var (a, _, c) = Three();
        // Make dereferences the result, so a refusal within the allowance would throw here. Only
        // the next creation may return null.
        for (var i = 0; i < Limits.ViewsPerActor; i++) Make(a);
        Assert.Null(a.Session.Instantiate(Probe.Template, Vector3.Zero, Quaternion.Identity, null, false));
        // The text alone fills the whole byte limit, so whatever its encoding adds puts it over.
        Assert.Null(c.Session.Instantiate(Probe.Template, Vector3.Zero, Quaternion.Identity, [new string('x', Limits.CreationDataBytes)], false));
        Assert.Null(c.Session.Instantiate(new string('T', Limits.TemplateNameLength + 1), Vector3.Zero, Quaternion.Identity, null, false));
        // The last accepted id reaching c shows that the node also took the full allowance.
        _room.Until(() => c.Session.FindView(a.Actor * 1000 + Limits.ViewsPerActor) is not null, "the sixteen");
    }

    /// <summary>
    /// For creations that must succeed: a null from Instantiate throws. Tests of refusals call
    /// Instantiate directly.
    /// </summary>
    private static NetView Make(Peer p, object[]? data = null)
        => p.Session.Instantiate(Probe.Template, Vector3.Zero, Quaternion.Identity, data, false)!.GetComponent<NetView>()!;

    /// <summary>
    /// The tests rely on the order: a, named first, is the master.
    /// </summary>
    private (Peer a, Peer b, Peer c) Three()
    {
        var peers = _room.InRoom("Shoal", "Ann", "Bob", "Cid");
        return (peers[0], peers[1], peers[2]);
    }
}

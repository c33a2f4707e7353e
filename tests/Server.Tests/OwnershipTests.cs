/*
 * Checks who may give a networked object to whom, and who owns a scene view that nobody has been
 * given. Player objects are created by one peer and looked up by id on the others, while scene
 * views are built separately on each peer and tied together by a shared id. The tests compare the
 * owner on every session still in the room, since all must agree.
 */
using System.Numerics;
using Aquagenesis.Platform.Network;
using Aquagenesis.Tests.Server.Support;

namespace Aquagenesis.Tests.Server;

[Collection(NodeGroup.Name)]
public sealed class OwnershipTests(NodeFixture node) : IDisposable
{
    private readonly Room _room = new(node);

    public void Dispose() => _room.Dispose();

    [Fact]
    public void AnOwnerHandsOnAndAnyoneHandsToTheMasterButNooneTakesForThemselves()
    {
        var (a, b, c) = Three();
        var view = Make(b);
        _room.Until(() => a.Session.FindView(view.ViewId) is not null && c.Session.FindView(view.ViewId) is not null, "copies");

        // c is neither owner nor master and names itself, so after Settle the owner must still be
        // b everywhere.
        c.Session.TransferOwnership(c.Session.FindView(view.ViewId)!, c.Session.LocalPlayer);
        _room.Settle();
        Assert.All(new[] { a, b, c }, p => Assert.Equal(b.Actor, p.Session.FindView(view.ViewId)!.Owner!.ActorNumber));

        // Still not c's object, but a hand-over to the master is open to any member.
        c.Session.TransferOwnership(c.Session.FindView(view.ViewId)!, c.Player(a.Actor));
        _room.Until(() => new[] { a, b, c }.All(p => p.Session.FindView(view.ViewId)!.Owner!.ActorNumber == a.Actor), "to the master");
        Assert.True(a.Session.FindView(view.ViewId)!.IsMine);

        // a is the owner by now and may choose any member.
        a.Session.TransferOwnership(a.Session.FindView(view.ViewId)!, a.Player(c.Actor));
        _room.Until(() => new[] { a, b, c }.All(p => p.Session.FindView(view.ViewId)!.Owner!.ActorNumber == c.Actor), "handed on");
        Assert.True(c.Session.FindView(view.ViewId)!.IsMine);
    }

    [Fact]
    public void SceneViewsFollowTheMasterUntilHandedOnAndStreamFromTheirOwner()
    {
        var (a, b, c) = Three();
        var views = new[] { a, b, c }.Select(p =>
        {
            var go = Probe.MakeSceneObject();
            // No creation is sent: three separate objects count as one view because each peer
            // registers its own under 7.
            p.Session.RegisterSceneView(7, go.GetComponent<NetView>()!);
            return go.GetComponent<NetView>()!;
        }).ToArray();
        // Needs no wait, since the owner of a scene view follows from the master each session
        // already knows.
        Assert.All(views, v => Assert.Equal(a.Actor, v.Owner!.ActorNumber));
        // Only b and c are checked for ticks, as a owns the view and is the one sending.
        _room.Until(() => views[1].GetComponent<Probe>()!.ticks.Count > 0 && views[2].GetComponent<Probe>()!.ticks.Count > 0, "master streams");

        a.Session.LeaveRoom();
        _room.Until(() => views[1].Owner!.ActorNumber == b.Actor && views[2].Owner!.ActorNumber == b.Actor, "follows the new master");
        Assert.True(views[1].IsMine);
    }

    private static NetView Make(Peer p)
        => p.Session.Instantiate(Probe.Template, Vector3.Zero, Quaternion.Identity, null, false)!.GetComponent<NetView>()!;

    private (Peer a, Peer b, Peer c) Three()
    {
        var peers = _room.InRoom("Current", "Ann", "Bob", "Cid");
        return (peers[0], peers[1], peers[2]);
    }
}

/*
 * Covers the two ways a room's master changes: the master leaves, or hands the role to another
 * member. The tests start from Three, where a is master, and compare the master's actor number as
 * every remaining session sees it.
 */
using Aquagenesis.Tests.Server.Support;

namespace Aquagenesis.Tests.Server;

[Collection(NodeGroup.Name)]
public sealed class MasterTests(NodeFixture node) : IDisposable
{
    private readonly Room _room = new(node);

    public void Dispose() => _room.Dispose();

    [Fact]
    public void WhenTheMasterLeavesTheEarliestRemainingMemberTakesOver()
    {
        var (a, b, c) = Three();
        // Taken before leaving, since the expected events name the number a had in the room.
        var first = a.Actor;
        a.Session.LeaveRoom();
        _room.Until(() => b.Session.Master.ActorNumber == b.Actor && c.Session.Master.ActorNumber == b.Actor, "hand-over");
        Assert.True(b.Session.Master.IsLocal);
        // Skips c's earlier events and then demands exactly two, the departure before the new
        // master.
        Assert.Equal(["player left " + first, "master " + b.Actor], c.Events.SkipWhile(e => !e.StartsWith("player left", StringComparison.Ordinal)));
    }

    [Fact]
    public void OnlyTheMasterHandsOverAndOnlyToAMember()
    {
        var (a, b, c) = Three();
        // Must have no effect, as b is not the master.
        b.Session.SetMaster(c.Session.LocalPlayer);
        var leaver = _room.Connect("Dan");
        leaver.Session.JoinRoom(a.Session.CurrentRoom!);
        _room.Until(() => a.Session.Players.Count == 4 && leaver.Session.InRoom, "fourth in");
        // Fetched while Dan is still in, to have a player to name once he has gone.
        var gone = a.Player(leaver.Actor);
        leaver.Session.LeaveRoom();
        _room.Until(() => a.Session.Players.Count == 3, "fourth out");
        a.Session.SetMaster(gone);
        // A refused request gives nothing to wait for, so both get time to take effect before the
        // master is checked.
        _room.Settle();
        Assert.All(new[] { a, b, c }, p => Assert.Equal(a.Actor, p.Session.Master.ActorNumber));

        a.Session.SetMaster(a.Player(c.Actor));
        _room.Until(() => new[] { a, b, c }.All(p => p.Session.Master.ActorNumber == c.Actor), "hand-over");
        Assert.True(c.Session.Master.IsLocal);
    }

    private (Peer a, Peer b, Peer c) Three()
    {
        var peers = _room.InRoom("Trench", "Ann", "Bob", "Cid");
        return (peers[0], peers[1], peers[2]);
    }
}

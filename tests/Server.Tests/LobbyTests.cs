/*
 * Exercises making, listing, joining and leaving rooms through real sessions on a shared node.
 * Each test connects its peers through _room, issues requests on their sessions and polls with
 * Until, because the answers come back later as session state or as entries in Events. Refusals
 * are read from Events as "failed" plus a reason.
 */
using Aquagenesis.Tests.Server.Support;

namespace Aquagenesis.Tests.Server;

[Collection(NodeGroup.Name)]
public sealed class LobbyTests(NodeFixture node) : IDisposable
{
    private readonly Room _room = new(node);

    public void Dispose() => _room.Dispose();

    [Fact]
    public void CreatingARoomMakesItsCreatorMasterAndListsItInTheLobby()
    {
        var a = _room.Connect("Ann");
        var b = _room.Connect("Bob");
        b.Session.JoinLobby();
        a.Session.CreateRoom("Reef", 4);
        _room.Until(() => a.Session.InRoom, "room made");
        Assert.Equal(["connected", "created", "joined"], a.Events);
        Assert.Equal("Reef", a.Session.CurrentRoom);
        Assert.Same(a.Session.LocalPlayer, a.Session.Master);
        // Holds only for actor number 1, the number a room's creator gets.
        Assert.Equal(1000, a.Actor * 1000);

        // Waits for list and counts together, so the exact comparisons below do not run on a
        // half-updated lobby.
        _room.Until(() => b.Session.RoomList.Count == 1 && b.Session.Stats.PlayersOnline == 2, "lobby updated");
        Assert.Equal(new Platform.Network.RoomInfo("Reef", 1, 4), b.Session.RoomList[0]);
        Assert.Equal(new Platform.Network.LobbyStats(2, 1, 1), b.Session.Stats);
    }

    [Fact]
    public void ASecondRoomOfTheSameNameIsRefused()
    {
        var a = _room.Connect("Ann");
        var b = _room.Connect("Bob");
        a.Session.CreateRoom("Reef", 10);
        _room.Until(() => a.Session.InRoom, "room made");
        b.Session.CreateRoom("Reef", 10);
        _room.Until(() => b.Events.Contains("failed NameTaken"), "refusal");
        // Checked after the refusal has arrived, so a late join cannot slip past; the first room
        // must also still hold its creator alone.
        Assert.False(b.Session.InRoom);
        Assert.Single(a.Session.Players);
    }

    [Fact]
    public void AFullRoomTurnsAwayTheNextPlayer()
    {
        var a = _room.Connect("Ann");
        var b = _room.Connect("Bob");
        var c = _room.Connect("Cid");
        a.Session.CreateRoom("Pair", 2);
        _room.Until(() => a.Session.InRoom, "room made");
        b.Session.JoinRoom("Pair");
        _room.Until(() => b.Session.InRoom, "second player in");
        c.Session.JoinRoom("Pair");
        _room.Until(() => c.Events.Contains("failed Full"), "refusal");
        // The only room is at 2 of 2. Asking for it by name fails with Full, while a random join
        // finds no candidate and fails with NoRoomOpen.
        c.Session.JoinRandomRoom();
        _room.Until(() => c.Events.Contains("failed NoRoomOpen"), "no open room");
        Assert.Equal(2, a.Session.Players.Count);
    }

    [Fact]
    public void ARandomJoinFindsTheRoomWithSpaceAndAnUnknownNameIsNotFound()
    {
        var a = _room.Connect("Ann");
        var b = _room.Connect("Bob");
        a.Session.CreateRoom("Kelp", 10);
        _room.Until(() => a.Session.InRoom, "room made");
        b.Session.JoinRoom("Nowhere");
        _room.Until(() => b.Events.Contains("failed NotFound"), "not found");
        b.Session.JoinRandomRoom();
        _room.Until(() => b.Session.InRoom && a.Session.Players.Count == 2, "random join");
        Assert.Equal("Kelp", b.Session.CurrentRoom);
        // With a's own creation events filtered out, one arrival remains: b's failed join to the
        // unknown name left no trace here.
        Assert.Equal(["connected", "entered " + b.Actor], a.Events.Where(e => e != "created" && e != "joined"));
    }

    [Fact]
    public void LeavingPutsThePlayerBackInTheLobbyAndTheLastOneOutEndsTheRoom()
    {
        var (a, b) = (_room.Connect("Ann"), _room.Connect("Bob"));
        a.Session.CreateRoom("Kelp", 10);
        _room.Until(() => a.Session.InRoom, "room made");
        b.Session.JoinRoom("Kelp");
        _room.Until(() => a.Session.Players.Count == 2 && b.Session.InRoom, "both in");

        b.Session.LeaveRoom();
        _room.Until(() => b.Events.Contains("left") && a.Session.Players.Count == 1, "left");
        Assert.False(b.Session.InRoom);
        // Nothing in this test calls JoinLobby, so leaving alone must bring b to the lobby and its
        // list.
        _room.Until(() => b.Session.InLobby && b.Session.RoomList.Count == 1 && b.Session.RoomList[0].PlayerCount == 1, "back in the lobby");

        a.Session.LeaveRoom();
        _room.Until(() => b.Session.RoomList.Count == 0 && b.Session.Stats.Rooms == 0, "room gone");
        // An empty list could merely hide the room; a join by name that ends in NotFound shows it
        // no longer exists.
        b.Session.JoinRoom("Kelp");
        _room.Until(() => b.Events.Contains("failed NotFound"), "room gone for good");
    }

    /// <summary>
    /// The cases in turn: control characters inside a name vanish without leaving a space, outer
    /// spaces are trimmed, a long name keeps its first 24 characters, and a name with nothing left
    /// becomes "Player".
    /// </summary>
    [Theory]
    [InlineData("Ann\nthe\tBold", "AnntheBold")]
    [InlineData("  Mara  ", "Mara")]
    [InlineData("A very long name that runs past the cap", "A very long name that ru")]
    [InlineData("\r\n\u0007", "Player")]
    public void NamesAreCleanedAndCappedByTheNode(string asked, string kept)
    {
        var a = _room.Connect(asked);
        // Read without waiting, so the cleaned name must already be in place when Connect returns.
        Assert.Equal(kept, a.Session.LocalPlayer.Name);
        a.Session.CreateRoom("Room\u0000with\na name far longer than thirty-two", 10);
        _room.Until(() => a.Session.InRoom, "room made");
        // Cleaning comes before the cut: the two control characters go first and 32 of the
        // remaining characters are kept. Cutting first would leave only 30.
        Assert.Equal("Roomwitha name far longer than t", a.Session.CurrentRoom);
        // U+2028 is a line separator and not a control character, so a filter for control
        // characters alone would let it through.
        a.Session.SetLocalName("Ze\u2028ro");
        _room.Until(() => a.Session.LocalPlayer.Name == "Zero", "rename echoed");
    }
}

/*
 * Tests the multiplayer lobby screen against a fake room session. The constructor builds the
 * objects the lobby controls, gives it a hidden row as the template for room entries, and runs one
 * frame to start it. Some tests pass room lists straight to RefreshRooms, others change the
 * session's state and step the harness so the lobby picks it up. Results are read from the rows,
 * from which objects are active, and from the requests the session recorded.
 */
using System.Numerics;
using Aquagenesis.Multiplayer.Lobby;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Network;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Platform.UI;

namespace Aquagenesis.Tests.Multiplayer;

public sealed class MainMenuVikTests : IDisposable
{
    private const float RowHeight = 30f;

    private readonly Harness _harness = new(0.1f);
    private readonly FakeRoomSession _session = new() { IsConnected = true };
    private readonly GameObject _random = new("Random");
    private readonly GameObject _menu = new("Menu");
    private readonly GameObject _leave = new("Leave");
    private readonly GameObject _hud = new("Hud");
    private readonly GameObject _rep = new("Rep");
    private readonly Text _status;
    private readonly MainMenuVik _lobby;

    public MainMenuVikTests()
    {
        var canvas = new GameObject("Canvas").AddComponent<Canvas>();
        var row = new GameObject("Row", canvas.transform);
        // Gives the template its height and a starting Y of 100, from which the row positions are
        // computed.
        row.AddComponent(new RectTransform { sizeDelta = new Vector2(300f, RowHeight), anchoredPosition = new Vector2(0f, 100f) });
        var label = new GameObject("Label", row.transform).AddComponent<Text>();
        var panel = row.AddComponent(new RoomPanel { text = label });
        // The template itself stays hidden; the rows made for rooms are active.
        row.SetActive(false);
        _status = new GameObject("Status").AddComponent<Text>();
        _lobby = new GameObject("Code").AddComponent(new MainMenuVik
        {
            session = _session,
            panel0 = panel,
            RandomeButton = _random,
            menu = _menu,
            leave = _leave,
            game = [_hud],
            rep = _rep,
            textCon = _status,
        });
        _harness.Step();
    }

    public void Dispose() => _harness.Dispose();

    /// <summary>
    /// Takes a fresh snapshot of the current rows on each access, so it must be read again after a
    /// refresh.
    /// </summary>
    private List<RoomPanel> Rows => _lobby.panels.Select(p => p.GetComponent<RoomPanel>()!).ToList();

    [Fact]
    public void TheFirstRefreshComesFiveSecondsAfterStart()
    {
        _session.RoomList = [new RoomInfo("Reef", 2, 10)];
        // Stops half a second short of the refresh; the one-second step below then crosses it.
        _harness.StepSeconds(MainMenuVik.ListRefreshSeconds - 0.5f);
        Assert.Empty(_lobby.panels);

        _harness.StepSeconds(1f);
        // The row shows the name, two tabs, and the players present over the room's limit.
        Assert.Equal("Reef\t\t2/10", Assert.Single(Rows).text!.text);
    }

    [Fact]
    public void OnlyFullRoomsGiveNoRowsAndLeaveTheRandomButtonAsItWas()
    {
        // Both starting states are tried, since a list of only full rooms must neither show nor
        // hide the button.
        _random.SetActive(false);
        _lobby.RefreshRooms([new RoomInfo("Full", 10, 10), new RoomInfo("Also", 4, 4)]);
        Assert.Empty(_lobby.panels);
        Assert.False(_random.activeSelf);

        _random.SetActive(true);
        _lobby.RefreshRooms([new RoomInfo("Full", 10, 10)]);
        Assert.True(_random.activeSelf);
    }

    [Fact]
    public void AnEmptyListHidesTheRandomButton()
    {
        // One open room first, so the empty list below has both a visible button and a row to take
        // away.
        _lobby.RefreshRooms([new RoomInfo("Reef", 1, 10)]);
        Assert.True(_random.activeSelf);

        _lobby.RefreshRooms([]);
        Assert.False(_random.activeSelf);
        Assert.Empty(_lobby.panels);
    }

    [Fact]
    public void ThreeRoomsGiveThreeRowsOneRowHeightApart()
    {
        _lobby.RefreshRooms([new RoomInfo("A", 1, 10), new RoomInfo("B", 2, 10), new RoomInfo("C", 9, 10)]);

        var rows = Rows;
        Assert.Equal(["A\t\t1/10", "B\t\t2/10", "C\t\t9/10"], rows.Select(r => r.text!.text));
        var y = rows.Select(r => r.GetComponent<RectTransform>()!.anchoredPosition.Y).ToList();
        // With a row height of 30 the positions are 100, 70 and 40, in the order of the list.
        Assert.Equal([100f, 100f - RowHeight, 100f - 2 * RowHeight], y);
        Assert.All(rows, r => Assert.True(r.gameObject.activeSelf));

        // A second refresh replaces the rows rather than adding to them.
        _lobby.RefreshRooms([new RoomInfo("A", 1, 10)]);
        _harness.Step();
        Assert.Single(_lobby.panels);
    }

    [Fact]
    public void ARowJoinsItsRoomAndTheButtonsReachTheService()
    {
        _lobby.RefreshRooms([new RoomInfo("Reef", 1, 10)]);
        // The row carries its room's name, so Connect needs no argument and ends up as "join
        // Reef".
        Rows[0].Connect();
        _lobby.CreateRoom();
        _lobby.ConnectToRandom();

        Assert.Contains("join Reef", _session.Requests);
        Assert.Contains($"create {_lobby.roomName} {MainMenuVik.MaxPlayers}", _session.Requests);
        // Only the beginning is compared, so the room name may go on after the default.
        Assert.StartsWith(MainMenuVik.DefaultRoom, _lobby.roomName);
        Assert.Contains("random", _session.Requests);
    }

    [Fact]
    public void InARoomTheMatchInterfaceReplacesTheMenu()
    {
        Assert.True(_menu.activeSelf);
        Assert.False(_hud.activeSelf);

        // No event is raised here: the lobby notices the room from the session's state during the
        // next frame.
        _session.InRoom = true;
        _harness.Step();
        Assert.False(_menu.activeSelf);
        Assert.True(_hud.activeSelf && _leave.activeSelf);
    }

    [Fact]
    public void ALostConnectionShowsItsErrorAndTheRetry()
    {
        // The flag is cleared by hand because RaiseDisconnected only raises the event.
        _session.IsConnected = false;
        _session.RaiseDisconnected();
        _harness.Step();

        Assert.True(_rep.activeSelf);
        Assert.Equal(MainMenuVik.ConnectionError, _status.text);
        Assert.False(_menu.activeSelf);
    }

    [Fact]
    public void BeingReadyJoinsTheLobby()
    {
        _session.RaiseConnected();
        // No frame runs in between, so both the lobby request and the player's name are sent from
        // the event handler itself.
        Assert.Contains("lobby", _session.Requests);
        Assert.Contains(_session.Requests, r => r.StartsWith("name " + MainMenuVik.DefaultPlayer, StringComparison.Ordinal));
    }
}

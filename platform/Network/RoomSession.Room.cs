/*
 * Keeps the room's membership in step with the node: OnJoined builds it, the entered, left and
 * master messages change it, and LeaveRoomLocally takes it down. Players are compared by reference
 * across the session, so code should take them from _everyone through PlayerOrGone and not make a
 * second object for an actor. Each handler updates the players and master before it raises its
 * event.
 */
using Aquagenesis.Platform.Core;
using Aquagenesis.Protocol;

namespace Aquagenesis.Platform.Network;

// The room this session is in: its players in join order, the master, and the events they raise.
public sealed partial class RoomSession
{
    /// <summary>
    /// Players by actor number, including those who have left, so their objects and late messages
    /// still find the same instance; _players holds the present ones.
    /// </summary>
    private readonly Dictionary<int, NetPlayer> _everyone = new();
    private List<NetPlayer> _players;
    private NetPlayer _master;

    public NetPlayer LocalPlayer => _local;
    public NetPlayer Master => _master;
    public IReadOnlyList<NetPlayer> Players => _players;
    public bool InRoom { get; private set; }
    public string? CurrentRoom { get; private set; }
    public int MaxPlayers { get; private set; }

    public event Action? CreatedRoom;
    public event Action? JoinedRoom;
    public event Action<string>? JoinFailed;
    public event Action? LeftRoom;
    public event Action<NetPlayer>? PlayerEntered;
    public event Action<NetPlayer>? PlayerLeft;
    public event Action<NetPlayer>? MasterChanged;

    private void OnJoined(ref WireReader r)
    {
        if (!r.String(out var room, Limits.RoomNameLength) || !r.Byte(out var max) || !r.Bool(out var created)
            || !r.Int(out var you) || !r.Int(out var master) || !r.Byte(out var count))
            return;
        // Read into locals first, so a message cut short leaves the current state as it was.
        var players = new List<NetPlayer>(count);
        for (var i = 0; i < count; i++)
        {
            if (!r.Int(out var actor) || !r.String(out var name, Limits.PlayerNameLength)) return;
            players.Add(NewPlayer(actor, name, actor == you));
        }
        var local = players.Find(p => p.IsLocal);
        if (local is null) return;
        _everyone.Clear();
        foreach (var p in players) _everyone[p.ActorNumber] = p;
        _players = players;
        // _local becomes a new object here, so a LocalPlayer reference kept from before the join
        // no longer equals it.
        _local = local;
        // A master number not in the list falls back to this peer.
        _master = _everyone.GetValueOrDefault(master, local);
        CurrentRoom = room;
        MaxPlayers = max;
        InRoom = true;
        InLobby = false;
        _nextStreamTick = 0;
        if (created) CreatedRoom?.Invoke();
        JoinedRoom?.Invoke();
    }

    private void OnPlayerEntered(ref WireReader r)
    {
        if (!InRoom || !r.Int(out var actor) || !r.String(out var name, Limits.PlayerNameLength)) return;
        var p = NewPlayer(actor, name, false);
        _everyone[actor] = p;
        _players.Add(p);
        PlayerEntered?.Invoke(p);
    }

    private void OnPlayerLeft(ref WireReader r)
    {
        if (!InRoom || !r.Int(out var actor) || !_everyone.TryGetValue(actor, out var p)) return;
        _players.Remove(p);
        PlayerLeft?.Invoke(p);
    }

    private void OnMasterChanged(ref WireReader r)
    {
        if (!InRoom || !r.Int(out var actor) || !_everyone.TryGetValue(actor, out var p)) return;
        _master = p;
        // Views with a fixed owner keep it; only those following the master move.
        foreach (var view in _views.Values)
            if (view.OwnerActor == 0) view.Owner = p;
        MasterChanged?.Invoke(p);
    }

    private void OnLeft()
    {
        if (!InRoom) return;
        LeaveRoomLocally();
        // The node puts a player back from a room in the lobby.
        InLobby = true;
    }

    /// <summary>Forgets the room: its objects go, and this peer is alone again.</summary>
    private void LeaveRoomLocally()
    {
        foreach (var view in _views.Values)
            if (!_sceneViews.Contains(view.ViewId) && view.Exists()) EngineObject.Destroy(view.gameObject);
        _views.Clear();
        _sceneViews.Clear();
        _everyone.Clear();
        // Outside a room this peer has actor number 0 and is its own master, so calls to the
        // master run here.
        _local = NewPlayer(0, _local.Name, true);
        _players = [_local];
        _master = _local;
        InRoom = false;
        CurrentRoom = null;
        LeftRoom?.Invoke();
    }

    /// <summary>
    /// An unknown actor gets a nameless player that is stored, so later lookups return the same
    /// one, but it does not join _players.
    /// </summary>
    private NetPlayer PlayerOrGone(int actor)
        => _everyone.TryGetValue(actor, out var p) ? p : _everyone[actor] = NewPlayer(actor, "", false);
}

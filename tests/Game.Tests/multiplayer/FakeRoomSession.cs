/*
 * Stands in for the network in multiplayer tests. A test sets the connection and room state,
 * raises an event by hand, and then reads what the code under test asked for. Requests come back
 * as short strings in Requests, and instantiations as entries in Created; neither changes the room
 * state or raises an event. Object calls such as Rpc and Destroy do nothing.
 */
using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Network;

namespace Aquagenesis.Tests.Multiplayer;

/// <summary>A room service client that answers nothing by itself: tests set its state and raise its events.</summary>
internal sealed class FakeRoomSession : IRoomSession
{
    public NetPlayer LocalPlayer { get; } = new(1, "Me", true);
    public NetPlayer Master { get; set; }
    public List<NetPlayer> PlayerList { get; } = new();
    public IReadOnlyList<NetPlayer> Players => PlayerList;
    /// <summary>
    /// Settable apart from the events, so a test can put the state at odds with the last event
    /// raised.
    /// </summary>
    public bool InRoom { get; set; }
    public bool IsConnected { get; set; }
    public int PingMs => 0;
    /// <summary>
    /// Derived from the two flags: connected but outside a room counts as being in the lobby.
    /// </summary>
    public bool InLobby => IsConnected && !InRoom;
    public IReadOnlyList<RoomInfo> RoomList { get; set; } = [];
    public LobbyStats Stats { get; set; }
    public string? CurrentRoom => InRoom ? "room" : null;
    public int MaxPlayers => 10;

    public List<string> Requests { get; } = new();
    public List<(string Template, Vector3 Position)> Created { get; } = new();

    public FakeRoomSession()
    {
        // The local player starts as master and as the only one listed, so a manager under test
        // begins with master rights.
        Master = LocalPlayer;
        PlayerList.Add(LocalPlayer);
    }

    public event Action? Connected;
    public event Action<string>? Disconnected;
    /// <summary>
    /// Empty accessors accept subscribers and drop them; this event cannot be raised from a test.
    /// </summary>
    public event Action? RoomListUpdated { add { } remove { } }
    public event Action? CreatedRoom { add { } remove { } }
    public event Action? JoinedRoom;
    public event Action<string>? JoinFailed { add { } remove { } }
    public event Action? LeftRoom;
    public event Action<NetPlayer>? PlayerEntered { add { } remove { } }
    public event Action<NetPlayer>? PlayerLeft { add { } remove { } }
    public event Action<NetPlayer>? MasterChanged { add { } remove { } }
    public event Action<NetView>? OwnerChanged { add { } remove { } }

    public void RaiseConnected() => Connected?.Invoke();

    /// <summary>
    /// Leaves IsConnected as it is, so a test that wants the lost state must clear the flag itself.
    /// </summary>
    public void RaiseDisconnected() => Disconnected?.Invoke("lost");

    public void RaiseJoined()
    {
        // The flag changes before the event, so handlers already see themselves in the room.
        InRoom = true;
        JoinedRoom?.Invoke();
    }

    public void RaiseLeft()
    {
        InRoom = false;
        LeftRoom?.Invoke();
    }

    public void SetLocalName(string name) => Requests.Add("name " + name);

    public void JoinLobby() => Requests.Add("lobby");

    public void CreateRoom(string name, int maxPlayers) => Requests.Add($"create {name} {maxPlayers}");

    public void JoinRoom(string name) => Requests.Add("join " + name);

    public void JoinRandomRoom() => Requests.Add("random");

    public void LeaveRoom() => Requests.Add("leave");

    /// <summary>
    /// Only records the request, for example "master 2"; Master keeps its value.
    /// </summary>
    public void SetMaster(NetPlayer player) => Requests.Add("master " + player.ActorNumber);

    public void RegisterSceneView(int viewId, NetView view) { }

    public NetView? FindView(int viewId) => null;

    /// <summary>
    /// Records the template and position but makes no object, so callers receive null.
    /// </summary>
    public GameObject? Instantiate(string templateName, Vector3 position, Quaternion rotation, object[]? data, bool roomObject)
    {
        Created.Add((templateName, position));
        return null;
    }

    public void Destroy(NetView view) { }

    public void Rpc(NetView view, string method, RpcTarget target, object?[] args) { }

    public void RpcTo(NetView view, string method, NetPlayer player, object?[] args) { }

    public void TransferOwnership(NetView view, NetPlayer newOwner) { }

    public void Service() { }
}

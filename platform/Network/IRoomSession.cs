namespace Aquagenesis.Platform.Network;

/// <summary>
/// A session with the room service: the lobby, rooms and their players, on top of the objects, calls and
/// streams every session offers. Every event is raised on the main thread, from <see cref="INetSession.Service"/>.
/// </summary>
public interface IRoomSession : INetSession
{
    bool IsConnected { get; }

    /// <summary>Round trip to the node, in milliseconds.</summary>
    int PingMs { get; }

    bool InLobby { get; }
    IReadOnlyList<RoomInfo> RoomList { get; }
    LobbyStats Stats { get; }

    /// <summary>The room's name while in one, else null.</summary>
    string? CurrentRoom { get; }
    int MaxPlayers { get; }

    /// <summary>The node cleans the name and says back what it kept; that is the name every peer sees.</summary>
    void SetLocalName(string name);

    void JoinLobby();
    void CreateRoom(string name, int maxPlayers);
    void JoinRoom(string name);
    void JoinRandomRoom();
    void LeaveRoom();

    /// <summary>Asks for another member to be master; only the master may, and only for a member.</summary>
    void SetMaster(NetPlayer player);

    /// <summary>Joins a view the scene declares (1 to 999) to the room: owned by the master unless handed on.</summary>
    void RegisterSceneView(int viewId, NetView view);

    NetView? FindView(int viewId);

    event Action? Connected;
    event Action<string>? Disconnected;
    event Action? RoomListUpdated;
    event Action? CreatedRoom;
    event Action? JoinedRoom;
    event Action<string>? JoinFailed;

    /// <summary>Also raised when the connection drops while in a room.</summary>
    event Action? LeftRoom;

    event Action<NetPlayer>? PlayerEntered;
    event Action<NetPlayer>? PlayerLeft;
    event Action<NetPlayer>? MasterChanged;
    event Action<NetView>? OwnerChanged;
}

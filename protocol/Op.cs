namespace Aquagenesis.Protocol;

/// <summary>The first byte of every message: what it is.</summary>
public enum Op : byte
{
    // player to node
    SetName = 1,
    JoinLobby,
    CreateRoom,
    JoinRoom,
    JoinRandomRoom,
    LeaveRoom,
    Instantiate,
    Destroy,
    Call,
    Streams,
    TransferOwnership,
    SetMaster,

    // node to player
    Ready = 64,
    NameSet,
    Lobby,
    Joined,
    JoinFailed,
    Left,
    PlayerEntered,
    PlayerLeft,
    MasterChanged,
    Instantiated,
    Destroyed,
    Called,
    Streamed,
    OwnerChanged,
}

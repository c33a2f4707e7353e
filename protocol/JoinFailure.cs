namespace Aquagenesis.Protocol;

/// <summary>Why a room could not be created or joined.</summary>
public enum JoinFailure : byte
{
    NameTaken = 1,
    NotFound,
    Full,
    NoRoomOpen,
    AlreadyInRoom,
    BadName,
}

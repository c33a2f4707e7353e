namespace Aquagenesis.Server.Rooms;

/// <summary>A player asking a room to take it, and where its messages go.</summary>
[GenerateSerializer, Immutable]
public sealed record JoinRequest(
    [property: Id(0)] string Version,
    [property: Id(1)] string Room,
    [property: Id(2)] string PlayerName,
    [property: Id(3)] string Gateway,
    [property: Id(4)] IRoomObserver Observer,
    [property: Id(5)] int Peer,
    [property: Id(6)] bool Create,
    [property: Id(7)] int MaxPlayers);

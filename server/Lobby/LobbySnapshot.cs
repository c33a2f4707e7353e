namespace Aquagenesis.Server.Lobby;

/// <summary>The lobby as players see it; the revision changes whenever anything in it does.</summary>
[GenerateSerializer, Immutable]
public sealed record LobbySnapshot(
    [property: Id(0)] long Revision,
    [property: Id(1)] int PlayersOnline,
    [property: Id(2)] int PlayersInRooms,
    [property: Id(3)] RoomListing[] Rooms);

namespace Aquagenesis.Platform.Network;

/// <summary>The lobby's counts: players connected, players in rooms, rooms.</summary>
public readonly record struct LobbyStats(int PlayersOnline, int PlayersInRooms, int Rooms);

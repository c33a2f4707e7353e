/*
 * Carries one room's name and player counts inside a lobby snapshot.
 */
namespace Aquagenesis.Server.Lobby;

[GenerateSerializer, Immutable]
public sealed record RoomListing([property: Id(0)] string Name, [property: Id(1)] int Count, [property: Id(2)] int MaxPlayers);

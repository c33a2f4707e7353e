namespace Aquagenesis.Server.Rooms;

/// <summary>
/// What one turn of a room sends to one gateway. Numbered within the room's stream to that gateway, so the
/// gateway restores the room's order whatever order deliveries arrive in.
/// </summary>
[GenerateSerializer, Immutable]
public sealed record RoomDelivery(
    [property: Id(0)] string RoomKey,
    [property: Id(1)] Guid Stream,
    [property: Id(2)] long Sequence,
    [property: Id(3)] RoomOutgoing[] Items);

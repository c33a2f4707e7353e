namespace Aquagenesis.Server.Rooms;

/// <summary>One message and the gateway's connections it goes to.</summary>
[GenerateSerializer, Immutable]
public sealed record RoomOutgoing([property: Id(0)] int[] Peers, [property: Id(1)] byte[] Message, [property: Id(2)] bool Stream);

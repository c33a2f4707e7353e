using Aquagenesis.Protocol;

namespace Aquagenesis.Server.Rooms;

/// <summary>The actor number a room gave and the node holding the room, or why it refused.</summary>
[GenerateSerializer, Immutable]
public sealed record JoinReply([property: Id(0)] int Actor, [property: Id(1)] JoinFailure? Failure, [property: Id(2)] SiloAddress? Host = null);

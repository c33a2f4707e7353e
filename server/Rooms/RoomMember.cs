namespace Aquagenesis.Server.Rooms;

/// <summary>A player in a room: its actor number, its cleaned name, where it is connected and its budgets.</summary>
public sealed class RoomMember(int actor, string name, string gateway, int peer, double now)
{
    public int Actor { get; } = actor;
    public string Name { get; } = name;

    /// <summary>The gateway holding the player's connection, and the connection's number there.</summary>
    public string Gateway { get; } = gateway;
    public int Peer { get; } = peer;

    public RateBudget Reliable { get; } = new(Protocol.Limits.ReliablePerSecond, Protocol.Limits.ReliableBurst, now);
    public RateBudget Streams { get; } = new(Protocol.Limits.StreamPacketsPerSecond, Protocol.Limits.StreamPacketsBurst, now);
}

namespace Aquagenesis.Platform.Network;

/// <summary>A peer of the room: its actor number and the name the service gave it.</summary>
public sealed class NetPlayer(int actorNumber, string name, bool isLocal)
{
    public int ActorNumber { get; } = actorNumber;
    public string Name { get; internal set; } = name;
    public bool IsLocal { get; } = isLocal;
    public bool IsMasterClient => (Session ?? Net.Session).Master == this;

    /// <summary>The session this player was seen in; several may run in one process.</summary>
    internal INetSession? Session { get; init; }

    public override string ToString() => Name;
}

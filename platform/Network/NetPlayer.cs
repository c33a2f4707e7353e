namespace Aquagenesis.Platform.Network;

/// <summary>A peer of the room: its actor number and the name the service gave it.</summary>
public sealed class NetPlayer(int actorNumber, string name, bool isLocal)
{
    public int ActorNumber { get; } = actorNumber;
    public string Name { get; internal set; } = name;
    public bool IsLocal { get; } = isLocal;
    public bool IsMasterClient => Net.Session.Master == this;

    public override string ToString() => Name;
}

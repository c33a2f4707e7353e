namespace Aquagenesis.Platform.Network;

/// <summary>A room as the lobby lists it.</summary>
public sealed record RoomInfo(string Name, int PlayerCount, int MaxPlayers)
{
    public bool IsFull => PlayerCount >= MaxPlayers;
}

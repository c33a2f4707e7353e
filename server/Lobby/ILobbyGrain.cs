namespace Aquagenesis.Server.Lobby;

/// <summary>The lobby of one game version: its rooms in creation order and who is online.</summary>
public interface ILobbyGrain : IGrainWithStringKey
{
    /// <summary>A room's count; a count of 0 removes it.</summary>
    Task Report(string room, int count, int maxPlayers);

    Task Online(int delta);

    Task<LobbySnapshot> Snapshot();

    /// <summary>A room with space, chosen at random; null when there is none.</summary>
    Task<string?> PickRandom();
}

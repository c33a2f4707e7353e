namespace Aquagenesis.Server.Lobby;

/// <summary>The lobby of one game version: its rooms in creation order and who is online, whichever node they are on.</summary>
public interface ILobbyGrain : IGrainWithStringKey
{
    /// <summary>A room's count and the node holding it; a count of 0 removes it.</summary>
    Task Report(string room, int count, int maxPlayers, SiloAddress host);

    /// <summary>Players connected at the gateway of node <paramref name="gateway"/> came (+) or went (-).</summary>
    Task Online(SiloAddress gateway, int delta);

    /// <summary>How many players the gateway of node <paramref name="gateway"/> holds, told again after a node was lost.</summary>
    Task Recount(SiloAddress gateway, int count);

    Task<LobbySnapshot> Snapshot();

    /// <summary>A room with space, chosen at random; null when there is none.</summary>
    Task<string?> PickRandom();
}

namespace Aquagenesis.Server.Lobby;

/// <summary>The lobby of one game version: its rooms in creation order and who is online, whichever node they are on.</summary>
// A lobby on a node that was just lost answers nobody; a room or gateway waits on it briefly and goes on.
public interface ILobbyGrain : IGrainWithStringKey
{
    const string Patience = "00:00:02";

    /// <summary>A room's count and the node holding it; a count of 0 removes it.</summary>
    [ResponseTimeout(Patience)]
    Task Report(string room, int count, int maxPlayers, SiloAddress host);

    /// <summary>Players connected at the gateway of node <paramref name="gateway"/> came (+) or went (-).</summary>
    [ResponseTimeout(Patience)]
    Task Online(SiloAddress gateway, int delta);

    /// <summary>How many players the gateway of node <paramref name="gateway"/> holds, told again after a node was lost.</summary>
    [ResponseTimeout(Patience)]
    Task Recount(SiloAddress gateway, int count);

    [ResponseTimeout(Patience)]
    Task<LobbySnapshot> Snapshot();

    /// <summary>A room with space, chosen at random; null when there is none.</summary>
    [ResponseTimeout(Patience)]
    Task<string?> PickRandom();
}

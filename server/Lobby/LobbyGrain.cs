using Aquagenesis.Server.Hosting;

namespace Aquagenesis.Server.Lobby;

/// <summary>
/// Lists the rooms of every node. A room or gateway whose node has left the cluster no longer counts, so a lost
/// node takes its rooms and players out of the list without anyone telling the lobby.
/// </summary>
// Its counts live only in memory, so it stays while the node runs, however quiet its lobby.
[CollectionAgeLimit(AlwaysActive = true)]
public sealed class LobbyGrain(IClusterMembershipService cluster) : Grain, ILobbyGrain
{
    private readonly List<string> _order = new();
    private readonly Dictionary<string, (int count, int max, SiloAddress host)> _rooms = new();
    private readonly Dictionary<SiloAddress, int> _online = new();
    // A lobby started again after its node was lost must not repeat a revision a gateway already sent.
    private long _revision = DateTime.UtcNow.Ticks;

    public Task Report(string room, int count, int maxPlayers, SiloAddress host)
    {
        if (count <= 0)
        {
            _rooms.Remove(room);
            _order.Remove(room);
        }
        else
        {
            if (!_rooms.ContainsKey(room)) _order.Add(room);
            _rooms[room] = (count, maxPlayers, host);
        }
        Changed();
        return Task.CompletedTask;
    }

    public Task Online(SiloAddress gateway, int delta) => Recount(gateway, _online.GetValueOrDefault(gateway) + delta);

    public Task Recount(SiloAddress gateway, int count)
    {
        if (count > 0) _online[gateway] = count;
        else _online.Remove(gateway);
        Changed();
        return Task.CompletedTask;
    }

    private void Changed()
    {
        _revision++;
        // A lobby nobody is in holds nothing worth keeping; a peer naming a version of its own leaves none behind.
        if (_online.Count == 0 && _rooms.Count == 0) DeactivateOnIdle();
    }

    public Task<LobbySnapshot> Snapshot()
    {
        ForgetLostNodes();
        var rooms = _order.Select(n => new RoomListing(n, _rooms[n].count, _rooms[n].max)).ToArray();
        return Task.FromResult(new LobbySnapshot(_revision, _online.Values.Sum(), rooms.Sum(r => r.Count), rooms));
    }

    public Task<string?> PickRandom()
    {
        ForgetLostNodes();
        var open = _order.Where(n => _rooms[n].count < _rooms[n].max).ToList();
        return Task.FromResult(open.Count == 0 ? null : open[Random.Shared.Next(open.Count)]);
    }

    private void ForgetLostNodes()
    {
        var members = cluster.CurrentSnapshot;
        bool Lost(SiloAddress node) => NodeWatch.IsLost(members.GetSiloStatus(node));
        var rooms = _order.Where(n => Lost(_rooms[n].host)).ToList();
        var gateways = _online.Keys.Where(Lost).ToList();
        if (rooms.Count == 0 && gateways.Count == 0) return;
        foreach (var room in rooms)
        {
            _rooms.Remove(room);
            _order.Remove(room);
        }
        foreach (var gateway in gateways) _online.Remove(gateway);
        _revision++;
    }
}

namespace Aquagenesis.Server.Lobby;

// Its counts live only in memory, so it stays while the node runs, however quiet its lobby.
[CollectionAgeLimit(AlwaysActive = true)]
public sealed class LobbyGrain : Grain, ILobbyGrain
{
    private readonly List<string> _order = new();
    private readonly Dictionary<string, (int count, int max)> _rooms = new();
    private int _online;
    private long _revision;

    public Task Report(string room, int count, int maxPlayers)
    {
        if (count <= 0)
        {
            _rooms.Remove(room);
            _order.Remove(room);
        }
        else
        {
            if (!_rooms.ContainsKey(room)) _order.Add(room);
            _rooms[room] = (count, maxPlayers);
        }
        Changed();
        return Task.CompletedTask;
    }

    public Task Online(int delta)
    {
        _online = Math.Max(0, _online + delta);
        Changed();
        return Task.CompletedTask;
    }

    private void Changed()
    {
        _revision++;
        // A lobby nobody is in holds nothing worth keeping; a peer naming a version of its own leaves none behind.
        if (_online == 0 && _rooms.Count == 0) DeactivateOnIdle();
    }

    public Task<LobbySnapshot> Snapshot()
    {
        var rooms = _order.Select(n => new RoomListing(n, _rooms[n].count, _rooms[n].max)).ToArray();
        return Task.FromResult(new LobbySnapshot(_revision, _online, rooms.Sum(r => r.Count), rooms));
    }

    public Task<string?> PickRandom()
    {
        var open = _order.Where(n => _rooms[n].count < _rooms[n].max).ToList();
        return Task.FromResult(open.Count == 0 ? null : open[Random.Shared.Next(open.Count)]);
    }
}

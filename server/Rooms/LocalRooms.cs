using System.Collections.Concurrent;

namespace Aquagenesis.Server.Rooms;

/// <summary>The rooms this node holds, so it can tell them when another node is lost.</summary>
public sealed class LocalRooms
{
    private readonly ConcurrentDictionary<string, byte> _keys = new();

    public IReadOnlyCollection<string> Keys => (IReadOnlyCollection<string>)_keys.Keys;

    public void Add(string key) => _keys[key] = 0;

    public void Remove(string key) => _keys.TryRemove(key, out _);
}

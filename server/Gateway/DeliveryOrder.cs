using Aquagenesis.Server.Rooms;

namespace Aquagenesis.Server.Gateway;

/// <summary>
/// Puts each room's deliveries back in the room's order before they go out to players, one stream per room and
/// gateway. A stream gone quiet for a room no player here is in has ended, and is forgotten.
/// </summary>
public sealed class DeliveryOrder(Func<string, bool> roomInUse)
{
    private const long ForgetAfterMs = 30_000;
    private const long PruneEveryMs = 10_000;

    private readonly Dictionary<Guid, RoomStream> _streams = new();
    private long _lastPrune = Environment.TickCount64;

    /// <summary>The deliveries that are now in order, oldest first; none while an earlier one is missing.</summary>
    public List<RoomDelivery> Accept(RoomDelivery d)
    {
        var ready = new List<RoomDelivery>();
        var now = Environment.TickCount64;
        lock (_streams)
        {
            if (!_streams.TryGetValue(d.Stream, out var s)) _streams[d.Stream] = s = new RoomStream(d.RoomKey);
            s.LastSeen = now;
            if (d.Sequence >= s.Next) s.Held[d.Sequence] = d;
            while (s.Held.Count > 0 && s.Held.Keys[0] == s.Next)
            {
                ready.Add(s.Held.Values[0]);
                s.Held.RemoveAt(0);
                s.Next++;
            }
            if (now - _lastPrune > PruneEveryMs) Prune(now);
        }
        return ready;
    }

    private void Prune(long now)
    {
        _lastPrune = now;
        foreach (var (id, s) in _streams.ToList())
            if (s.Held.Count == 0 && now - s.LastSeen > ForgetAfterMs && !roomInUse(s.RoomKey))
                _streams.Remove(id);
    }

    private sealed class RoomStream(string roomKey)
    {
        public string RoomKey { get; } = roomKey;
        public long Next { get; set; } = 1;
        public long LastSeen { get; set; }
        public SortedList<long, RoomDelivery> Held { get; } = new();
    }
}

namespace Aquagenesis.Server.Rooms;

/// <summary>
/// Collects what a room's turn sends, then hands each gateway its share as one numbered delivery. Each gateway's
/// numbers run in a stream of their own, begun when the room first has a player there and ended when it has none,
/// so a gateway can forget a stream that has ended without ever mistaking a new one for it.
/// </summary>
public sealed class GatewayOutbox : IRoomOutbox
{
    private readonly List<(int actor, int except, byte[] message, bool stream)> _pending = new();
    private readonly Dictionary<string, (IRoomObserver observer, Guid stream, long sequence)> _gateways = new();

    public void ToActor(int actor, byte[] message, bool stream = false) => _pending.Add((actor, 0, message, stream));

    public void ToAll(byte[] message, int exceptActor, bool stream = false) => _pending.Add((0, exceptActor, message, stream));

    /// <summary>Where the room's messages for players at <paramref name="gateway"/> go.</summary>
    public void Reach(string gateway, IRoomObserver observer)
    {
        if (!_gateways.ContainsKey(gateway)) _gateways[gateway] = (observer, Guid.NewGuid(), 0);
    }

    public void Flush(string roomKey, IReadOnlyList<RoomMember> members)
    {
        foreach (var (gateway, (observer, stream, sequence)) in _gateways.ToList())
        {
            var items = new List<RoomOutgoing>(_pending.Count);
            foreach (var (actor, except, message, isStream) in _pending)
            {
                var peers = members.Where(m => m.Gateway == gateway && (actor == 0 ? m.Actor != except : m.Actor == actor))
                    .Select(m => m.Peer).ToArray();
                if (peers.Length > 0) items.Add(new RoomOutgoing(peers, message, isStream));
            }
            if (items.Count > 0)
            {
                observer.Deliver(new RoomDelivery(roomKey, stream, sequence + 1, items.ToArray())).Ignore();
                _gateways[gateway] = (observer, stream, sequence + 1);
            }
            if (!members.Any(m => m.Gateway == gateway)) _gateways.Remove(gateway);
        }
        _pending.Clear();
    }
}

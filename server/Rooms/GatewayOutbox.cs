namespace Aquagenesis.Server.Rooms;

/// <summary>
/// Collects what a room's turn sends, then hands each gateway its share as one numbered delivery. The numbers
/// start again with each incarnation of the room.
/// </summary>
public sealed class GatewayOutbox : IRoomOutbox
{
    private readonly List<(int actor, int except, byte[] message, bool stream)> _pending = new();
    private readonly Dictionary<string, long> _sequence = new();
    private Guid _incarnation = Guid.NewGuid();

    public Dictionary<string, IRoomObserver> Gateways { get; } = new();

    public void ToActor(int actor, byte[] message, bool stream = false) => _pending.Add((actor, 0, message, stream));

    public void ToAll(byte[] message, int exceptActor, bool stream = false) => _pending.Add((0, exceptActor, message, stream));

    public void Restart()
    {
        _pending.Clear();
        _sequence.Clear();
        Gateways.Clear();
        _incarnation = Guid.NewGuid();
    }

    public void Flush(string room, IReadOnlyList<RoomMember> members)
    {
        if (_pending.Count == 0) return;
        foreach (var (gateway, observer) in Gateways)
        {
            var items = new List<RoomOutgoing>(_pending.Count);
            foreach (var (actor, except, message, stream) in _pending)
            {
                var peers = members.Where(m => m.Gateway == gateway && (actor == 0 ? m.Actor != except : m.Actor == actor))
                    .Select(m => m.Peer).ToArray();
                if (peers.Length > 0) items.Add(new RoomOutgoing(peers, message, stream));
            }
            if (items.Count == 0) continue;
            var seq = _sequence[gateway] = _sequence.GetValueOrDefault(gateway) + 1;
            observer.Deliver(new RoomDelivery(room, _incarnation, seq, items.ToArray())).Ignore();
        }
        _pending.Clear();
    }
}

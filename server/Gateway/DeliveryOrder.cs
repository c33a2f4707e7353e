using Aquagenesis.Server.Rooms;

namespace Aquagenesis.Server.Gateway;

/// <summary>Puts each room's deliveries back in the room's order before they go out to players.</summary>
public sealed class DeliveryOrder
{
    private readonly Dictionary<Guid, (long next, SortedList<long, RoomDelivery> held)> _rooms = new();

    /// <summary>The deliveries that are now in order, oldest first; none while an earlier one is missing.</summary>
    public List<RoomDelivery> Accept(RoomDelivery d)
    {
        var ready = new List<RoomDelivery>();
        lock (_rooms)
        {
            if (!_rooms.TryGetValue(d.Incarnation, out var room)) room = (1, new SortedList<long, RoomDelivery>());
            if (d.Sequence < room.next) return ready;
            room.held[d.Sequence] = d;
            while (room.held.Count > 0 && room.held.Keys[0] == room.next)
            {
                ready.Add(room.held.Values[0]);
                room.held.RemoveAt(0);
                room.next++;
            }
            _rooms[d.Incarnation] = room;
        }
        return ready;
    }
}

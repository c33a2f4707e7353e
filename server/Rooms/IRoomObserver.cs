namespace Aquagenesis.Server.Rooms;

/// <summary>A gateway as a room sees it: where the room's messages for the players connected there go.</summary>
public interface IRoomObserver : IGrainObserver
{
    [OneWay]
    Task Deliver(RoomDelivery delivery);
}

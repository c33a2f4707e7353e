namespace Aquagenesis.Server.Rooms;

/// <summary>One room, keyed by <see cref="RoomKey"/>. Its turns run one at a time: the room's single order.</summary>
public interface IRoomGrain : IGrainWithStringKey
{
    Task<JoinReply> Join(JoinRequest request);

    Task Leave(int actor);

    /// <summary>Room traffic from one member, in the order it sent it.</summary>
    Task Handle(int actor, [Immutable] byte[][] messages);

    /// <summary>The node of <paramref name="gateway"/> is gone: its players leave, and the lobby hears the room again.</summary>
    Task NodeLost(string gateway);
}

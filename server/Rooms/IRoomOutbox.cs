namespace Aquagenesis.Server.Rooms;

/// <summary>Where a room's messages go: to one member or to every member but one, in the order written.</summary>
public interface IRoomOutbox
{
    void ToActor(int actor, byte[] message, bool stream = false);

    /// <summary>Every member but <paramref name="exceptActor"/> (0 for none).</summary>
    void ToAll(byte[] message, int exceptActor, bool stream = false);
}

using Aquagenesis.Protocol;
using Aquagenesis.Server.Rooms;

namespace Aquagenesis.Tests.Server.Rooms;

/// <summary>Keeps what a room sends, as (recipient, message) with 0 meaning everyone but the one excluded.</summary>
internal sealed class RecordingOutbox : IRoomOutbox
{
    public List<(int to, int except, byte[] message)> Sent { get; } = new();

    public void ToActor(int actor, byte[] message, bool stream = false) => Sent.Add((actor, 0, message));

    public void ToAll(byte[] message, int exceptActor, bool stream = false) => Sent.Add((0, exceptActor, message));

    /// <summary>The kinds of message <paramref name="actor"/> got, in order.</summary>
    public List<Op> To(int actor) => Sent.Where(s => s.to == actor || (s.to == 0 && s.except != actor)).Select(s => (Op)s.message[0]).ToList();
}

/*
 * Speaks to the node through LiteNetLib directly, without the game's session, so a test controls
 * each message's bytes. Connect must come before Send, which uses the peer it stores. Replies
 * arrive on the library's own thread and are queued raw, while the test's thread reads them; the
 * first byte of each is its opcode.
 */
using System.Collections.Concurrent;
using Aquagenesis.Protocol;
using LiteNetLib;

namespace Aquagenesis.Tests.Server.Support;

/// <summary>A client that sends whatever bytes a test gives it: how a hostile or broken peer looks to the node.</summary>
public sealed class RawPeer : IDisposable
{
    private readonly NetManager _net;
    private NetPeer? _peer;

    public ConcurrentQueue<byte[]> Received { get; } = new();
    public int Actor { get; private set; }

    public RawPeer()
    {
        var listener = new EventBasedNetListener();
        listener.NetworkReceiveEvent += (_, reader, _, _) =>
        {
            var bytes = reader.GetRemainingBytes();
            // Set before the message is queued, so a test that finds the Joined message in
            // Received can already read Actor.
            if (bytes.Length > 0 && bytes[0] == (byte)Op.Joined) Actor = ActorIn(bytes);
            Received.Enqueue(bytes);
        };
        // UnsyncedEvents raises the receive event without polling, which is why no method here
        // pumps the network.
        _net = new NetManager(listener) { ChannelsCount = Wire.ChannelCount, UnsyncedEvents = true, AutoRecycle = true };
        _net.Start();
    }

    public bool Connected => Received.Any(m => m[0] == (byte)Op.Ready);

    public void Connect(int port, string version, string name = "Raw")
    {
        // The greeting travels inside the connection request; the version is the caller's, so a
        // test can offer a wrong one.
        var hello = new WireWriter().String(Wire.ConnectKey).String(version).String(name).ToArray();
        _peer = _net.Connect("127.0.0.1", port, LiteNetLib.Utils.NetDataWriter.FromBytes(hello, false));
    }

    public void Send(WireWriter w) => Send(w.ToArray());

    public void Send(byte[] message, bool stream = false)
    {
        if (stream) _peer!.Send(message, Wire.StreamChannel, DeliveryMethod.Sequenced);
        else _peer!.Send(message, Wire.ReliableChannel, DeliveryMethod.ReliableOrdered);
        // Wakes the network thread so the message need not wait for its next update.
        _net.TriggerUpdate();
    }

    public void Dispose() => _net.Stop();

    private static int ActorIn(byte[] joined)
    {
        // Skips the opcode, then reads the fields in wire order: the string, byte and bool are
        // read only to reach the actor number after them.
        var r = new WireReader(joined.AsSpan(1));
        r.String(out _, 64);
        r.Byte(out _);
        r.Bool(out _);
        r.Int(out var you);
        return you;
    }
}

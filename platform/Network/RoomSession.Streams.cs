/*
 * Sends the state of views this peer owns, paced by StreamRate, and applies the states that arrive
 * for others. SendDueStreams collects each view's values in the shared writer and adds them to a
 * packet as view number and payload; OnStreamed walks such entries and feeds them to the view's
 * observers through the shared reader. Both sides go by the order of ObservedComponents, so it
 * must match on each peer.
 */
using System.Diagnostics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Protocol;
using LiteNetLib;

namespace Aquagenesis.Platform.Network;

// Streams: each tick the owner's observed components write their state, packed into as few datagrams as fit;
// receivers hand each view's tick to its observed components in the same order.
public sealed partial class RoomSession
{
    /// <summary>Stream ticks per second.</summary>
    public const float StreamRate = 15f;

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly NetStreamWriter _streamWriter = new();
    private readonly NetStreamReader _streamReader = new();
    private readonly WireWriter _packet = new(Limits.StreamPacketBytes);
    private double _nextStreamTick;
    private int _packetEntries;

    private void SendDueStreams()
    {
        var now = _clock.Elapsed.TotalSeconds;
        if (now < _nextStreamTick) return;
        // Steps 1/15 s from the planned time, so small delays do not add up. After a stall the
        // plan jumps to now: a tick due at 1.0 but reached at 3.0 sets the next to 3.0, and missed
        // ones are not made up.
        _nextStreamTick = Math.Max(_nextStreamTick + 1 / StreamRate, now);
        BeginPacket();
        foreach (var view in _views.Values)
        {
            if (view.Owner != _local || !view.Exists()) continue;
            _streamWriter.Reset();
            foreach (var c in view.ObservedComponents)
                if (c is INetObserved observed && c.Exists()) observed.OnNetWrite(_streamWriter);
            if (_streamWriter.Count == 0) continue;
            var payload = _streamWriter.Payload;
            // A view's tick is not split: when it would overflow the packet or the one-byte entry
            // count, the packet goes out and a new one starts.
            if (_packet.Length + 6 + payload.Length > Limits.StreamPacketBytes || _packetEntries == byte.MaxValue)
            {
                SendPacket();
                BeginPacket();
            }
            _packet.Int(view.ViewId).Bytes(payload);
            _packetEntries++;
        }
        SendPacket();
    }

    private void BeginPacket()
    {
        _packet.Begin(Op.Streams).Byte(0);
        _packetEntries = 0;
    }

    private void SendPacket()
    {
        if (_packetEntries == 0 || _peer is null) return;
        _packet.Patch(1, (byte)_packetEntries);
        // Sequenced delivery drops late packets, so an old state cannot overwrite a newer one; a
        // lost one is not resent.
        _peer.Send(_packet.Span, Wire.StreamChannel, DeliveryMethod.Sequenced);
        _sent = true;
    }

    private void OnStreamed(ref WireReader r)
    {
        if (!InRoom || !r.Int(out var sender) || !r.Byte(out var count)) return;
        for (var i = 0; i < count; i++)
        {
            if (!r.Int(out var id) || !r.Bytes(out var payload)) return;
            // Only the view's owner writes its stream; the node checks too.
            if (!_views.TryGetValue(id, out var view) || !view.Exists() || view.Owner?.ActorNumber != sender) continue;
            // Reset for each view, so a failed read spoils only the rest of this view's tick.
            _streamReader.Reset(payload);
            var info = new NetMessageInfo(PlayerOrGone(sender), view);
            foreach (var c in view.ObservedComponents)
                if (c is INetObserved observed && c.Exists()) observed.OnNetRead(_streamReader, info);
        }
    }
}

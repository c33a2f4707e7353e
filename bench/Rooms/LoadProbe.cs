/*
 * Carries timestamps between players and keeps the tallies that RoomLoad adds up later. Stream
 * ticks and Ping calls both bring the sender's time, which the probe passes to the shared
 * RelayFigures once one has been attached.
 */
using Aquagenesis.Platform.Assets;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Network;

namespace Aquagenesis.Bench.Rooms;

/// <summary>A player's object under load: streams when it was sent, and counts the calls and ticks it receives.</summary>
public sealed class LoadProbe : Component, INetObserved
{
    public const string Template = "LoadProbe";

    public RelayFigures? figures;
    public int callsReceived;
    public int nextCall;
    public int outOfOrder;

    public void OnNetWrite(NetStreamWriter stream)
    {
        // With streaming off nothing is written.
        if (figures is not { Streaming: true }) return;
        stream.Write(figures.NowMicroseconds());
    }

    public void OnNetRead(NetStreamReader stream, NetMessageInfo info)
    {
        if (figures is not null && stream.TryRead(out int sentAt)) figures.Stream(sentAt);
    }

    public void Ping(int seq, int sentAt, NetMessageInfo info)
    {
        // Calls go to the sender too; skipping that copy leaves only those relayed from
        // room-mates.
        if (info.Sender.IsLocal) return;
        // The expected number resynchronises after a mismatch, so a gap counts once: 0, 1, 4, 5
        // adds one.
        if (seq != nextCall) outOfOrder++;
        nextCall = seq + 1;
        callsReceived++;
        figures?.Call(sentAt);
    }

    /// <summary>
    /// Must run before RoomLoad seats its players, who instantiate the probe by this template name.
    /// </summary>
    public static void Register() => Resources.RegisterTemplate(Template, () =>
    {
        var t = GameObject.CreateTemplate(Template);
        var view = t.AddComponent<NetView>();
        view.ObservedComponents.Add(t.AddComponent<LoadProbe>());
        return t;
    });
}

using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Network;
using Aquagenesis.Protocol;
using Aquagenesis.Tests.Server.Support;

namespace Aquagenesis.Tests.Server;

/// <summary>A peer that sends what no honest game sends: the node drops it, and honest traffic keeps flowing.</summary>
[Collection(NodeGroup.Name)]
public sealed class ForgeryTests(NodeFixture node) : IDisposable
{
    private readonly Room _room = new(node);
    private readonly RawPeer _raw = new();

    public void Dispose()
    {
        _raw.Dispose();
        _room.Dispose();
    }

    [Fact]
    public void ForgedOversizedAndMalformedTrafficIsRefusedWhileHonestTrafficFlows()
    {
        var (a, b, target) = Setup();
        var id = target.ViewId;
        var w = new WireWriter();

        // Objects: in another actor's range, with too much data, destroying or taking what is not its own.
        _raw.Send(Instantiate(w, a.Actor * 1000 + 9, []));
        _raw.Send(Instantiate(w, _raw.Actor * 1000 + 1, [new string('x', Limits.CreationDataBytes)]));
        _raw.Send(w.Begin(Op.Destroy).Int(id));
        _raw.Send(w.Begin(Op.TransferOwnership).Int(id).Int(_raw.Actor));
        _raw.Send(w.Begin(Op.SetMaster).Int(_raw.Actor));
        // Calls: too large, cut short, a wrong value tag, an unknown target, a view that is not there.
        _raw.Send(Call(w, id, CallTarget.All, "Say", new string('x', Limits.CallBytes)));
        var cut = Call(w, id, CallTarget.All, "Hit", 1);
        _raw.Send(cut[..^2]);
        var badTag = Call(w, id, CallTarget.All, "Hit", 1);
        badTag[^5] = 99;
        _raw.Send(badTag);
        _raw.Send(Call(w, id, (CallTarget)9, "Hit", 1));
        _raw.Send(Call(w, 123_456, CallTarget.All, "Hit", 1));
        // Noise: an unknown message, an empty one, a stream sent as reliable traffic.
        _raw.Send([200, 1, 2, 3]);
        _raw.Send([(byte)Op.Call]);
        // A stream for a view it does not own, carrying a mark no honest tick has.
        var tick = new WireWriter().Byte(2).Byte(WireValues.IntTag).Int(-999).Byte(WireValues.FloatTag).Float(-499.5f).ToArray();
        _raw.Send(w.Begin(Op.Streams).Byte(1).Int(id).Bytes(tick).ToArray(), stream: true);

        _raw.Send(Call(w, id, CallTarget.All, "Hit", 42));
        target.RPC(nameof(Probe.Hit), RpcTarget.All, 43);
        var atB = b.ProbeOf(id)!;
        _room.Until(() => atB.calls.Count == 2, "honest calls");
        // Two senders' calls keep each sender's order, not an order between them.
        Assert.Equal([("Hit 42", _raw.Actor), ("Hit 43", a.Actor)], atB.calls.Zip(atB.senders, (c, s) => (c, s.ActorNumber)).Order());
        _room.Until(() => target.GetComponent<Probe>()!.calls.Count == 2, "the raw peer's honest call at the master");

        _room.Settle();
        Assert.DoesNotContain(-999, atB.ticks);
        Assert.NotEmpty(atB.ticks);
        Assert.Null(b.Session.FindView(a.Actor * 1000 + 9));
        Assert.Null(b.Session.FindView(_raw.Actor * 1000 + 1));
        Assert.True(target.Exists());
        Assert.All(new[] { a, b }, p => Assert.Equal(a.Actor, p.Session.Master.ActorNumber));
        Assert.Equal(a.Actor, b.Session.FindView(id)!.Owner!.ActorNumber);
    }

    [Fact]
    public void AFloodIsCutToTheRateLimitAndTheRoomGoesOn()
    {
        var (_, b, target) = Setup();
        var w = new WireWriter();
        const int Flood = 600;
        for (var i = 0; i < Flood; i++) _raw.Send(Call(w, target.ViewId, CallTarget.All, "Hit", i));
        _room.Settle(1000);
        var got = b.ProbeOf(target.ViewId)!.calls.Count;
        Assert.InRange(got, (int)Limits.ReliableBurst, Flood - 1);

        target.RPC(nameof(Probe.Hit), RpcTarget.All, -1);
        _room.Until(() => b.ProbeOf(target.ViewId)!.calls[^1] == "Hit -1", "honest call after the flood");
    }

    private (Peer a, Peer b, NetView target) Setup()
    {
        var peers = _room.InRoom("Den", "Ann", "Bob");
        _raw.Connect(_room.Port, _room.Version);
        _room.Until(() => _raw.Connected, "raw peer connected");
        _raw.Send(new WireWriter().Begin(Op.JoinRoom).String("Den"));
        _room.Until(() => _raw.Actor != 0 && peers[1].Session.Players.Count == 3, "raw peer in");
        var target = peers[0].Session.Instantiate(Probe.Template, Vector3.Zero, Quaternion.Identity, null, false)!.GetComponent<NetView>()!;
        _room.Until(() => peers[1].ProbeOf(target.ViewId) is not null, "target at b");
        return (peers[0], peers[1], target);
    }

    private static byte[] Instantiate(WireWriter w, int id, object[] data)
    {
        w.Begin(Op.Instantiate).Int(id).String(Probe.Template).Vector(Vector3.Zero).Rotation(Quaternion.Identity).Byte(0).Bool(false);
        WireValues.TryWriteList(w, data);
        return w.ToArray();
    }

    private static byte[] Call(WireWriter w, int id, CallTarget target, string method, params object[] args)
    {
        w.Begin(Op.Call).Int(id).Byte((byte)target).Int(0).String(method);
        WireValues.TryWriteList(w, args);
        return w.ToArray();
    }
}

/*
 * Drives a node with two ordinary sessions and one raw connection in the same room, mixing bursts
 * of random or mutated packets with one numbered call per burst from the first session. Seeds
 * needs the raw peer's actor number and the id of a live object, so it runs only once both peers
 * are in and the object has reached the second session. After the flood the test checks the order
 * of the numbered calls, the unchanged master, and that the room still admits a player and the
 * node still makes rooms.
 */
using System.Numerics;
using Aquagenesis.Platform.Network;
using Aquagenesis.Protocol;
using Aquagenesis.Tests.Server.Support;

namespace Aquagenesis.Tests.Server;

/// <summary>A peer in a room that sends thousands of random and mangled packets: the node and the room go on.</summary>
[Collection(NodeGroup.Name)]
public sealed class FuzzTests(NodeFixture node) : IDisposable
{
    /// <summary>
    /// Sent in steps of Burst, so 10,000 / 250 gives 40 rounds and 40 honest calls.
    /// </summary>
    private const int Packets = 10_000;
    private const int Burst = 250;
    private readonly Room _room = new(node);
    private readonly RawPeer _raw = new();
    /// <summary>
    /// The fixed seed makes the same draws come in the same order on each run.
    /// </summary>
    private readonly Random _random = new(30);

    public void Dispose()
    {
        _raw.Dispose();
        _room.Dispose();
    }

    [Fact]
    public void RandomAndMutatedPacketsCrashNothingStickNoRoomAndLeaveHonestPlayersAlone()
    {
        var peers = _room.InRoom("Noise", "Ann", "Bob");
        var (a, b) = (peers[0], peers[1]);
        _raw.Connect(_room.Port, _room.Version);
        _room.Until(() => _raw.Connected, "raw peer connected");
        _raw.Send(new WireWriter().Begin(Op.JoinRoom).String("Noise"));
        // Seeds reads _raw.Actor, so it must not still be 0: the creation seed would then ask for
        // id 1 instead of one in the raw peer's own range.
        _room.Until(() => _raw.Actor != 0 && b.Session.Players.Count == 3, "raw peer in");
        var view = a.Session.Instantiate(Probe.Template, Vector3.Zero, Quaternion.Identity, null, false)!.GetComponent<NetView>()!;
        _room.Until(() => b.ProbeOf(view.ViewId) is not null, "a's object at b");
        var seeds = Seeds(view.ViewId);

        var honest = 0;
        for (var sent = 0; sent < Packets; sent += Burst)
        {
            for (var i = 0; i < Burst; i++)
            {
                var packet = _random.Next(2) == 0 ? Noise() : Mutate(seeds[_random.Next(seeds.Length)]);
                // The first byte alone picks the channel, so noise that happens to start with
                // Op.Streams also goes out as a stream.
                _raw.Send(packet, stream: packet.Length > 0 && packet[0] == (byte)Op.Streams);
            }
            // The old value is sent, so the calls carry 0 to 39 and honest ends as their count,
            // 40.
            view.RPC(nameof(Probe.Hit), RpcTarget.All, honest++);
            _room.Settle(15);
        }

        var atB = b.ProbeOf(view.ViewId)!;
        // The raw peer's seeds include well-formed calls on this same view, so b's log may hold
        // those too. The sender at the same index tells Ann's calls apart.
        List<string> FromAnn() => atB.calls.Where((_, i) => atB.senders[i].ActorNumber == a.Actor).ToList();
        _room.Until(() => FromAnn().Count >= honest, "every honest call");
        // Comparing the whole sequence makes a lost, doubled or reordered call fail.
        Assert.Equal(Enumerable.Range(0, honest).Select(i => "Hit " + i), FromAnn());
        Assert.True(a.Session.InRoom && b.Session.InRoom);
        // One seed asks to make the raw peer master, so this shows that no such request took
        // effect.
        Assert.Same(a.Session.LocalPlayer, a.Session.Master);

        // The room still takes players and replays its objects; the node still makes rooms.
        var late = _room.Connect("Cid");
        late.Session.JoinRoom("Noise");
        _room.Until(() => late.Session.InRoom && late.ProbeOf(view.ViewId) is not null, "a late joiner gets the room");
        late.Session.LeaveRoom();
        _room.Until(() => !late.Session.InRoom, "leaves");
        late.Session.CreateRoom("After", 4);
        _room.Until(() => late.Session.InRoom, "a new room");
    }

    /// <summary>Well-formed messages of every kind a player sends, for mutation.</summary>
    private byte[][] Seeds(int viewId)
    {
        // One writer serves nearly all seeds, so each message is taken with ToArray before the
        // next Begin.
        var w = new WireWriter();
        byte[] Call(CallTarget t, string method, params object[] args)
        {
            w.Begin(Op.Call).Int(viewId).Byte((byte)t).Int(0).String(method);
            WireValues.TryWriteList(w, args);
            return w.ToArray();
        }
        byte[] Make(int id)
        {
            w.Begin(Op.Instantiate).Int(id).String(Probe.Template).Vector(Vector3.One).Rotation(Quaternion.Identity).Byte(0).Bool(false);
            WireValues.TryWriteList(w, [1, "x", 2f]);
            return w.ToArray();
        }
        var tick = new WireWriter().Byte(1).Byte(WireValues.IntTag).Int(5).ToArray();
        return
        [
            w.Begin(Op.SetName).String("Mallory").ToArray(),
            w.Begin(Op.JoinLobby).ToArray(),
            w.Begin(Op.CreateRoom).String("Fuzzed").Byte(4).ToArray(),
            w.Begin(Op.JoinRoom).String("Noise").ToArray(),
            w.Begin(Op.JoinRandomRoom).ToArray(),
            Make(_raw.Actor * 1000 + 1),
            w.Begin(Op.Destroy).Int(viewId).ToArray(),
            w.Begin(Op.TransferOwnership).Int(viewId).Int(_raw.Actor).ToArray(),
            w.Begin(Op.SetMaster).Int(_raw.Actor).ToArray(),
            Call(CallTarget.All, "Say", "fuzz"),
            Call(CallTarget.AllBuffered, "Hit", 7),
            w.Begin(Op.Streams).Byte(1).Int(viewId).Bytes(tick).ToArray(),
        ];
    }

    private byte[] Noise()
    {
        // The upper bound is exclusive: 1 to 199 bytes, never empty.
        var packet = new byte[_random.Next(1, 200)];
        _random.NextBytes(packet);
        return packet;
    }

    /// <summary>A seed with bytes flipped, cut short, grown with junk or given another kind.</summary>
    private byte[] Mutate(byte[] seed)
    {
        // The copy keeps the seed well-formed for later draws.
        var packet = (byte[])seed.Clone();
        switch (_random.Next(4))
        {
            case 0:
                // One to three writes. A position can repeat and a new byte can equal the old one,
                // so the packet may come out unchanged.
                for (var i = _random.Next(1, 4); i > 0; i--) packet[_random.Next(packet.Length)] = (byte)_random.Next(256);
                return packet;
            case 1:
                // The draw is below the length, so a 12-byte seed keeps 1 to 11 bytes; Max turns a
                // draw of 0 into 1.
                return packet[..Math.Max(1, _random.Next(packet.Length))];
            case 2:
                var junk = new byte[_random.Next(1, 64)];
                _random.NextBytes(junk);
                return [.. packet, .. junk];
            default:
                packet[0] = (byte)_random.Next(256);
                return packet;
        }
    }
}

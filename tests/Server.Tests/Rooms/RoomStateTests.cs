/*
 * Tests the rules of RoomState by passing encoded messages straight to Handle and reading the
 * results from its views, its count of dropped messages and the recording outbox. Join adds a
 * player and returns the actor number, the message helpers encode requests, and Send hands them
 * over at the time in _now. That clock stands still unless a test moves it, so rate limits and
 * order are fully under the test's control.
 */
using System.Numerics;
using Aquagenesis.Protocol;
using Aquagenesis.Server.Rooms;
using Microsoft.Extensions.Logging.Abstractions;

namespace Aquagenesis.Tests.Server.Rooms;

/// <summary>The room's limits, checked on the room alone: no network, no clock but the one given.</summary>
public sealed class RoomStateTests
{
    private readonly RecordingOutbox _out = new();
    private readonly RoomState _room;
    /// <summary>
    /// Shared by the helpers, so each message is taken with ToArray before the next one begins.
    /// </summary>
    private readonly WireWriter _w = new();
    private double _now;

    public RoomStateTests() => _room = new RoomState("Reef", 10, _out, NullLogger.Instance);

    [Fact]
    public void ARoomHoldsAtMostTenAndActorNumbersAreNeverReused()
    {
        // Asks for 50 places to show that the limit overrides the request.
        var room = new RoomState("Big", 50, _out, NullLogger.Instance);
        Assert.Equal(Limits.MaxPlayers, room.MaxPlayers);
        for (var i = 0; i < 10; i++) room.Join("p" + i, "g", i, i == 0, 0);
        Assert.True(room.IsFull);
        // Actor 10 is the highest number, so counting up from those present would give 10 again;
        // 11 shows that numbers only go up.
        room.Leave(10);
        Assert.Equal(11, room.Join("late", "g", 99, false, 0).Actor);
    }

    [Fact]
    public void AnActorCreatesAtMostSixteenObjectsAndOnlyInItsOwnRange()
    {
        var a = Join();
        // Runs one past the allowance, so exactly the last creation is dropped.
        for (var k = 1; k <= Limits.ViewsPerActor + 1; k++) Send(a, Instantiate(a * 1000 + k, false, []));
        Assert.Equal(Limits.ViewsPerActor, _room.Views.PlayerObjectsOf(a));
        Assert.Equal(1, _room.Dropped);

        var b = Join();
        // Three refusals for b: an id in a's range, an id at b's base where numbering starts one
        // higher, and a room object from someone who is not master. With the earlier drop that
        // makes 4.
        Send(b, Instantiate(a * 1000 + 500, false, []));
        Send(b, Instantiate(b * 1000, false, []));
        Send(b, Instantiate(b * 1000 + 1, true, []));
        Assert.Equal(0, _room.Views.PlayerObjectsOf(b));
        Assert.Equal(4, _room.Dropped);
    }

    /// <summary>
    /// The limit covers the encoded data, not just the text: 4 characters fewer leaves room for the
    /// encoding, while text as long as the limit does not.
    /// </summary>
    [Theory]
    [InlineData(Limits.CreationDataBytes - 4, true)]
    [InlineData(Limits.CreationDataBytes, false)]
    public void CreationDataIsCappedAtOneKibibyte(int chars, bool kept)
    {
        var a = Join();
        Send(a, Instantiate(a * 1000 + 1, false, [new string('x', chars)]));
        Assert.Equal(kept, _room.Views.Exists(a * 1000 + 1));
    }

    [Fact]
    public void AViewKeepsAtMostSixtyFourBufferedCallsAndLosesThemWhenDestroyed()
    {
        var a = Join();
        var id = a * 1000 + 1;
        Send(a, Instantiate(id, false, []));
        // The clock moves 0.1 per call to keep the rate limit out of play, so the single drop
        // comes from the full buffer.
        for (var i = 0; i < Limits.BufferedCallsPerView + 1; i++) Send(a, Call(id, CallTarget.AllBuffered, i), i * 0.1);
        Assert.Equal(1, _room.Dropped);
        // One entry for the creation and one for each kept call.
        Assert.Equal(1 + Limits.BufferedCallsPerView, _room.Views.Replay().Count());

        Send(a, _w.Begin(Op.Destroy).Int(id).ToArray());
        Assert.Empty(_room.Views.Replay());
    }

    [Fact]
    public void TheReplayKeepsAcceptanceOrderAndSaysWhichSceneViewsWereHandedOn()
    {
        var (a, b) = (Join(), Join());
        Send(a, Instantiate(a * 1000 + 1, false, []));
        Send(a, Call(a * 1000 + 1, CallTarget.AllBuffered, 1));
        Send(b, Instantiate(b * 1000 + 1, false, []));
        // Nobody created view 5: it is a scene view, whose calls are buffered in sequence with the
        // others.
        Send(b, Call(5, CallTarget.AllBuffered, 2));
        Send(a, _w.Begin(Op.TransferOwnership).Int(5).Int(b).ToArray());

        var c = Join();
        // To(c) also counts messages sent to everyone before c joined, so the list is cut to start
        // at Joined.
        var toC = _out.To(c).SkipWhile(op => op != Op.Joined).ToList();
        Assert.Equal([Op.Joined, Op.Instantiated, Op.Called, Op.Instantiated, Op.Called, Op.OwnerChanged], toC);
    }

    [Fact]
    public void ALeaversObjectsAreDestroyedBeforeTheNewMasterIsAnnounced()
    {
        var (a, b) = (Join(), Join());
        Send(a, Instantiate(a * 1000 + 1, false, []));
        // A room object, which must outlive the leaving master, unlike the player object above.
        Send(a, Instantiate(a * 1000 + 2, true, []));
        _out.Sent.Clear();

        _room.Leave(a);
        Assert.Equal([Op.PlayerLeft, Op.Destroyed, Op.MasterChanged], _out.To(b));
        Assert.Equal(b, _room.Master);
        Assert.True(_room.Views.Exists(a * 1000 + 2));
        // The object has no owner of its own, so the owner is whichever master is passed in.
        Assert.Equal(b, _room.Views.Find(a * 1000 + 2)!.OwnerWith(_room.Master));
    }

    [Fact]
    public void StreamsPassOnlyFromTheViewsCurrentOwner()
    {
        var (a, b) = (Join(), Join());
        Send(a, Instantiate(a * 1000 + 1, false, []));
        _out.Sent.Clear();
        Send(b, Streams(a * 1000 + 1));
        Assert.Empty(_out.Sent);
        Send(a, Streams(a * 1000 + 1));
        Assert.Equal([Op.Streamed], _out.To(b));

        Send(a, _w.Begin(Op.TransferOwnership).Int(a * 1000 + 1).Int(b).ToArray());
        // Removes the announcement of the new owner, so an empty list speaks only of the stream.
        _out.Sent.Clear();
        Send(a, Streams(a * 1000 + 1));
        Assert.Empty(_out.Sent);
    }

    [Fact]
    public void TheRateLimitRefillsWithTime()
    {
        var a = Join();
        Send(a, Instantiate(a * 1000 + 1, false, []));
        // The clock stands still, so nothing refills. The 10 calls beyond the burst are refused,
        // or 11 if the creation drew on the same allowance, hence the range.
        for (var i = 0; i < Limits.ReliableBurst + 10; i++) Send(a, Call(a * 1000 + 1, CallTarget.All, i));
        var refused = _room.Dropped;
        Assert.InRange(refused, 10, 12);
        // With the clock moved on by 1, a call passes and the count of drops stays as it was.
        Send(a, Call(a * 1000 + 1, CallTarget.All, 0), _now + 1);
        Assert.Equal(refused, _room.Dropped);
    }

    /// <summary>
    /// The flag is true only for a join into an empty room; the tests rely on that first actor
    /// being master.
    /// </summary>
    private int Join() => _room.Join("p", "g", 0, _room.Count == 0, _now).Actor;

    private void Send(int actor, byte[] message, double? at = null)
    {
        // A given time stays in force for later sends and joins.
        if (at is { } t) _now = t;
        _room.Handle(actor, message, _now);
    }

    private byte[] Instantiate(int id, bool roomObject, object[] data)
    {
        _w.Begin(Op.Instantiate).Int(id).String("T").Vector(Vector3.Zero).Rotation(Quaternion.Identity).Byte(0).Bool(roomObject);
        WireValues.TryWriteList(_w, data);
        return _w.ToArray();
    }

    private byte[] Call(int id, CallTarget target, int n)
    {
        _w.Begin(Op.Call).Int(id).Byte((byte)target).Int(0).String("Hit");
        WireValues.TryWriteList(_w, [n]);
        return _w.ToArray();
    }

    private byte[] Streams(int id)
    {
        // Built in a writer of its own, then placed whole inside the outer message.
        var tick = new WireWriter().Byte(1).Byte(WireValues.IntTag).Int(1).ToArray();
        return _w.Begin(Op.Streams).Byte(1).Int(id).Bytes(tick).ToArray();
    }
}

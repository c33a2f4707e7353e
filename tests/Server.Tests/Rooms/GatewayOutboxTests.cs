/*
 * Checks how the outbox turns queued messages into one numbered delivery per gateway. Reach ties a
 * gateway name to its observer, ToAll and ToActor queue messages, and Flush resolves them against
 * the members it is given. The recorders show what each gateway received and in which stream.
 */
using Aquagenesis.Server.Rooms;

namespace Aquagenesis.Tests.Server.Rooms;

public sealed class GatewayOutboxTests
{
    private readonly GatewayOutbox _outbox = new();
    private readonly Recorder _east = new();
    private readonly Recorder _west = new();

    [Fact]
    public void EachGatewayGetsItsShareNumberedInItsOwnStream()
    {
        var ann = Member(1, "east", 10);
        var bob = Member(2, "west", 20);
        _outbox.Reach("east", _east);
        _outbox.Reach("west", _west);
        // Ann is the only player on east, so leaving her out sends this message to west alone.
        _outbox.ToAll([1], exceptActor: 1);
        _outbox.ToActor(1, [2]);
        _outbox.Flush("room", [ann, bob]);
        // No member has number 0, so nobody is left out.
        _outbox.ToAll([3], exceptActor: 0);
        _outbox.Flush("room", [ann, bob]);

        // East's deliveries carry message 2, then 3, and are numbered 1 and 2 whatever west
        // receives.
        Assert.Equal([1L, 2L], _east.Got.Select(d => d.Sequence));
        Assert.Equal([[2], [3]], _east.Got.Select(d => d.Items.Single().Message));
        Assert.Equal([10], _east.Got[0].Items[0].Peers);
        Assert.Equal([[1], [3]], _west.Got.Select(d => d.Items.Single().Message));
        Assert.NotEqual(_east.Got[0].Stream, _west.Got[0].Stream);
    }

    [Fact]
    public void AGatewayThatLostItsLastPlayerStartsAFreshStreamWhenOneComesBack()
    {
        var ann = Member(1, "east", 10);
        _outbox.Reach("east", _east);
        _outbox.ToActor(1, [1]);
        _outbox.Flush("room", [ann]);
        // Flushing with no members ends east's stream; the next delivery must start again at 1
        // under a new id.
        _outbox.Flush("room", []);

        var cid = Member(3, "east", 30);
        _outbox.Reach("east", _east);
        _outbox.ToActor(3, [2]);
        _outbox.Flush("room", [cid]);
        Assert.Equal([1L, 1L], _east.Got.Select(d => d.Sequence));
        Assert.NotEqual(_east.Got[0].Stream, _east.Got[1].Stream);
    }

    private static RoomMember Member(int actor, string gateway, int peer) => new(actor, "p", gateway, peer, 0);

    private sealed class Recorder : IRoomObserver
    {
        public List<RoomDelivery> Got { get; } = new();

        /// <summary>
        /// Completes at once, so Got can be read straight after Flush.
        /// </summary>
        public Task Deliver(RoomDelivery delivery)
        {
            Got.Add(delivery);
            return Task.CompletedTask;
        }
    }
}

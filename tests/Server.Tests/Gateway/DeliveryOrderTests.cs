/*
 * Checks how Accept releases numbered deliveries: it returns those that may go out now and holds
 * back any that lie beyond a gap, with each stream counted from 1 on its own.
 */
using Aquagenesis.Server.Gateway;
using Aquagenesis.Server.Rooms;

namespace Aquagenesis.Tests.Server.Gateway;

public sealed class DeliveryOrderTests
{
    private readonly DeliveryOrder _order = new(_ => true);
    private readonly Guid _stream = Guid.NewGuid();

    [Fact]
    public void DeliveriesThatOvertookAnEarlierOneWaitForIt()
    {
        Assert.Empty(_order.Accept(D(_stream, 2)));
        Assert.Empty(_order.Accept(D(_stream, 3)));
        Assert.Equal([1L, 2L, 3L], _order.Accept(D(_stream, 1)).Select(d => d.Sequence));
        Assert.Equal([4L], _order.Accept(D(_stream, 4)).Select(d => d.Sequence));
    }

    [Fact]
    public void AReplayedDeliveryIsNotSentTwiceAndStreamsAreApart()
    {
        // Only moves the stream past 1, which makes the next call a repeat.
        _order.Accept(D(_stream, 1));
        Assert.Empty(_order.Accept(D(_stream, 1)));
        Assert.Single(_order.Accept(D(Guid.NewGuid(), 1)));
    }

    private static RoomDelivery D(Guid stream, long seq) => new("room", stream, seq, []);
}

/*
 * Checks that RoomAddress.TryParse splits text into host and port, drops the brackets round an
 * IPv6 host, and refuses a missing host or port, a space in the host, and the ports 0, -1 and
 * 70000.
 */
using Aquagenesis.Platform.Network;

namespace Aquagenesis.Tests.Platform.Network;

public sealed class RoomAddressTests
{
    [Theory]
    [InlineData("arena.example.org:27960", "arena.example.org", 27960)]
    [InlineData("127.0.0.1:9000", "127.0.0.1", 9000)]
    [InlineData("[::1]:9000", "::1", 9000)]
    public void HostAndPortAreRead(string text, string host, int port)
    {
        Assert.True(RoomAddress.TryParse(text, out var h, out var p));
        Assert.Equal((host, port), (h, p));
    }

    [Theory]
    [InlineData("arena")]
    [InlineData(":9000")]
    [InlineData("arena:0")]
    [InlineData("arena:70000")]
    [InlineData("arena:-1")]
    [InlineData("are na:9000")]
    public void AnythingElseIsRefused(string text) => Assert.False(RoomAddress.TryParse(text, out _, out _));
}

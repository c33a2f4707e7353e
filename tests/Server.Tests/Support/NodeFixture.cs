using System.Net;
using Aquagenesis.Server.Hosting;

namespace Aquagenesis.Tests.Server.Support;

/// <summary>One room node on a free loopback port, shared by the tests of the collection.</summary>
public sealed class NodeFixture : IAsyncLifetime
{
    public RoomNode Node { get; private set; } = null!;

    public int Port => Node.Port;

    public async Task InitializeAsync()
        => Node = await RoomNode.TryStartAsync(0, IPAddress.Loopback) ?? throw new InvalidOperationException("no free port");

    public async Task DisposeAsync() => await Node.DisposeAsync();
}

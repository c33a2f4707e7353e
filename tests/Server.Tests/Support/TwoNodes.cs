using System.Net;
using Aquagenesis.Server.Hosting;

namespace Aquagenesis.Tests.Server.Support;

/// <summary>
/// A Redis and two room nodes on loopback that meet there: one cluster, two gateways. The nodes stop with
/// <see cref="DisposeAsync"/>, the Redis after them with <see cref="Dispose"/>.
/// </summary>
public sealed class TwoNodes : IAsyncLifetime, IDisposable
{
    private readonly RedisServer _redis = new();

    public RoomNode A { get; private set; } = null!;
    public RoomNode B { get; private set; } = null!;
    private bool _bKilled;

    public async Task InitializeAsync()
    {
        A = await Start();
        B = await Start();
    }

    /// <summary>Node B dies as a crashed process would.</summary>
    public async Task KillB()
    {
        _bKilled = true;
        await B.KillAsync();
    }

    public async Task DisposeAsync()
    {
        if (!_bKilled) await B.DisposeAsync();
        await A.DisposeAsync();
    }

    public void Dispose() => _redis.Dispose();

    private async Task<RoomNode> Start()
        => await RoomNode.TryStartAsync(0, IPAddress.Loopback, cluster: _redis.Endpoint) ?? throw new InvalidOperationException("no free port");
}

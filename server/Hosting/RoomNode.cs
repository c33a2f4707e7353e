using System.Net;
using System.Net.Sockets;
using Aquagenesis.Server.Gateway;
using Aquagenesis.Server.Rooms;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;
using Orleans.Configuration;
using StackExchange.Redis;

namespace Aquagenesis.Server.Hosting;

/// <summary>
/// One node of the room service: an Orleans silo holding the lobby and room grains, and the UDP gateway players
/// connect to. Runs on its own for hosting, or inside a game window as the default local service.
/// </summary>
public sealed class RoomNode : IAsyncDisposable
{
    private const string ServiceId = "aquagenesis";
    private const string ClusterId = "aquagenesis";

    // A lost node must be noticed in seconds: its players' rooms are waiting. Two missed probes of a second each,
    // and one vote is enough, since a cluster of two has only one other node to vote.
    private static readonly TimeSpan ProbeTimeout = TimeSpan.FromSeconds(1);
    private const int MissedProbesLimit = 2;
    private const int VotesForDeath = 1;

    private readonly IHost _host;
    private readonly UdpGateway _gateway;
    private readonly NodeWatch _watch;

    private RoomNode(IHost host, UdpGateway gateway, NodeWatch watch)
    {
        _host = host;
        _gateway = gateway;
        _watch = watch;
    }

    /// <summary>The UDP port players connect to.</summary>
    public int Port => _gateway.Port;

    /// <summary>
    /// Starts a node with its gateway on <paramref name="port"/> (0 for any free port); null when the port is
    /// already taken, as it is when another game window runs its own node. Without <paramref name="cluster"/>
    /// (a Redis "HOST:PORT") the node is a cluster of its own; with it, it joins the nodes meeting there and
    /// talks to them on <paramref name="siloPort"/> (0 for any free one). A node that owns its process stops on
    /// Ctrl+C and on the signal to terminate; one inside a game leaves those to the game.
    /// </summary>
    public static async Task<RoomNode?> TryStartAsync(int port, IPAddress? address = null, bool ownsProcess = false, LogLevel logLevel = LogLevel.Warning,
        string? cluster = null, int siloPort = 0)
    {
        var builder = new HostApplicationBuilder(new HostApplicationBuilderSettings { DisableDefaults = true });
        if (!ownsProcess) builder.Services.AddSingleton<IHostLifetime, GuestLifetime>();
        builder.Logging.SetMinimumLevel(logLevel).AddSimpleConsole(o => o.SingleLine = true);
        // Orleans speaks of its own start and stop at Information; only its trouble is worth a line.
        builder.Logging.AddFilter("Orleans", (LogLevel)Math.Max((int)logLevel, (int)LogLevel.Error));
        // Its placement retries shout while a lost node's gateway is still addressed; the node's watch reports the loss.
        builder.Logging.AddFilter("Polly", LogLevel.Critical);
        builder.Services.AddSingleton<LocalRooms>();
        builder.UseOrleans(silo =>
        {
            if (cluster is null)
            {
                silo.UseLocalhostClustering(FreeTcpPort(), 0, serviceId: ServiceId, clusterId: ClusterId + "-" + Guid.NewGuid().ToString("N"));
                return;
            }
            silo.UseRedisClustering(o => o.ConfigurationOptions = ConfigurationOptions.Parse(cluster));
            silo.Configure<ClusterOptions>(o => (o.ServiceId, o.ClusterId) = (ServiceId, ClusterId));
            // The default directory forgets the rooms it listed on a lost node, and a call would then start an empty
            // copy of a room that lives on; this one rebuilds its lost share from the nodes that remain.
#pragma warning disable ORLEANSEXP003 // Marked experimental in Orleans 10; the trials below are what we rely on.
            silo.AddDistributedGrainDirectory();
#pragma warning restore ORLEANSEXP003
            // A node bound to loopback is a trial on one machine; its nodes meet on loopback too.
            if (address is { } a && IPAddress.IsLoopback(a)) silo.ConfigureEndpoints(a, siloPort == 0 ? FreeTcpPort() : siloPort, 0);
            else silo.ConfigureEndpoints(siloPort == 0 ? FreeTcpPort() : siloPort, 0, listenOnAnyHostAddress: true);
            silo.Configure<ClusterMembershipOptions>(o =>
            {
                o.ProbeTimeout = ProbeTimeout;
                o.NumMissedProbesLimit = MissedProbesLimit;
                o.NumVotesForDeathDeclaration = VotesForDeath;
            });
        });
        var host = builder.Build();
        var grains = host.Services.GetRequiredService<IGrainFactory>();
        var logs = host.Services.GetRequiredService<ILoggerFactory>();
        var self = host.Services.GetRequiredService<ILocalSiloDetails>().SiloAddress;
        var gateway = new UdpGateway(grains, self, logs.CreateLogger<UdpGateway>());
        if (!gateway.TryStart(address ?? IPAddress.Any, port))
        {
            gateway.Dispose();
            host.Dispose();
            return null;
        }
        await host.StartAsync();
        gateway.Attach();
        var watch = new NodeWatch(host.Services.GetRequiredService<IClusterMembershipService>(), self, gateway,
            host.Services.GetRequiredService<LocalRooms>(), grains, logs.CreateLogger<NodeWatch>());
        watch.Start();
        return new RoomNode(host, gateway, watch);
    }

    /// <summary>Finishes when the node has been told to stop (by Ctrl+C or the terminate signal when it owns its process).</summary>
    public Task WaitForShutdownAsync() => _host.WaitForShutdownAsync();

    /// <summary>
    /// Ends the node as a crash would: its players hear nothing and time out, the other nodes find it gone by
    /// their probes, and nothing it held is handed on.
    /// </summary>
    internal async Task KillAsync()
    {
        _watch.Dispose();
        _gateway.Kill();
        await _host.StopAsync(new CancellationToken(true));
        _host.Dispose();
    }

    public async ValueTask DisposeAsync()
    {
        _watch.Dispose();
        _gateway.Dispose();
        await _host.StopAsync();
        _host.Dispose();
    }

    // The silo's own port only carries traffic between nodes; a one-node cluster takes any free one.
    private static int FreeTcpPort()
    {
        var l = new TcpListener(IPAddress.Loopback, 0);
        l.Start();
        var port = ((IPEndPoint)l.LocalEndpoint).Port;
        l.Stop();
        return port;
    }
}

using System.Net;
using System.Net.Sockets;
using Aquagenesis.Server.Gateway;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;

namespace Aquagenesis.Server.Hosting;

/// <summary>
/// One node of the room service: an Orleans silo holding the lobby and room grains, and the UDP gateway players
/// connect to. Runs on its own for hosting, or inside a game window as the default local service.
/// </summary>
public sealed class RoomNode : IAsyncDisposable
{
    private readonly IHost _host;
    private readonly UdpGateway _gateway;

    private RoomNode(IHost host, UdpGateway gateway)
    {
        _host = host;
        _gateway = gateway;
    }

    /// <summary>The UDP port players connect to.</summary>
    public int Port => _gateway.Port;

    /// <summary>
    /// Starts a one-node cluster with its gateway on <paramref name="port"/> (0 for any free port); null when
    /// the port is already taken, as it is when another game window runs its own node. A node that owns its
    /// process stops on Ctrl+C and on the signal to terminate; one inside a game leaves those to the game.
    /// </summary>
    public static async Task<RoomNode?> TryStartAsync(int port, IPAddress? address = null, bool ownsProcess = false, LogLevel logLevel = LogLevel.Warning)
    {
        var builder = new HostApplicationBuilder(new HostApplicationBuilderSettings { DisableDefaults = true });
        if (!ownsProcess) builder.Services.AddSingleton<IHostLifetime, GuestLifetime>();
        builder.Logging.SetMinimumLevel(logLevel).AddSimpleConsole(o => o.SingleLine = true);
        // Orleans speaks of its own start and stop at Information; only its trouble is worth a line.
        builder.Logging.AddFilter("Orleans", (LogLevel)Math.Max((int)logLevel, (int)LogLevel.Error));
        builder.UseOrleans(silo => silo.UseLocalhostClustering(FreeTcpPort(), 0, serviceId: "aquagenesis", clusterId: "aquagenesis-" + Guid.NewGuid().ToString("N")));
        var host = builder.Build();
        var gateway = new UdpGateway(host.Services.GetRequiredService<IGrainFactory>(),
            host.Services.GetRequiredService<ILoggerFactory>().CreateLogger<UdpGateway>());
        if (!gateway.TryStart(address ?? IPAddress.Any, port))
        {
            gateway.Dispose();
            host.Dispose();
            return null;
        }
        await host.StartAsync();
        gateway.Attach();
        return new RoomNode(host, gateway);
    }

    /// <summary>Finishes when the node has been told to stop (by Ctrl+C or the terminate signal when it owns its process).</summary>
    public Task WaitForShutdownAsync() => _host.WaitForShutdownAsync();

    public async ValueTask DisposeAsync()
    {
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

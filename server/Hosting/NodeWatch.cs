using Aquagenesis.Server.Gateway;
using Aquagenesis.Server.Rooms;
using Microsoft.Extensions.Logging;

namespace Aquagenesis.Server.Hosting;

/// <summary>
/// Follows the cluster's membership. When another node is lost, this node's gateway ends the rooms that lived
/// there for its players, and this node's rooms let go of the players who were connected there.
/// </summary>
public sealed partial class NodeWatch(IClusterMembershipService cluster, SiloAddress self, UdpGateway gateway, LocalRooms rooms, IGrainFactory grains, ILogger log) : IDisposable
{
    private readonly CancellationTokenSource _stop = new();
    private readonly HashSet<SiloAddress> _lost = new();

    public void Start() => _ = Task.Run(Loop);

    public void Dispose() => _stop.Cancel();

    private async Task Loop()
    {
        try
        {
            await foreach (var snapshot in cluster.MembershipUpdates.WithCancellation(_stop.Token))
                foreach (var (node, member) in snapshot.Members)
                    if (!node.Equals(self) && IsLost(member.Status) && _lost.Add(node)) await Lost(node);
        }
        catch (OperationCanceledException)
        {
            // The node is stopping.
        }
    }

    internal static bool IsLost(SiloStatus status) => status is SiloStatus.Dead or SiloStatus.ShuttingDown or SiloStatus.Stopping;

    private async Task Lost(SiloAddress node)
    {
        LogLost(log, node.ToString());
        try
        {
            await gateway.NodeLost(node);
            var id = node.ToParsableString();
            foreach (var key in rooms.Keys.ToList()) await grains.GetGrain<IRoomGrain>(key).NodeLost(id);
        }
        catch (Exception e)
        {
            LogFault(log, e.Message);
        }
    }

    [LoggerMessage(Level = LogLevel.Warning, Message = "node {Node} left the cluster; its rooms end")]
    private static partial void LogLost(ILogger log, string node);

    [LoggerMessage(Level = LogLevel.Warning, Message = "handling a lost node failed: {Fault}")]
    private static partial void LogFault(ILogger log, string fault);
}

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
    private static readonly TimeSpan RetellDelay = TimeSpan.FromSeconds(2.5);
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
        LogLost(log, node);
        // Each room on its own: one waiting on a lobby that was on the lost node holds up no other.
        var id = node.ToParsableString();
        await Task.WhenAll(rooms.Keys.Select(key => Guarded(grains.GetGrain<IRoomGrain>(key).NodeLost(id))).Append(Guarded(gateway.NodeLost(node))));
        // A lobby that was on the lost node may still have been starting again; telling it twice costs nothing.
        await Task.Delay(RetellDelay, _stop.Token);
        await Task.WhenAll(rooms.Keys.Select(key => Guarded(grains.GetGrain<IRoomGrain>(key).NodeLost(id))).Append(Guarded(gateway.NodeLost(node))));
        LogDone(log, node);
    }

    private async Task Guarded(Task step)
    {
        try
        {
            await step;
        }
        catch (Exception e)
        {
            LogFault(log, e.Message);
        }
    }

    [LoggerMessage(Level = LogLevel.Information, Message = "node {Node}: its players are out of this node's rooms")]
    private static partial void LogDone(ILogger log, SiloAddress node);

    [LoggerMessage(Level = LogLevel.Warning, Message = "node {Node} left the cluster; its rooms end")]
    private static partial void LogLost(ILogger log, SiloAddress node);

    [LoggerMessage(Level = LogLevel.Warning, Message = "handling a lost node failed: {Fault}")]
    private static partial void LogFault(ILogger log, string fault);
}

/*
 * Reads lobby snapshots from the grain of each game version and sends them, encoded, to the links
 * that are in the lobby. Start runs a loop that ticks until Dispose cancels it, and PushTo serves
 * one link at once, outside the ticks. Both paths go through Send, which notes the revision on the
 * link so that the loop can skip links that are up to date.
 */
using Aquagenesis.Protocol;
using Aquagenesis.Server.Lobby;
using Microsoft.Extensions.Logging;

namespace Aquagenesis.Server.Gateway;

/// <summary>Sends the players in the lobby the room list and counts when they change, at most once a second.</summary>
public sealed partial class LobbyPush(IGrainFactory grains, IReadOnlyDictionary<int, PeerLink> peers, Action<PeerLink, byte[], bool> send, ILogger log) : IDisposable
{
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(1);
    private readonly CancellationTokenSource _stop = new();

    public void Start() => _ = Task.Run(Loop);

    public void Dispose() => _stop.Cancel();

    public async Task PushTo(PeerLink link)
    {
        var snapshot = await grains.GetGrain<ILobbyGrain>(link.Version).Snapshot();
        Send(link, snapshot, Encode(snapshot));
    }

    private async Task Loop()
    {
        using var timer = new PeriodicTimer(Interval);
        while (await Tick(timer))
        {
            try
            {
                // One snapshot and one encoding per version serve all its links, however many
                // there are.
                foreach (var version in peers.Values.Where(l => l.InLobby).Select(l => l.Version).Distinct().ToList())
                {
                    var snapshot = await grains.GetGrain<ILobbyGrain>(version).Snapshot();
                    var message = Encode(snapshot);
                    // InLobby is tested again because a player may have entered a room while the
                    // snapshot was awaited.
                    foreach (var link in peers.Values.Where(l => l.InLobby && l.Version == version && l.LobbyRevisionSent != snapshot.Revision))
                        Send(link, snapshot, message);
                }
            }
            catch (Exception e)
            {
                // Caught inside the loop, so a failed grain call costs this tick and the next one
                // tries again.
                LogFault(log, e.Message);
            }
        }
    }

    private async Task<bool> Tick(PeriodicTimer timer)
    {
        try
        {
            return await timer.WaitForNextTickAsync(_stop.Token);
        }
        catch (OperationCanceledException)
        {
            // Dispose cancels the wait; false ends Loop normally.
            return false;
        }
    }

    private void Send(PeerLink link, LobbySnapshot snapshot, byte[] message)
    {
        link.LobbyRevisionSent = snapshot.Revision;
        send(link, message, false);
    }

    private static byte[] Encode(LobbySnapshot s)
    {
        // The room count goes out as an int after the two player counts, and again as the ushort
        // that precedes the entries.
        var w = new WireWriter().Begin(Op.Lobby).Int(s.PlayersOnline).Int(s.PlayersInRooms).Int(s.Rooms.Length).UShort((ushort)s.Rooms.Length);
        foreach (var room in s.Rooms) w.String(room.Name).Byte((byte)room.Count).Byte((byte)room.MaxPlayers);
        return w.ToArray();
    }

    [LoggerMessage(Level = LogLevel.Warning, Message = "lobby push failed: {Fault}")]
    private static partial void LogFault(ILogger log, string fault);
}

/*
 * Simulates many players in one process and checks what the relay delivered. Seat must come first:
 * it connects the players, fills the rooms and attaches the shared figures to the probes. Play
 * then pumps the sessions and sends calls, and Reliability compares the numbers sent with the
 * counts on room-mates' copies. Players are numbered straight through, so player i belongs to room
 * i / 10, and the per-player arrays and lists share that index.
 */
using System.Diagnostics;
using System.Numerics;
using Aquagenesis.Platform.Network;

namespace Aquagenesis.Bench.Rooms;

/// <summary>
/// Full rooms under play-like load: every player streams its object at the stream rate and sends a reliable
/// call to the room several times a second; all players are pumped on one thread, as one game pumps its own.
/// </summary>
internal sealed class RoomLoad(int rooms = RoomLoad.DefaultRooms) : IDisposable
{
    public const int DefaultRooms = 20;
    public const int PlayersPerRoom = 10;
    private const double CallInterval = 0.2;
    private static readonly TimeSpan SetupWait = TimeSpan.FromSeconds(120);

    private readonly List<RoomSession> _players = new();
    private readonly List<NetView> _own = new();
    private readonly double[] _nextCall = new double[rooms * PlayersPerRoom];
    private readonly int[] _sent = new int[rooms * PlayersPerRoom];
    private readonly Stopwatch _clock = Stopwatch.StartNew();

    public RelayFigures Figures { get; } = new();

    public int CallsSent => _sent.Sum();

    /// <summary>Seats the players, each room's players taking the nodes at <paramref name="ports"/> in turn.</summary>
    public void Seat(params int[] ports)
    {
        var version = "bench-" + Guid.NewGuid().ToString("N")[..6];
        for (var i = 0; i < rooms * PlayersPerRoom; i++)
        {
            var s = new RoomSession();
            s.SetLocalName("p" + i);
            // With two ports, even players take the first and odd ones the second, so each room
            // spans both nodes.
            s.Connect("127.0.0.1", ports[i % ports.Length], version);
            _players.Add(s);
        }
        PumpUntil(() => _players.All(p => p.IsConnected), "connected");
        // The first player of each room creates it; the others join only after all rooms exist,
        // since each phase waits for the one before.
        for (var r = 0; r < rooms; r++) _players[r * PlayersPerRoom].CreateRoom("room " + r, PlayersPerRoom);
        PumpUntil(() => Enumerable.Range(0, rooms).All(r => _players[r * PlayersPerRoom].InRoom), "rooms made");
        for (var i = 0; i < _players.Count; i++)
            if (i % PlayersPerRoom != 0) _players[i].JoinRoom("room " + i / PlayersPerRoom);
        PumpUntil(() => _players.All(p => p.InRoom && p.Players.Count == PlayersPerRoom), "rooms full");
        foreach (var p in _players)
        {
            var view = p.Instantiate(LoadProbe.Template, Vector3.Zero, Quaternion.Identity, null, false)!.GetComponent<NetView>()!;
            _own.Add(view);
        }
        // Waits until each player can find the objects of its whole room; Reliability later relies
        // on those look-ups succeeding.
        PumpUntil(() => Enumerable.Range(0, _players.Count).All(i => RoomMates(i).All(j => _players[i].FindView(_own[j].ViewId) is not null)), "objects everywhere");
        // Copies and own objects alike get the one Figures instance, so sent and received times
        // come from the same clock. Look-ups that find nothing are skipped.
        foreach (var p in _players)
            foreach (var j in Enumerable.Range(0, _players.Count))
                if (p.FindView(_own[j].ViewId)?.GetComponent<LoadProbe>() is { } probe) probe.figures = Figures;
    }

    /// <summary>Plays for <paramref name="time"/>, sending calls when <paramref name="calls"/> is set.</summary>
    public void Play(TimeSpan time, bool calls)
    {
        var end = _clock.Elapsed + time;
        while (_clock.Elapsed < end)
        {
            var now = _clock.Elapsed.TotalSeconds;
            for (var i = 0; calls && i < _own.Count; i++)
            {
                if (now < _nextCall[i]) continue;
                // Keeps the 0.2 s rhythm without a burst after a stall: a call due at 5.0 and sent
                // at 5.03 is next due at 5.2, but one sent at 6.0 is next due at 6.0, and the
                // missed ones are dropped.
                _nextCall[i] = Math.Max(_nextCall[i] + CallInterval, now);
                // Numbers start at 0 and rise by one per player, matching the count each probe
                // expects.
                _own[i].RPC(nameof(LoadProbe.Ping), RpcTarget.All, _sent[i]++, Figures.NowMicroseconds());
            }
            Pump();
        }
    }

    /// <summary>Calls that reached a room-mate's copy, against those that should have.</summary>
    public (long expected, long received, long outOfOrder) Reliability()
    {
        long received = 0, outOfOrder = 0;
        for (var i = 0; i < _players.Count; i++)
            foreach (var j in RoomMates(i).Where(j => j != i))
            {
                var probe = _players[i].FindView(_own[j].ViewId)!.GetComponent<LoadProbe>()!;
                received += probe.callsReceived;
                outOfOrder += probe.outOfOrder;
            }
        // Each call should reach the nine others in the room: 100 calls sent make 900 expected.
        return ((long)CallsSent * (PlayersPerRoom - 1), received, outOfOrder);
    }

    public void Dispose()
    {
        foreach (var p in _players) p.Dispose();
    }

    /// <summary>
    /// Rounds down to the room's first player, so 27 gives 20 to 29, including 27 itself.
    /// </summary>
    private IEnumerable<int> RoomMates(int i) => Enumerable.Range(i / PlayersPerRoom * PlayersPerRoom, PlayersPerRoom);

    private void Pump()
    {
        foreach (var p in _players) p.Service();
        Thread.Sleep(0);
    }

    /// <summary>
    /// The time limit applies to each phase separately, and the exception names the phase that
    /// stalled.
    /// </summary>
    private void PumpUntil(Func<bool> done, string what)
    {
        var watch = Stopwatch.StartNew();
        while (!done())
        {
            if (watch.Elapsed > SetupWait) throw new TimeoutException("load set-up stuck at: " + what);
            Pump();
            Thread.Sleep(1);
        }
    }
}

using System.Net;
using System.Net.Sockets;
using Aquagenesis.Platform.Testing;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;

namespace Aquagenesis.Bench.Rooms;

/// <summary>
/// 40 full rooms of 10 players streaming at 15 Hz with reliable calls mixed in, for 60 s, carried by two nodes
/// of one cluster (each room's players alternate between the two gateways) and, for comparison, by one node.
/// Each run prints relay times, reliable calls lost and relayed messages per second; the throughput ratio is
/// the two runs' rates side by side.
/// </summary>
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 0, iterationCount: 1, invocationCount: 1)]
public class ClusterRelayBench
{
    private const int Rooms = 40;
    private static readonly TimeSpan Warmup = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan Measured = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan Drain = TimeSpan.FromSeconds(3);

    [Params(1, 2)]
    public int Nodes { get; set; }

    private Harness? _harness;
    private RedisProcess? _redis;
    private readonly List<NodeProcess> _nodes = new();
    private RoomLoad? _load;

    [GlobalSetup]
    public void Setup()
    {
        _harness = new Harness();
        LoadProbe.Register();
        if (Nodes > 1) _redis = new RedisProcess();
        var ports = Enumerable.Range(0, Nodes).Select(_ => FreeUdpPort()).ToArray();
        foreach (var port in ports) _nodes.Add(NodeProcess.Start(port, _redis?.Endpoint));
        _load = new RoomLoad(Rooms);
        _load.Seat(ports);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _load?.Dispose();
        foreach (var node in _nodes) node.Dispose();
        _redis?.Dispose();
        _harness?.Dispose();
    }

    [Benchmark]
    public void FortyFullRoomsForAMinute()
    {
        var load = _load!;
        var figures = load.Figures;
        figures.Streaming = true;
        load.Play(Warmup, calls: true);
        figures.Clear();
        figures.Recording = true;
        load.Play(Measured, calls: true);
        figures.Recording = false;
        var relayed = figures.StreamsReceived + figures.CallsReceived;
        figures.Streaming = false;
        load.Play(Drain, calls: false);

        var (expected, received, outOfOrder) = load.Reliability();
        Console.WriteLine($"cluster relay, {Nodes} node(s): " + figures.Summary());
        Console.WriteLine($"cluster relay, {Nodes} node(s): reliable calls sent to room-mates {expected}, received {received}, lost {expected - received}, out of order {outOfOrder}");
        Console.WriteLine($"cluster relay, {Nodes} node(s): {relayed / Measured.TotalSeconds:F0} relayed messages per second");
    }

    private static int FreeUdpPort()
    {
        using var s = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        return ((IPEndPoint)s.Client.LocalEndPoint!).Port;
    }
}

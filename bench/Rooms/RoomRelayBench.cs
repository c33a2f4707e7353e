using System.Net;
using System.Net.Sockets;
using Aquagenesis.Platform.Testing;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;

namespace Aquagenesis.Bench.Rooms;

/// <summary>
/// One node, 20 full rooms of 10 players streaming at 15 Hz with reliable calls mixed in, for 30 s: relay
/// times from writer to reader, reliable calls lost, and the node's CPU time per message it relayed. The run
/// prints its figures; the timing BenchmarkDotNet shows is only the length of the run. The relay times include
/// the wait for the next pump of the one thread that serves all 200 players.
/// </summary>
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 0, iterationCount: 1, invocationCount: 1)]
public class RoomRelayBench
{
    private static readonly TimeSpan Warmup = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan Measured = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan Drain = TimeSpan.FromSeconds(3);

    private Harness? _harness;
    private NodeProcess? _node;
    private RoomLoad? _load;

    [GlobalSetup]
    public void Setup()
    {
        _harness = new Harness();
        LoadProbe.Register();
        var port = FreeUdpPort();
        _node = NodeProcess.Start(port);
        _load = new RoomLoad();
        _load.Seat(port);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _load?.Dispose();
        _node?.Dispose();
        _harness?.Dispose();
    }

    [Benchmark]
    public void TwentyFullRoomsForThirtySeconds()
    {
        var load = _load!;
        var figures = load.Figures;
        figures.Streaming = true;
        load.Play(Warmup, calls: true);
        figures.Clear();
        var cpuBefore = _node!.CpuTime;
        figures.Recording = true;
        load.Play(Measured, calls: true);
        figures.Recording = false;
        var cpu = _node.CpuTime - cpuBefore;
        var relayed = figures.StreamsReceived + figures.CallsReceived;
        figures.Streaming = false;
        load.Play(Drain, calls: false);

        var (expected, received, outOfOrder) = load.Reliability();
        Console.WriteLine("room relay: " + figures.Summary());
        Console.WriteLine($"room relay: reliable calls sent to room-mates {expected}, received {received}, lost {expected - received}, out of order {outOfOrder}");
        Console.WriteLine($"room relay: node CPU {cpu.TotalSeconds:F2} s over {Measured.TotalSeconds:F0} s for {relayed} relayed messages = {cpu.TotalMicroseconds / Math.Max(1, relayed):F2} us per message");
    }

    private static int FreeUdpPort()
    {
        using var s = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        return ((IPEndPoint)s.Client.LocalEndPoint!).Port;
    }
}

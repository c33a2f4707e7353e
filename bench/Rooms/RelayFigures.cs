/*
 * Collects the delays of streams and calls and condenses them into percentiles. Senders stamp
 * messages with NowMicroseconds and receivers hand the stamp back to Stream or Call, so both ends
 * must share one instance, whose clock gives the stamps meaning. Samples are kept only while
 * Recording is set.
 */
using System.Diagnostics;

namespace Aquagenesis.Bench.Rooms;

/// <summary>Relay times seen by the players, in microseconds from the sender's write to the receiver's read.</summary>
public sealed class RelayFigures
{
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly List<int> _streams = new(1 << 20);
    private readonly List<int> _calls = new(1 << 18);

    public bool Streaming { get; set; }
    public bool Recording { get; set; }

    /// <summary>
    /// An int holds about 2,147 seconds of microseconds, counted from construction.
    /// </summary>
    public int NowMicroseconds() => (int)(_clock.ElapsedTicks * 1_000_000 / Stopwatch.Frequency);

    public void Clear()
    {
        _streams.Clear();
        _calls.Clear();
    }

    public int StreamsReceived => _streams.Count;
    public int CallsReceived => _calls.Count;

    public void Stream(int sentAt)
    {
        if (Recording) _streams.Add(NowMicroseconds() - sentAt);
    }

    public void Call(int sentAt)
    {
        if (Recording) _calls.Add(NowMicroseconds() - sentAt);
    }

    /// <summary>
    /// Sorts a copy and takes the nearest rank, converted to milliseconds: for five samples, p =
    /// 0.5 picks index 2. No samples give NaN.
    /// </summary>
    public static double Percentile(List<int> samples, double p)
    {
        if (samples.Count == 0) return double.NaN;
        var sorted = samples.Order().ToList();
        return sorted[(int)Math.Min(sorted.Count - 1, Math.Round(p * (sorted.Count - 1)))] / 1000.0;
    }

    public string Summary() =>
        $"streams p50 {Percentile(_streams, 0.5):F2} ms p99 {Percentile(_streams, 0.99):F2} ms ({_streams.Count} ticks); "
        + $"calls p50 {Percentile(_calls, 0.5):F2} ms p99 {Percentile(_calls, 0.99):F2} ms ({_calls.Count} calls)";
}

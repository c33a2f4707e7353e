/*
 * Checks the queue that brings advert completions to the main thread: Enqueue may be called from
 * worker threads, while Drain runs the actions on the thread that calls it. The last test follows
 * the whole path, from a report on a worker to the completion run in a frame.
 */
using Aquagenesis.Ads;
using Aquagenesis.Ads.StandIn;
using Aquagenesis.Platform.Core;

namespace Aquagenesis.Tests.Ads;

public sealed class ActionQueueTests
{
    [Fact]
    public void ActionsQueuedInOneFrameAllRunInOrderNextDrainEvenWhenOneFails()
    {
        var queue = new ActionQueue();
        var ran = new List<int>();
        queue.Enqueue(() => ran.Add(1));
        queue.Enqueue(null);
        queue.Enqueue(() => throw new InvalidOperationException("a failing completion"));
        queue.Enqueue(() => ran.Add(3));

        queue.Drain();
        // The second drain shows that no action stays behind to run twice.
        queue.Drain();

        Assert.Equal([1, 3], ran);
        Assert.Equal(0, queue.Count);
    }

    [Fact]
    public void AHandedSlotIsQueuedOnceAndCleared()
    {
        var queue = new ActionQueue();
        var ran = 0;
        Action? slot = null;
        queue.Store(ref slot, () => ran++);

        queue.Hand(ref slot);
        // The first call emptied the slot, so this one finds null and must queue nothing.
        queue.Hand(ref slot);
        queue.Drain();

        Assert.Null(slot);
        Assert.Equal(1, ran);
    }

    [Fact]
    public void ManyThreadsQueueWhileTheMainThreadDrains()
    {
        const int producers = 8;
        const int each = 2000;
        var queue = new ActionQueue();
        var seen = new List<int>[producers];
        for (var p = 0; p < producers; p++) seen[p] = new List<int>();
        var failures = 0;
        var threads = new Thread[producers];
        for (var p = 0; p < producers; p++)
        {
            // A for loop has one p for all its passes, so each thread needs its own copy.
            var producer = p;
            threads[p] = new Thread(() =>
            {
                for (var i = 0; i < each; i++)
                {
                    var n = i;
                    // Each fault its own, since a repeat of the very same one is only counted by the log.
                    if (n % 100 == 50) queue.Enqueue(() => throw new InvalidOperationException($"bad completion {producer}.{n}"));
                    queue.Enqueue(() => seen[producer].Add(n));
                }
            });
        }
        // The sink is static, so it is put back in the finally block.
        var sink = Debug.Sink;
        Debug.Sink = _ => Interlocked.Increment(ref failures);
        try
        {
            foreach (var t in threads) t.Start();
            while (threads.Any(t => t.IsAlive)) queue.Drain();
            // A thread can queue its last action and end after the loop's last drain, so one more
            // is needed.
            queue.Drain();
        }
        finally
        {
            Debug.Sink = sink;
        }

        // Equality with 0 to 1999 shows that nothing was lost, doubled or reordered within a
        // producer.
        foreach (var list in seen) Assert.Equal(Enumerable.Range(0, each), list);
        // n % 100 == 50 holds 20 times in 2000, so 8 producers give 160 failures.
        Assert.Equal(producers * each / 100, failures);
    }

    // The service reports on a worker thread, as on a phone: the completion still runs on the main thread, in a frame.
    [Fact]
    public void ACompletionReportedOnAWorkerThreadRunsOnTheMainThread()
    {
        using var ads = new AdsFixture(new AdSettings { LoadDelay = 0f, WorkerNotifications = true }, consent: true);
        AdsManager.Init();
        var main = Environment.CurrentManagedThreadId;
        var ranOn = -1;

        Assert.True(AdsManager.mediation!.ShowInterstitial(() => ranOn = Environment.CurrentManagedThreadId));
        var deadline = DateTime.UtcNow.AddSeconds(10);
        // The worker reports in real time, so the loop sleeps between frames; the deadline keeps a
        // lost completion from hanging the test.
        while (ranOn < 0 && DateTime.UtcNow < deadline)
        {
            Thread.Sleep(1);
            ads.Step();
        }

        Assert.Equal(main, ranOn);
        Assert.Null(AdsManager.mediation.compliteInterstitial);
    }
}

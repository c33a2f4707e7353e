/*
 * Starts a separate writer process on one store folder, kills it at several moments and checks
 * that the store left behind holds one whole frame. RunWriterAndKill makes the crash and waits for
 * the process to be gone; the test then opens the store itself, compares the keys and closes it
 * before the next writer starts on the same folder.
 */
using System.Diagnostics;
using System.Globalization;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Testing;

namespace Aquagenesis.Tests.Platform.Preferences;

public sealed class PrefsCrashTests
{
    private const int KeysPerFrame = 200;
    // The writer reports after this many committed frames of its run.
    private const int FramesBeforeReady = 20;
    private static readonly int[] KillDelaysMs = [0, 15, 40];

    // Each run carries on from the store the last kill left: "frame" = N, and "k0".."k199" = N for every frame N.
    [Fact]
    public void AWriterKilledMidRunLeavesOnlyWholeFrames()
    {
        using var harness = new Harness();
        using var log = new CapturedLog();
        var folder = Path.Combine(harness.DataFolder, "crash");
        var lastFrame = 0;

        foreach (var delay in KillDelaysMs)
        {
            RunWriterAndKill(folder, delay);

            Prefs.Open(folder);
            var frame = Prefs.GetInt("frame");
            // The first round needs frame 21 or later; later rounds count on from the frame the
            // previous kill left.
            Assert.True(frame > lastFrame + FramesBeforeReady, $"frame {frame} after {lastFrame}: committed frames were lost");
            // The default -1 makes a missing key fail just as a key from another frame does.
            for (var n = 0; n < KeysPerFrame; n++) Assert.Equal(frame, Prefs.GetInt("k" + n, -1));
            Prefs.Close();
            lastFrame = frame;
        }
        Assert.Empty(log.Lines);
    }

    private static void RunWriterAndKill(string folder, int delayMs)
    {
        var writerName = OperatingSystem.IsWindows() ? "PrefsCrashWriter.exe" : "PrefsCrashWriter";
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, writerName))
        {
            ArgumentList = { folder, KeysPerFrame.ToString(CultureInfo.InvariantCulture) },
            RedirectStandardOutput = true,
        };
        using var writer = Process.Start(start) ?? throw new InvalidOperationException("the writer did not start");
        try
        {
            // Blocks until the writer reports. If it exits first, ReadLine gives null and the
            // assert fails.
            Assert.Equal("ready", writer.StandardOutput.ReadLine());
            Thread.Sleep(delayMs);
        }
        finally
        {
            // Runs after a failed assert too, so no writer is left behind. Kill does not wait for
            // the end, hence WaitForExit before the store is opened.
            writer.Kill();
            writer.WaitForExit();
        }
    }
}

/*
 * Checks that exceptions thrown outside components are logged and do not stop the frame loop.
 * Faults are planted in the hook lists of the static Runtime or in a registered scene builder,
 * then the harness runs frames and the captured log is searched for the messages. Hooks are taken
 * out again in finally blocks, because the lists are shared by the whole process.
 */
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Tests.Platform.Preferences;

namespace Aquagenesis.Tests.Platform.Core;

/// <summary>Faults outside components: hooks of the frame and scene builders are guarded like callbacks.</summary>
public sealed class FrameGuardTests : IDisposable
{
    /// <summary>
    /// Used both to register the scene and to check the active build index, so the two must agree.
    /// </summary>
    private const int ThrowingScene = 901;

    private readonly Harness _h = new(0.02f);
    private readonly CapturedLog _log = new();

    public void Dispose()
    {
        _log.Dispose();
        _h.Dispose();
    }

    [Fact]
    public void AThrowingFrameHookIsLoggedAndTheOtherHooksAndFramesGoOn()
    {
        var ran = 0;
        // The delegates are kept in locals because Remove must be given the same instance that was
        // added.
        Action thrower = () => throw new InvalidOperationException("hook fault");
        Action counter = () => ran++;
        Action<float> system = _ => throw new InvalidOperationException("system fault");
        // Placed ahead of the counter, so a count of 3 after three frames proves that the hooks
        // behind a failing one still run.
        Runtime.FrameEnded.Insert(0, thrower);
        Runtime.FrameEnded.Add(counter);
        Runtime.FrameStarting.Add(thrower);
        Runtime.PhysicsSystems.Insert(0, system);
        try
        {
            _h.Step(3);
        }
        finally
        {
            Runtime.FrameEnded.Remove(thrower);
            Runtime.FrameEnded.Remove(counter);
            Runtime.FrameStarting.Remove(thrower);
            Runtime.PhysicsSystems.Remove(system);
        }

        Assert.Equal(3, ran);
        Assert.Equal(3, Time.frameCount);
        Assert.Contains(_log.Lines, l => l.StartsWith("exception:", StringComparison.Ordinal) && l.Contains("hook fault", StringComparison.Ordinal));
        Assert.Contains(_log.Lines, l => l.Contains("system fault", StringComparison.Ordinal));
    }

    [Fact]
    public void AThrowingSceneBuilderLeavesWhatItBuiltAndTheGameGoesOn()
    {
        SceneManager.Register(ThrowingScene, "Throwing", () =>
        {
            // Built before the throw, so finding it later shows that a failed build is not rolled
            // back.
            _ = new GameObject("Built first");
            throw new InvalidOperationException("builder fault");
        });

        SceneManager.LoadScene(ThrowingScene);
        _h.Step(2);

        Assert.Equal(ThrowingScene, SceneManager.GetActiveScene().buildIndex);
        Assert.NotNull(GameObject.Find("Built first"));
        Assert.Contains(_log.Lines, l => l.Contains("builder fault", StringComparison.Ordinal));
    }

    // Distinct faults are each written in full; a repeat only adds to its count.
    [Fact]
    public void EachDistinctFaultIsWrittenInFullAndRepeatsAreCounted()
    {
        var thrown = 0;
        // Calls 1 and 2 throw the first fault, calls 3 to 100 the second. The first fault's single
        // repeat writes no line of its own, and the 98 throws of the second give one full entry
        // and one count line, at ten.
        Action thrower = () => throw new InvalidOperationException(thrown++ < 2 ? "first fault" : "second fault");
        Runtime.FrameEnded.Add(thrower);
        try
        {
            _h.Step(100);
        }
        finally
        {
            Runtime.FrameEnded.Remove(thrower);
        }

        Assert.Equal(
            ["first fault", "second fault", "second fault (repeated 10 times)"],
            _log.Lines.Select(l => l.Contains("repeated", StringComparison.Ordinal) ? l[(l.LastIndexOf(": ", StringComparison.Ordinal) + 2)..] : Fault(l)));
    }

    /// <summary>
    /// Takes the message out of a full entry: the text between "Exception: " and the end of that
    /// line. The entry must hold both that marker and a line break after it. TrimEnd removes the
    /// carriage return left by Windows line endings.
    /// </summary>
    private static string Fault(string line)
    {
        var start = line.IndexOf("Exception: ", StringComparison.Ordinal) + "Exception: ".Length;
        return line[start..line.IndexOf('\n', start)].TrimEnd('\r');
    }
}

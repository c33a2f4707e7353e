/*
 * Runs the real executable with different arguments and checks only its exit code and printed
 * text. AppProcess joins standard output and standard error, so the line counts here cover both.
 * xUnit makes a new instance for each test case, so each has its own temporary folder, made in the
 * constructor and deleted in Dispose.
 */
namespace Aquagenesis.Tests.Window;

/// <summary>The app started from a shell: help, refusals with one line and exit code 1, and no sound-library noise.</summary>
public sealed class CommandLineWindowTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "aquagenesis-cli-" + Guid.NewGuid().ToString("N"));

    public CommandLineWindowTests() => Directory.CreateDirectory(_folder);

    [WindowFact]
    public void HelpListsTheOptionsAndTheScenes()
    {
        var (code, output) = AppProcess.Run("--help");

        Assert.Equal(0, code);
        Assert.Contains("--data-dir", output);
        Assert.Contains("2 WaterStage", output);
        Assert.Contains("3 Editor", output);
    }

    [WindowFact]
    public void AnUnknownSceneNamesTheScenesThereAre()
    {
        var (code, output) = AppProcess.Run("--scene", "7", "--data-dir", _folder);

        Assert.NotEqual(0, code);
        Assert.Contains("scene 7", output);
        Assert.Contains("3 Editor", output);
    }

    [WindowFact]
    public void UnusableFoldersEndInOneLineAndExitCodeOne()
    {
        // An ordinary file serves as the obstacle: it is no folder itself, and no folder can be
        // made beneath it.
        var file = Path.Combine(_folder, "file");
        File.WriteAllText(file, "");

        // The third case gives a usable data folder, so the screenshot path is its only fault.
        foreach (var args in (string[][])[["--data-dir", file], ["--data-dir", Path.Combine(file, "inside")], ["--data-dir", _folder, "--screenshot", Path.Combine(file, "shot.png")]])
        {
            var (code, output) = AppProcess.Run([.. args, "--frames", "2"]);

            Assert.True(code == 1, output);
            // Dropping empty entries ignores the piece after the final line break: "error: x\n"
            // counts as one line.
            Assert.Single(output.Split('\n', StringSplitOptions.RemoveEmptyEntries));
            Assert.StartsWith("error: ", output);
        }
    }

    [WindowFact]
    public void ALaunchPrintsOnlyTheGamesOwnLines()
    {
        var (code, output) = AppProcess.Run("--scene", "3", "--frames", "3", "--data-dir", _folder);

        Assert.True(code == 0, output);
        Assert.DoesNotContain("ALSA", output);
        // Up to two lines may appear, and the full output is the failure message.
        Assert.True(output.Split('\n', StringSplitOptions.RemoveEmptyEntries).Length <= 2, output);
    }

    public void Dispose()
    {
        Directory.Delete(_folder, true);
        GC.SuppressFinalize(this);
    }
}

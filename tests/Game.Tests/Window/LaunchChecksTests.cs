/*
 * Calls the launch checks directly, without starting the game. Each check returns null for a
 * usable path or a message saying what is wrong, and the tests use real files and folders in a
 * temporary folder.
 */
using Aquagenesis.App;

namespace Aquagenesis.Tests.Window;

/// <summary>What the command line refuses before a window opens, and the one line it says instead.</summary>
public sealed class LaunchChecksTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "aquagenesis-launch-" + Guid.NewGuid().ToString("N"));

    public LaunchChecksTests() => Directory.CreateDirectory(_folder);

    [Fact]
    public void AFileIsNoDataFolder()
    {
        var file = Path.Combine(_folder, "file");
        File.WriteAllText(file, "");

        Assert.Contains("is a file", LaunchChecks.DataFolderError(file));
        // The parent is a file, so this path fails for another reason and must say so.
        Assert.Contains("cannot be made", LaunchChecks.DataFolderError(Path.Combine(file, "inside")));
    }

    [Fact]
    public void AMissingDataFolderIsMade()
    {
        var folder = Path.Combine(_folder, "a", "b");

        // Neither "a" nor "b" exists yet, so the check itself has to make both levels.
        Assert.Null(LaunchChecks.DataFolderError(folder));
        Assert.True(Directory.Exists(folder));
    }

    [Fact]
    public void AScreenshotPathIsProbedWithoutLeavingAFile()
    {
        var shot = Path.Combine(_folder, "shots", "frame.png");

        // The "shots" folder doesn't exist beforehand, and that alone must not be refused.
        Assert.Null(LaunchChecks.ScreenshotError(shot));
        Assert.False(File.Exists(shot));
        Assert.Contains("is a folder", LaunchChecks.ScreenshotError(_folder));
        File.WriteAllText(Path.Combine(_folder, "file"), "");
        // Only a refusal is required here, not its wording.
        Assert.NotNull(LaunchChecks.ScreenshotError(Path.Combine(_folder, "file", "frame.png")));
    }

    public void Dispose()
    {
        Directory.Delete(_folder, true);
        GC.SuppressFinalize(this);
    }
}

/*
 * Checks which folder PrefsFolder.Resolve picks when several sources name one, using a fake
 * environment and a fixed home.
 */
using Aquagenesis.Platform.Preferences;

namespace Aquagenesis.Tests.Platform.Preferences;

public sealed class PrefsFolderTests
{
    private const string Home = "/home/ann";
    private static readonly DataFolder App = new("sample", "SAMPLE_DATA_DIR");

    /// <summary>
    /// Empty counts as unset, and a relative XDG path is passed over for the home folder. The name
    /// "sample" is appended to the XDG and home paths, while the explicit and SAMPLE_DATA_DIR paths
    /// are taken as they stand.
    /// </summary>
    [Theory]
    [InlineData("/games/data", "/env/data", "/xdg", "/games/data")]
    [InlineData(null, "/env/data", "/xdg", "/env/data")]
    [InlineData("", "/env/data", "/xdg", "/env/data")]
    [InlineData(null, null, "/xdg", "/xdg/sample")]
    [InlineData(null, "", "/xdg", "/xdg/sample")]
    [InlineData(null, null, null, "/home/ann/.local/share/sample")]
    [InlineData(null, null, "", "/home/ann/.local/share/sample")]
    [InlineData(null, null, "relative/xdg", "/home/ann/.local/share/sample")]
    public void ExplicitFolderBeatsEnvironmentBeatsXdgBeatsHome(string? explicitDir, string? envDir, string? xdg, string expected)
    {
        // Handed over as a lookup, so the variables of the test process play no part.
        var environment = new Dictionary<string, string?> { ["SAMPLE_DATA_DIR"] = envDir, ["XDG_DATA_HOME"] = xdg };

        var folder = PrefsFolder.Resolve(App, explicitDir, name => environment.GetValueOrDefault(name), Home);

        Assert.Equal(expected, folder);
    }
}

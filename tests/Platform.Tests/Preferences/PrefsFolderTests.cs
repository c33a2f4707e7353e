using Aquagenesis.Platform.Preferences;

namespace Aquagenesis.Tests.Platform.Preferences;

public sealed class PrefsFolderTests
{
    private const string Home = "/home/ann";

    [Theory]
    [InlineData("/games/data", "/env/data", "/xdg", "/games/data")]
    [InlineData(null, "/env/data", "/xdg", "/env/data")]
    [InlineData("", "/env/data", "/xdg", "/env/data")]
    [InlineData(null, null, "/xdg", "/xdg/aquagenesis")]
    [InlineData(null, "", "/xdg", "/xdg/aquagenesis")]
    [InlineData(null, null, null, "/home/ann/.local/share/aquagenesis")]
    [InlineData(null, null, "", "/home/ann/.local/share/aquagenesis")]
    [InlineData(null, null, "relative/xdg", "/home/ann/.local/share/aquagenesis")]
    public void ExplicitFolderBeatsEnvironmentBeatsXdgBeatsHome(string? explicitDir, string? envDir, string? xdg, string expected)
    {
        var environment = new Dictionary<string, string?> { ["AQUAGENESIS_DATA_DIR"] = envDir, ["XDG_DATA_HOME"] = xdg };

        var folder = PrefsFolder.Resolve(explicitDir, name => environment.GetValueOrDefault(name), Home);

        Assert.Equal(expected, folder);
    }
}

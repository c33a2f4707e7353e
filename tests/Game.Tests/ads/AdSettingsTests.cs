/*
 * Checks how the offline advert services get their settings: AdFill turns text into a chance,
 * Parse splits the lines of a settings file, From fills the settings from the result, and Load
 * lets an environment variable override the file.
 */
using Aquagenesis.Ads;
using Aquagenesis.Ads.StandIn;

namespace Aquagenesis.Tests.Ads;

public sealed class AdSettingsTests
{
    /// <summary>
    /// Case and outer blanks are ignored and 1.5 is cut to 1. Unreadable text and null take the
    /// default passed in, here Always, whose chance is 1.
    /// </summary>
    [Theory]
    [InlineData("always", 1f)]
    [InlineData(" Never ", 0f)]
    [InlineData("0.25", 0.25f)]
    [InlineData("1.5", 1f)]
    [InlineData("sometimes", 1f)]
    [InlineData(null, 1f)]
    public void FillReadsAlwaysNeverOrAChance(string? text, float chance)
        => Assert.Equal(chance, AdFill.Parse(text, AdFill.Always).Chance);

    [Fact]
    public void TheSettingsFileFillsTheBuildSettingsAndLeavesTheRestAtTheirDefaults()
    {
        // The comment and the line without an equals sign are passed over without an error, and
        // blanks around the sign do not matter.
        var values = AdSettings.Parse("# comment\napp_key = abc\nfill_banner=never\nload_delay = 2\nworker_notifications = 1\nnot a line\n");

        var settings = AdSettings.From(values);

        Assert.Equal("abc", settings.AppKey);
        Assert.Equal("", settings.GameId);
        Assert.Equal(AdFill.Never, settings.BannerFill);
        Assert.Equal(AdFill.Always, settings.RewardedFill);
        Assert.Equal(2f, settings.LoadDelay);
        Assert.True(settings.WorkerNotifications);
        Assert.Equal(AdSettings.DefaultPrivacyPolicy, settings.PrivacyPolicy);
    }

    [Fact]
    public void TheShippedSettingsFillEveryKindAndSendNothingAnywhere()
    {
        var settings = AdSettings.From(AdSettings.Parse(Aquagenesis.Platform.Assets.Resources.LoadText(AdSettings.Asset)));

        Assert.Equal((AdFill.Always, AdFill.Always, AdFill.Always), (settings.BannerFill, settings.InterstitialFill, settings.RewardedFill));
        Assert.Equal(("", ""), (settings.AppKey, settings.GameId));
        Assert.False(settings.WorkerNotifications);
    }

    [Fact]
    public void AnEnvironmentVariableWinsOverTheFile()
    {
        // The variable belongs to the whole process; left set, it would change later Load calls.
        Environment.SetEnvironmentVariable("AQUAGENESIS_ADS_FILL_REWARDED", "never");
        try
        {
            Assert.Equal(AdFill.Never, AdSettings.Load().RewardedFill);
        }
        finally
        {
            Environment.SetEnvironmentVariable("AQUAGENESIS_ADS_FILL_REWARDED", null);
        }
    }
}

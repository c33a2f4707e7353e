/*
 * Opens scene 98 once per language and looks for the gold title and light tip text in fixed boxes,
 * so it proves that text is drawn, not what it says.
 */
namespace Aquagenesis.Tests.Window;

/// <summary>The pause menu in Russian, English and Korean: its title and a tip.</summary>
public sealed class PauseTipWindowTests
{
    private static readonly PixelRegion PauseTitle = new(560, 150, 160, 40);
    private static readonly PixelRegion Tip = new(200, 610, 880, 50);

    private static bool Gold((float r, float g, float b) p) => p.r > 0.8f && p.g > 0.65f && p.b < 0.55f;
    private static bool Light((float r, float g, float b) p) => p.r > 0.75f && p.g > 0.75f && p.b > 0.75f;

    [WindowTheory]
    [InlineData("ru")]
    [InlineData("en")]
    [InlineData("ko")]
    public void ThePauseMenuShowsATip(string language)
    {
        // The preferences are written before the game starts, and a missing screenshot throws
        // here, before the assertions below.
        using var run = new MenuScreenshot(98, 150, language, ("ControllChange", 1), ("trainingGame0", 1));

        Assert.True(run.ExitCode == 0, run.Output);
        Assert.True(PauseTitle.Count(run.Image, Gold) > 100, "the pause title");
        Assert.True(Tip.Count(run.Image, Light) > 80, "a tip is written: " + Tip.Count(run.Image, Light));
    }
}

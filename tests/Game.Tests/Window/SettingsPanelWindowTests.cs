/*
 * Draws the settings panel once per language and checks light text in boxes laid over its rows,
 * lists and buttons, plus an empty strip between captions and controls. The strip is what catches
 * a translation too long for its column.
 */
using Aquagenesis.Dev;
namespace Aquagenesis.Tests.Window;

/// <summary>The settings panel in Russian, English and Korean: every row labelled, no caption running into its control.</summary>
public sealed class SettingsPanelWindowTests
{
    // The settings panel hangs from the top: captions on the left, the controls on the right.
    private static readonly PixelRegion SettingsTitle = new(480, 34, 320, 50);
    /// <summary>
    /// Five rows 62 pixels apart, at y 110, 172, 234, 296 and 358.
    /// </summary>
    private static readonly PixelRegion[] Captions = [.. Enumerable.Range(0, 5).Select(i => new PixelRegion(345, 110 + 62 * i, 280, 40))];
    private static readonly PixelRegion[] Choices = [new(665, 112, 230, 36), new(665, 174, 230, 36)];
    /// <summary>
    /// Captions end at x 625 and controls begin at 665; this strip covers x 628 to 645 beside all
    /// five rows, the last of which ends at y 398.
    /// </summary>
    private static readonly PixelRegion CaptionGap = new(628, 100, 18, 300);
    private static readonly PixelRegion[] SettingsButtons = [new(345, 420, 268, 38), new(667, 420, 268, 38), new(500, 488, 280, 40)];

    private static bool Gold((float r, float g, float b) p) => p.r > 0.8f && p.g > 0.65f && p.b < 0.55f;
    private static bool Light((float r, float g, float b) p) => p.r > 0.75f && p.g > 0.75f && p.b > 0.75f;

    [WindowTheory]
    [InlineData("ru")]
    [InlineData("en")]
    [InlineData("ko")]
    public void TheSettingsPanelLabelsEveryRowWithinItsBox(string language)
    {
        using var run = new MenuScreenshot(WaterStageSettingsShot.Index, 140, language, ("ControllChange", 1), ("trainingGame0", 1));

        Assert.True(run.ExitCode == 0, run.Output);
        Assert.True(SettingsTitle.Count(run.Image, Gold) > 150, "the title");
        // Assert.All checks the remaining rows after a failure, so one run reports each missing
        // caption by its y.
        Assert.All(Captions, row => Assert.True(row.Count(run.Image, Light) > 15, "a row caption at y " + row.Y + ": " + row.Count(run.Image, Light)));
        Assert.All(Choices, box => Assert.True(box.Count(run.Image, Light) > 10, "a list's choice at y " + box.Y + ": " + box.Count(run.Image, Light)));
        Assert.All(SettingsButtons, box => Assert.True(box.Count(run.Image, Light) > 8, "a button caption at x " + box.X + ": " + box.Count(run.Image, Light)));
        // Zero is exact: a single light pixel in the strip means a caption has run over.
        Assert.Equal(0, CaptionGap.Count(run.Image, Light));
    }
}

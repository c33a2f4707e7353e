/*
 * Judges two pictures of the runner by colour, one taken in flight and one at the run's end. Each
 * screenshot class is a class fixture, so its picture is made once and shared by the tests. The
 * exit code is checked before any pixel, so a failed launch reports its own output.
 */
using Aquagenesis.Tests.Window;

namespace Aquagenesis.Tests.Runner;

public sealed class RunnerFlightScreenshot() : WaterStageScreenshot(89, 900);

public sealed class RunnerEndScreenshot() : WaterStageScreenshot(88, 1200);

/// <summary>The runner drawn in a real window: a run in progress, and the panel at its end.</summary>
public sealed class RunnerWindowTests(RunnerFlightScreenshot flight, RunnerEndScreenshot end)
    : IClassFixture<RunnerFlightScreenshot>, IClassFixture<RunnerEndScreenshot>
{
    private static readonly PixelRegion Screen = new(0, 0, 1280, 720);
    /// <summary>
    /// The bottom 20 rows of the 720-row picture.
    /// </summary>
    private static readonly PixelRegion Sand = new(0, 700, 1280, 20);
    private static readonly PixelRegion PanelMiddle = new(360, 330, 560, 60);

    /// <summary>
    /// Red must also lead green by more than 0.2: (0.8, 0.4, 0.4) counts, while (0.65, 0.48, 0.4)
    /// does not.
    /// </summary>
    private static bool Coral((float r, float g, float b) p) => p.r > 0.6f && p.g < 0.5f && p.b < 0.5f && p.r > p.g + 0.2f;
    private static bool Gold((float r, float g, float b) p) => p.r > 0.8f && p.g > 0.65f && p.b < 0.55f;

    [WindowFact]
    public void ARunInProgressShowsCoralColumnsBetweenSandAndSurface()
    {
        Assert.True(flight.ExitCode == 0, flight.Output);
        Assert.True(Screen.Count(flight.Image, Coral) > 5000, "the obstacles are drawn");
        var (r, g, b) = Sand.Mean(flight.Image);
        Assert.True(r > 0.5f && r > b, $"sand colour {r:F2} {g:F2} {b:F2}");
    }

    [WindowFact]
    public void TheRunEndPanelCoversTheMiddleWithItsGoldScoreLine()
    {
        Assert.True(end.ExitCode == 0, end.Output);
        Assert.True(new PixelRegion(400, 200, 480, 80).Count(end.Image, Gold) > 200, "the score line is drawn");
        var (r, g, b) = PanelMiddle.Mean(end.Image);
        Assert.True(b > r && r < 0.2f, $"panel colour {r:F2} {g:F2} {b:F2}");
    }
}

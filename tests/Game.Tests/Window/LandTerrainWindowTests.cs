/*
 * Runs scene 92 for 40 frames and judges the one picture it leaves by sky colour, amount and
 * shading of grass, and the orange marker. The data folder and screenshot share a temporary folder
 * that is removed afterwards.
 */
namespace Aquagenesis.Tests.Window;

/// <summary>The land's developer view in a real window: generated hills seen from the follow camera.</summary>
public sealed class LandTerrainWindowTests : IDisposable
{
    private static readonly PixelRegion Sky = new(0, 0, 1280, 60);
    private static readonly PixelRegion Ground = new(0, 400, 1280, 320);
    private static readonly PixelRegion Marker = new(600, 420, 80, 110);

    private readonly string _folder = Path.Combine(Path.GetTempPath(), "aquagenesis-window-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// Green must lead red and stand clear of blue, which keeps both blue sky and the orange marker
    /// out of the grass count.
    /// </summary>
    private static bool Grass((float r, float g, float b) p) => p.g > 0.25f && p.g > p.b + 0.1f && p.g > p.r;

    [WindowFact]
    public void TheFollowCameraShowsLitShadedHillsUnderASkyAroundTheMarker()
    {
        Directory.CreateDirectory(_folder);
        var shot = Path.Combine(_folder, "land.png");
        var (code, output) = AppProcess.Run("--scene", "92", "--frames", "40", "--screenshot", shot, "--data-dir", Path.Combine(_folder, "data"));
        Assert.True(code == 0, output);
        Assert.DoesNotContain("exception", output, StringComparison.Ordinal);
        var image = PngImage.Load(shot);

        var sky = Sky.Mean(image);
        Assert.True(sky.b > 0.7f && sky.b > sky.r, $"sky {sky}");
        var grass = Ground.Count(image, Grass);
        // Nearly half of the region's 1280 x 320 = 409600 pixels.
        Assert.True(grass > 200000, $"{grass} grass pixels");
        // Light and slope give the ground many tones, not one flat colour.
        var shading = Ground.LuminanceSpread(image, Grass);
        Assert.True(shading > 0.12f, $"grass luminance spread {shading}");
        // Needs 500 of 80 x 110 = 8800 pixels, so the marker may fill a small part of its region.
        var orange = Marker.Count(image, p => p.r > 0.7f && p.g < 0.6f && p.b < 0.4f);
        Assert.True(orange > 500, $"{orange} marker pixels");
    }

    public void Dispose()
    {
        // The test makes the folder itself, so it may not exist.
        if (Directory.Exists(_folder)) Directory.Delete(_folder, true);
    }
}

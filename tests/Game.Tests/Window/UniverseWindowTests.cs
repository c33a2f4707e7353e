/*
 * Checks the star map and a star system by sorting pixels into colour classes and comparing the
 * counts with thresholds. Both pictures come from the shared fixture, which runs each scene once.
 * Most counts cover the whole frame because stars, sky and planets are spread over it; the star
 * and the hot planet have boxes of their own.
 */
namespace Aquagenesis.Tests.Window;

/// <summary>The star map and a star system drawn in a real window: what a player must see in them.</summary>
public sealed class UniverseWindowTests(UniverseScreenshots run) : IClassFixture<UniverseScreenshots>
{
    private static readonly PixelRegion Whole = new(0, 0, 1280, 720);
    private static readonly PixelRegion Centre = new(590, 310, 100, 100);
    private static readonly PixelRegion HotPlanet = new(420, 170, 140, 150);

    private static float Luminance((float r, float g, float b) p) => 0.299f * p.r + 0.587f * p.g + 0.114f * p.b;

    [WindowFact]
    public void BothScenesQuitCleanly()
    {
        Assert.True(run.MapRun.exitCode == 0, run.MapRun.output);
        Assert.True(run.SystemRun.exitCode == 0, run.SystemRun.output);
        // A run can exit with 0 and still have printed an error, so the output is searched too.
        foreach (var output in (string[])[run.MapRun.output, run.SystemRun.output])
        {
            Assert.DoesNotContain("exception", output, StringComparison.Ordinal);
            Assert.DoesNotContain("\nerror: ", "\n" + output, StringComparison.Ordinal);
        }
    }

    [WindowFact]
    public void TheMapShowsBrightStarsOverAColouredBakedSky()
    {
        var bright = Whole.Count(run.Map, p => Luminance(p) > 0.85f);
        // The channel spread separates coloured haze from grey: (0.10, 0.08, 0.16) has luminance
        // about 0.095 and spread 0.08 and counts, while (0.2, 0.2, 0.23) has spread 0.03 and does
        // not.
        var nebula = Whole.Count(run.Map, p => Luminance(p) is > 0.08f and < 0.5f && MathF.Max(p.r, MathF.Max(p.g, p.b)) - MathF.Min(p.r, MathF.Min(p.g, p.b)) > 0.04f);
        // Dark space must keep about a ninth of the 921600 pixels, so a sky flooded with nebula
        // fails.
        var black = Whole.Count(run.Map, p => Luminance(p) < 0.03f);

        Assert.True(bright > 400, $"{bright} bright star pixels");
        Assert.True(nebula > 40000, $"{nebula} nebula pixels");
        Assert.True(black > 100000, $"{black} pixels of dark space");
    }

    [WindowFact]
    public void TheSystemHasItsStarInTheMiddle()
    {
        // The box is centred on (640, 360), the middle of the frame, and 40% of it must glow.
        var glowing = Centre.Count(run.System, p => p.r > 0.95f && p.g > 0.9f && p.b > 0.75f);

        Assert.True(glowing > 4000, $"{glowing} glowing pixels at the centre");
    }

    // Seas, grassland, snow, molten cracks and gas bands, each lit and shaded, not flat.
    [WindowFact]
    public void ThePlanetsShowSeasLandIceLavaAndBands()
    {
        static bool Sea((float r, float g, float b) p) => p.b > 0.35f && p.b > p.r + 0.2f && p.b > p.g + 0.05f;
        static bool Grass((float r, float g, float b) p) => p.g > 0.3f && p.g > p.b + 0.12f && p.r < p.g;
        // The last condition allows bluish shadow on snow but rejects clear blue: (0.72, 0.8, 1.0)
        // fails with a difference of 0.28.
        static bool Snow((float r, float g, float b) p) => p.r > 0.7f && p.g > 0.7f && p.b > 0.75f && p.b - p.r < 0.25f;
        static bool Lava((float r, float g, float b) p) => p.r > 0.45f && p.r > p.g * 1.5f && p.b < 0.25f;
        static bool Violet((float r, float g, float b) p) => p.b > 0.3f && p.r > 0.25f && p.g < p.r - 0.08f && p.g < p.b - 0.1f;

        Assert.True(Whole.Count(run.System, Sea) > 1500, $"{Whole.Count(run.System, Sea)} sea pixels");
        Assert.True(Whole.Count(run.System, Grass) > 800, $"{Whole.Count(run.System, Grass)} grass pixels");
        Assert.True(Whole.Count(run.System, Snow) > 1500, $"{Whole.Count(run.System, Snow)} snow pixels");
        // Lava is a few thin cracks, so the threshold is low, and the count is confined to the hot
        // planet's box to keep other reddish pixels out.
        Assert.True(HotPlanet.Count(run.System, Lava) > 40, $"{HotPlanet.Count(run.System, Lava)} lava pixels on the hot planet");
        Assert.True(Whole.Count(run.System, Violet) > 1500, $"{Whole.Count(run.System, Violet)} banded gas pixels");
        // Measured over sea pixels alone; the dark space around the planets would otherwise supply
        // the contrast.
        Assert.True(Whole.LuminanceSpread(run.System, Sea) > 0.3f, "the seas are shaded");
    }
}

/*
 * Checks that a colour is kept in Prefs as three floats, keyed by name, channel and slot, and put
 * together again on loading. What a load returns for a missing colour depends on the method: green
 * from LoadColor, black from LoadColor0.
 */
using Aquagenesis.Creature;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Testing;

namespace Aquagenesis.Tests.Creature;

public sealed class SavesManagerTests
{
    [Theory]
    [InlineData(3, "3")]
    [InlineData(-2, "-2")]
    [InlineData(0, "0")]
    public void SavedColourRoundTripsWithoutAlpha(int slot, string suffix)
    {
        using var harness = new Harness();

        // Alpha 0.5 is not stored; the colour comes back with alpha 1.
        SavesManager.SaveColor("ColorTeloWater1", new Color(0.2f, 0.4f, 0.6f, 0.5f), slot);

        Assert.Equal(0.2f, Prefs.GetFloat("ColorTeloWater1.r." + suffix));
        Assert.Equal(0.4f, Prefs.GetFloat("ColorTeloWater1.g." + suffix));
        Assert.Equal(0.6f, Prefs.GetFloat("ColorTeloWater1.b." + suffix));
        var read = SavesManager.LoadColor("ColorTeloWater1", slot);
        Assert.Equal((0.2f, 0.4f, 0.6f, 1f), (read.r, read.g, read.b, read.a));
    }

    [Fact]
    public void NeverSavedColourReadsGreenOrBlack()
    {
        using var harness = new Harness();

        var green = SavesManager.LoadColor("Planet.waterColor", 4);
        var black = SavesManager.LoadColor0("Planet.waterColor", 4);

        Assert.Equal((0f, 1f, 0f, 1f), (green.r, green.g, green.b, green.a));
        Assert.Equal((0f, 0f, 0f, 1f), (black.r, black.g, black.b, black.a));
    }

    [Fact]
    public void RedAloneCountsAsSaved()
    {
        using var harness = new Harness();
        // Only the red key exists, which is enough to leave the green fallback; the missing
        // channels read as 0.
        Prefs.SetFloat("ChastColorWater13.1.0.r.0", 0.7f);

        var read = SavesManager.LoadColor("ChastColorWater13.1.0", 0);

        Assert.Equal((0.7f, 0f, 0f, 1f), (read.r, read.g, read.b, read.a));
    }
}

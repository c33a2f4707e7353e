/*
 * Checks what is stored when a planet is entered and which scene opens for it. The tests call
 * PlanetVisit directly and read the result back from Prefs, with the harness held for the life of
 * each test.
 */
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Universe.Director;

namespace Aquagenesis.Tests.Universe;

public sealed class PlanetVisitTests : IDisposable
{
    private readonly Harness _h = new();

    /// <summary>
    /// The clock override is static, so it is cleared here or it would carry over into other tests.
    /// </summary>
    public void Dispose()
    {
        LocalClock.Set(null);
        _h.Dispose();
    }

    [Fact]
    public void EnteringWritesTheVisitRecordFromTheLocalClockAndTheColours()
    {
        // Hour, minute and second all differ, so fields written under each other's keys would
        // fail.
        LocalClock.Set(new DateTime(2026, 3, 5, 14, 7, 9));
        PlanetVisit.Record(137, 130, 3);
        var surface = new Material(Material.UnlitShader);
        surface.SetColor("_WaterColor", new Color(0.1f, 0.4f, 0.8f));
        surface.SetColor("_TravaColor", new Color(0.3f, 0.7f, 0.2f));
        PlanetVisit.SaveColours(137, surface);

        var expected = new Dictionary<string, int>
        {
            ["Planet"] = 137,
            ["Planet130.System3"] = 137,
            ["Planet137.Year"] = 2026,
            ["Planet137.Month"] = 3,
            ["Planet137.Day"] = 5,
            ["Planet137.Hours"] = 14,
            ["Planet137.Minutes"] = 7,
            ["Planet137.Seconds"] = 9,
            ["Planet137.Num"] = 3,
        };
        foreach (var (key, value) in expected) Assert.Equal(value, Prefs.GetInt(key));
        // The system key is built from the second argument, 130, and holds the planet id 137. No
        // such key may appear under 137 itself.
        Assert.False(Prefs.HasKey("Planet137.System3"));
        Assert.Equal(0.4f, Prefs.GetFloat("Planet.waterColor.g.137"), 4);
        Assert.Equal(0.7f, Prefs.GetFloat("Planet.travaColor.g.137"), 4);
    }

    [Theory]
    [InlineData(0f, 3)]
    [InlineData(0.5f, 2)]
    public void ASlotWithoutASavedCreatureOpensTheEditorElseTheWaterStage(float length, int scene)
    {
        // The zero case leaves the key unset, so it tests a slot with nothing stored rather than a
        // stored zero.
        if (length != 0f) Prefs.SetFloat("DlinaS.137", length);
        Assert.Equal(scene, PlanetVisit.SceneFor(137));
    }
}

/*
 * Opens the editor on preferences holding values out of reach and checks what it shows instead.
 * The values are written in the arrange callback handed to OpenEditor.On, and one frame is stepped
 * before the static and scene state is read.
 */
using Aquagenesis.Editor;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Preferences;

namespace Aquagenesis.Tests.Editor.Startup;

/// <summary>The editor's level, experience and balance read from an edited store show only what play can reach.</summary>
public sealed class EditorSavedProgressTests
{
    /// <summary>
    /// Levels are clamped to 1 through 30, but an impossible experience becomes 0 rather than the
    /// nearest limit.
    /// </summary>
    [Theory]
    [InlineData(1001, 12f, 30, 12f)]
    [InlineData(-5, -1_000_000f, 1, 0f)]
    [InlineData(3, float.NaN, 3, 0f)]
    [InlineData(3, 1e30f, 3, 0f)]
    public void SavedLevelAndExperienceShowWithinReach(int savedLevel, float savedExp, int level, float exp)
    {
        using var harness = OpenEditor.On(0, () =>
        {
            Prefs.SetInt("level.0", savedLevel);
            Prefs.SetFloat("exp.0", savedExp);
        });
        harness.Step();
        var spauwn = GameObject.FindObjectOfType<Spauwn>()!;

        Assert.Equal((level, exp), (spauwn.level, spauwn.exp));
        Assert.Equal(level, RamVelichina.level);
        // The correction applies to what is shown; opening the editor leaves the stored level as
        // it was.
        Assert.Equal(savedLevel, Prefs.GetInt("level.0"));
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(-3.4e38f)]
    public void ABalanceNoPlayGathersOpensAsTheStartingFifteen(float saved)
    {
        using var harness = OpenEditor.On(0, () => Prefs.SetFloat("dnk.0", saved));
        harness.Step();

        Assert.Equal(15f, Spauwn.dnk);
    }
}

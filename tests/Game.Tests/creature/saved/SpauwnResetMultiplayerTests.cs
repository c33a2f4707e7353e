/*
 * Checks when Spauwn.ResetMultiplayer wipes the creature stored in slot -2, which depends on the
 * stored VersionMultiplayer marker and Application.version. The constructor pins that static
 * version to a known value, and Dispose restores it before the harnessing fixture goes.
 */
using Aquagenesis.Creature.Saved;
using Aquagenesis.Editor;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Preferences;
using static Aquagenesis.Tests.Creature.Saved.SavedCreatureFixture;

namespace Aquagenesis.Tests.Creature.Saved;

public sealed class SpauwnResetMultiplayerTests : IDisposable
{
    private const string Running = "2.0.0";

    private readonly SavedCreatureFixture _fixture = new();
    private readonly string _previousVersion = Application.version;

    public SpauwnResetMultiplayerTests() => Application.version = Running;

    public void Dispose()
    {
        Application.version = _previousVersion;
        _fixture.Dispose();
    }

    /// <summary>
    /// A missing or 1.9.0 marker leads to a wipe and is replaced by the running version. The marker
    /// 1.3.0 also differs from the running version, yet keeps both the creature and itself.
    /// </summary>
    [Theory]
    [InlineData(null, true, Running)]
    [InlineData("", true, Running)]
    [InlineData("1.9.0", true, Running)]
    [InlineData(Running, false, Running)]
    [InlineData("1.3.0", false, "1.3.0")]
    public void WipesTheMultiplayerCreatureOncePerVersion(string? marker, bool wipes, string markerAfter)
    {
        SampleCreature(SamplePart(3, 0.1f)).Write(-2, 40f);
        SavedCreature.WriteBodyMaterial(-2, 1);
        // A second creature in slot 0 is the control: a wipe must not reach it.
        SampleCreature(SamplePart(3, 0.1f)).Write(0, 40f);
        if (marker is not null) Prefs.SetString("VersionMultiplayer", marker);
        // 12 differs from the stored 40 and from 250, so the last dnk check tells whether the
        // static was reset or left alone.
        Spauwn.dnk = 12f;

        Spauwn.ResetMultiplayer();

        Assert.Equal(markerAfter, Prefs.GetString("VersionMultiplayer"));
        Assert.Equal(!wipes, SavedCreature.Exists(-2));
        Assert.Equal(!wipes, Prefs.HasKey("t3.-2"));
        Assert.Equal(!wipes, Prefs.HasKey("Sphere6.-2"));
        Assert.Equal(!wipes, Prefs.HasKey("Mater.-2"));
        Assert.Equal(wipes ? 250f : 40f, Prefs.GetFloat("dnk.-2"));
        Assert.Equal(wipes ? 250f : 12f, Spauwn.dnk);
        // Part keys stay behind, out of reach without their count.
        Assert.True(Prefs.HasKey("t3.p.x1.-2"));
        Assert.True(SavedCreature.Exists(0));
    }

    [Fact]
    public void SecondStartWithTheSameVersionKeepsANewCreature()
    {
        // With no marker stored, this call stamps the running version. The second call finds it
        // equal and must leave the creature written in between, with its 90.
        Spauwn.ResetMultiplayer();
        SampleCreature(SamplePart(3, 0.1f)).Write(-2, 90f);

        Spauwn.ResetMultiplayer();

        Assert.True(SavedCreature.Exists(-2));
        Assert.Equal(90f, Prefs.GetFloat("dnk.-2"));
    }
}

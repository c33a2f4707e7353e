/*
 * Exercises the menu's window switching, its opening of web addresses and the energy-saving
 * toggle. Browser launches go through the static Application.UrlOpener, which the tests replace
 * with a recorder or a throwing stub, so no real browser starts. The window tests build bare
 * objects and call the handlers directly.
 */
using Aquagenesis.Menu;
using Aquagenesis.Menu.Graphics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Platform.UI;

namespace Aquagenesis.Tests.Menu;

public sealed class CloseWindowTests : IDisposable
{
    private readonly Harness _harness = new();

    public void Dispose()
    {
        // The opener is static and would outlive this test, so a silent one replaces the recorder
        // or the throwing stub.
        Application.UrlOpener = _ => { };
        _harness.Dispose();
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("http://example.org/", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("https://example.org/policy", true)]
    public void OnlyAnAbsoluteHttpsAddressIsOpened(string url, bool opened)
    {
        var seen = new List<string>();
        Application.UrlOpener = seen.Add;

        // The return value and the recorder must agree: a refused address gives false and never
        // reaches the opener.
        Assert.Equal(opened, CloseWindow.Open(url));
        Assert.Equal(opened ? 1 : 0, seen.Count);
    }

    [Fact]
    public void AFailedBrowserLaunchIsCaught()
    {
        Application.UrlOpener = _ => throw new System.ComponentModel.Win32Exception("no browser");

        Assert.False(CloseWindow.Open("https://example.org/"));
    }

    [Fact]
    public void SettingsSwapWithThePauseAndMakeTheHighestLevelAsk()
    {
        var pause = new GameObject("PauseMenu");
        var panel = new GameObject("SettingsPanel");
        // Starts hidden, so the first swap has a visible effect on both objects.
        panel.SetActive(false);
        var settings = new GameObject("Canvas").AddComponent<Settings>();
        var window = panel.AddComponent(new CloseWindow { pause = pause, Settings = panel, sett = settings });

        window.SettingsOn();
        Assert.Equal((false, true, true), (pause.activeSelf, panel.activeSelf, settings.init));
        window.SettingsOff();

        Assert.Equal((true, false), (pause.activeSelf, panel.activeSelf));
    }

    [Fact]
    public void SavingEnergyOnThePairTakesTheWaterAwayAndHoldsThirtyFrames()
    {
        var water = new GameObject("WaterProDaytime");
        var eko = new GameObject("Eko").AddComponent<Toggle>();
        var pair = new GameObject("WaterToggle");
        var toggle = pair.AddComponent<Toggle>();
        var script = pair.AddComponent(new NewBehaviourScript3 { EkoT = eko });
        // The script's starting state, with water1 at 1 and the toggle on, is checked only after
        // one step.
        _harness.Step();
        Assert.Equal((true, true, 1), (toggle.isOn, water.activeSelf, script.water1));

        // Set without notifying, so that the explicit Eko call below is what the assertions
        // measure.
        eko.SetIsOnWithoutNotify(true);
        script.Eko();

        Assert.Equal((false, false, 0), (toggle.isOn, water.activeSelf, Prefs.GetInt("Water")));
        Assert.Equal(30, Application.targetFrameRate);
    }
}

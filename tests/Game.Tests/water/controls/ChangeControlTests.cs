/*
 * Checks the panel that asks for a control scheme on the first visit. While no choice is stored,
 * the panel holds the time scale at 0; choosing sets the settings toggle, stores a flag, restores
 * time and destroys the panel. If the flag is already stored, the panel removes itself in its
 * first frame.
 */
using Aquagenesis.Menu;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Platform.UI;
using Aquagenesis.Water.Controls;

namespace Aquagenesis.Tests.Water.Controls;

public sealed class ChangeControlTests : IDisposable
{
    private readonly Harness _harness = new();
    private readonly Toggle _toggle;
    private readonly Settings _settings;

    public ChangeControlTests()
    {
        var canvas = new GameObject("Canvas");
        _toggle = new GameObject("Controll", canvas.transform).AddComponent<Toggle>();
        _settings = canvas.AddComponent(new Settings { controll = _toggle });
    }

    public void Dispose() => _harness.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void FirstVisitWaitsForAChoiceThatSetsTheToggleAndIsRemembered(bool tapToTarget)
    {
        // Starts at the opposite value, so the final check can only pass if the choice changed the
        // toggle.
        _toggle.isOn = !tapToTarget;
        var panel = Panel();
        _harness.Step();

        Assert.Equal(0f, Time.timeScale);

        if (tapToTarget) panel.Alternative();
        else panel.Joy();
        // A further frame is stepped before the panel is checked to be gone.
        _harness.Step();

        Assert.Equal(tapToTarget, _toggle.isOn);
        Assert.Equal(1, Prefs.GetInt("ControllChange"));
        Assert.Equal(1f, Time.timeScale);
        Assert.False(panel.gameObject.Exists());
    }

    [Fact]
    public void PanelNeverShowsOnceChosen()
    {
        // Stored before the panel is created, so its start-up code finds the choice.
        Prefs.SetInt("ControllChange", 1);
        var panel = Panel();

        _harness.Step();

        Assert.Equal(1f, Time.timeScale);
        Assert.False(panel.gameObject.Exists());
    }

    private ChangeControl Panel() => new GameObject("ChangeControl").AddComponent(new ChangeControl { settings = _settings });
}

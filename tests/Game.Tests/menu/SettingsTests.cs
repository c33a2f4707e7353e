/*
 * Checks the static state of Settings and the steering toggle. Because those statics outlive a
 * scene, the tests cover both sides: a new Harness resets them, while loading a scene without the
 * panel leaves them alone. The steering tests attach a Settings component holding just a toggle,
 * step one frame so it reads the saved scheme, and compare the toggle with JoyContrl.
 */
using Aquagenesis.Menu;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Platform.UI;

namespace Aquagenesis.Tests.Menu;

public sealed class SettingsTests
{
    [Fact]
    public void FreshProcessHoldsTheStartValues()
    {
        // The values are spoiled before the harness exists, so the defaults below prove that
        // creating it resets them.
        Settings.partOn = false;
        Settings.difficulty = 4;
        Settings.JoyContrl = true;

        using var harness = new Harness();

        Assert.Equal(0, Settings.graficLevel);
        Assert.Equal(0, Settings.difficulty);
        Assert.Equal(0f, Settings.soundLevel);
        Assert.False(Settings.JoyContrl);
        Assert.True(Settings.partOn);
        Assert.False(Settings.ground);
    }

    [Fact]
    public void SceneWithoutThePanelKeepsWhatThePreviousSceneSet()
    {
        using var harness = new Harness();
        // The scene holds one bare object and no Settings, so nothing in it can rewrite the
        // statics.
        SceneManager.Register(90, "empty", static () => _ = new GameObject("Camera"));
        Settings.difficulty = 5;
        Settings.ground = true;
        Settings.partOn = false;

        harness.LoadScene(90);
        harness.Step();

        Assert.Equal(5, Settings.difficulty);
        Assert.True(Settings.ground);
        Assert.False(Settings.partOn);
    }

    // The saved scheme is taken at start; on is tap-to-target, off the stick.
    [Theory]
    [InlineData(null, false, true)]
    [InlineData(0, false, true)]
    [InlineData(1, true, false)]
    public void StartTakesTheSavedSteering(int? saved, bool on, bool joystick)
    {
        using var harness = new Harness();
        // With null the key stays unwritten, which must give the same result as a saved 0.
        if (saved is { } value) Prefs.SetInt("Controll", value);
        var toggle = new GameObject("Controll").AddComponent<Toggle>();
        new GameObject("Canvas").AddComponent(new Settings { controll = toggle });

        harness.Step();

        Assert.Equal((on, joystick), (toggle.isOn, Settings.JoyContrl));
    }

    /// <summary>
    /// On a stage the cursor's depth goes from 4 to -10; in the menu it stays at 4.
    /// </summary>
    [Theory]
    [InlineData(false, -10f)]
    [InlineData(true, 4f)]
    public void SwitchingTheToggleSavesTheSchemeAndClearsTheStageCursor(bool inMenu, float cursorZ)
    {
        using var harness = new Harness();
        var toggle = new GameObject("Controll").AddComponent<Toggle>();
        var settings = new GameObject("Canvas").AddComponent(new Settings { controll = toggle, menu = inMenu });
        // The toggle is built by hand here, so its change event has to be connected to Controll
        // for the switch to reach the settings.
        toggle.onValueChanged.AddListener(_ => settings.Controll());
        var cursor = new GameObject("Cursor");
        cursor.transform.position = new System.Numerics.Vector3(3f, 2f, 4f);
        harness.Step();

        toggle.isOn = true;

        Assert.Equal((1, false), (Prefs.GetInt("Controll"), Settings.JoyContrl));
        Assert.Equal(cursorZ, cursor.transform.position.Z);
    }
}

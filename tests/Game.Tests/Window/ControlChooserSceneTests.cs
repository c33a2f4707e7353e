/*
 * Drives scene 2 inside the test process through Harness, with no window or child process.
 * Preferences are seeded before the scene loads, and the tests then step it and read the time
 * scale, the ChangeControl object and the stored choice.
 */
using Aquagenesis.Menu;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Platform.UI;
using Aquagenesis.Scenes;

namespace Aquagenesis.Tests.Window;

/// <summary>The steering question of scene 2: asked on the first visit, answered once, remembered.</summary>
public sealed class ControlChooserSceneTests : IDisposable
{
    private readonly Harness _harness = new(0.02f);

    public ControlChooserSceneTests()
    {
        // The field initialiser has already made the harness, so the scenes and preferences are
        // set up inside it.
        SceneList.RegisterAll();
        Prefs.SetInt("Planet", 0);
        Prefs.SetInt("trainingGame0", 1);
    }

    public void Dispose() => _harness.Dispose();

    /// <summary>
    /// Invokes the click handlers directly, without a pointer; a missing button fails with a null
    /// reference.
    /// </summary>
    private static void Press(string button) => GameObject.Find(button)!.GetComponent<Button>()!.onClick.Invoke();

    /// <summary>
    /// The saved number runs opposite to the flag: Stick gives true and 0, TapToTarget gives false
    /// and 1.
    /// </summary>
    [Theory]
    [InlineData("Stick", true, 0)]
    [InlineData("TapToTarget", false, 1)]
    public void FirstVisitStandsStillUntilTheSteeringIsChosen(string button, bool joystick, int saved)
    {
        _harness.LoadScene(2);
        // Long enough for the spawner to start, which lets time run.
        _harness.StepSeconds(2f);

        // Proves the spawner is already enabled, so the zero time scale below is the question
        // holding time still and not a scene that has yet to start.
        Assert.True(GameObject.Find("Resp")!.GetComponent<Aquagenesis.Water.World.Respaun>()!.enabled);
        Assert.Equal(0f, Time.timeScale);
        Assert.NotNull(GameObject.Find("ChangeControl"));

        Press(button);
        _harness.Step();

        Assert.Equal(1f, Time.timeScale);
        Assert.Null(GameObject.Find("ChangeControl"));
        Assert.Equal((joystick, saved, 1), (Settings.JoyContrl, Prefs.GetInt("Controll"), Prefs.GetInt("ControllChange")));
    }

    [Fact]
    public void LaterVisitsKeepTheChoiceAndNeverAsk()
    {
        // Both keys must be written before the load: the first marks the question as answered, the
        // second is the choice expected back.
        Prefs.SetInt("ControllChange", 1);
        Prefs.SetInt("Controll", 1);

        _harness.LoadScene(2);
        _harness.Step(3);

        Assert.Equal(1f, Time.timeScale);
        Assert.Null(GameObject.Find("ChangeControl"));
        Assert.False(Settings.JoyContrl);
    }
}

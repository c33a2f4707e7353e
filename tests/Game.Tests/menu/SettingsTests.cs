using Aquagenesis.Menu;
using Aquagenesis.Platform;
using Aquagenesis.Platform.Testing;

namespace Aquagenesis.Tests.Menu;

public sealed class SettingsTests
{
    [Fact]
    public void FreshProcessHoldsTheStartValues()
    {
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
        SceneManager.Register(90, "empty", static () => new GameObject("Camera"));
        Settings.difficulty = 5;
        Settings.ground = true;
        Settings.partOn = false;

        harness.LoadScene(90);
        harness.Step();

        Assert.Equal(5, Settings.difficulty);
        Assert.True(Settings.ground);
        Assert.False(Settings.partOn);
    }
}

/*
 * Drives the graphics settings panel the way a player would, by changing list values or typed
 * text, and checks both the saved Prefs and the engine settings they control. Panel builds the
 * widgets, and a harness step must pass before a test uses them, since the defaults are checked
 * only after it. A last test covers the music player across scene loads.
 */
using Aquagenesis.Menu;
using Aquagenesis.Menu.Graphics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.Sounds;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Platform.UI;
using Aquagenesis.Templates.Menu;

namespace Aquagenesis.Tests.Menu;

public sealed class GraficaTests : IDisposable
{
    private readonly Harness _harness = new(0.02f);

    public void Dispose() => _harness.Dispose();

    /// <summary>
    /// Switched on before it is returned, so that the caller's next step runs with an active panel.
    /// </summary>
    private static Grafica Panel()
    {
        var canvas = new GameObject("Canvas");
        var settings = new GameObject("SettingsPanel", canvas.transform);
        var panel = GraficaPanelTemplate.Build(canvas.transform, settings);
        panel.SetActive(true);
        return panel.GetComponent<Grafica>()!;
    }

    [Fact]
    public void FirstRunWritesTheDefaultsAndAppliesThem()
    {
        Panel();

        _harness.Step();

        // Values are list positions, not engine units: texture position 3 gives a mipmap limit of
        // 0, and bones position 0 gives one weight per vertex.
        Assert.Equal((0, 0, 3, 0, 3, 50), (Prefs.GetInt("VSync"), Prefs.GetInt("Bones"), Prefs.GetInt("TextureQual"), Prefs.GetInt("FrameRate"), Prefs.GetInt("Graf"), Prefs.GetInt("PhisRate")));
        Assert.Equal((0, 1, 0), (QualitySettings.vSyncCount, QualitySettings.skinWeights, QualitySettings.masterTextureLimit));
        Assert.Equal("50", GameObject.Find(MenuNames.InputFieldPhis)!.GetComponent<InputField>()!.text);
    }

    /// <summary>
    /// A typed frame rate is available only with sync off; positions 1 and 2 lock the field.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(1, 1, false)]
    [InlineData(2, 2, false)]
    public void SyncChoiceSetsTheBlankCountAndTheFrameField(int index, int count, bool framesTyped)
    {
        var grafica = Panel();
        _harness.Step();

        grafica.vsync!.value = index;

        Assert.Equal((count, framesTyped, index), (QualitySettings.vSyncCount, grafica.frames!.interactable, Prefs.GetInt("VSync")));
    }

    /// <summary>
    /// The texture limit runs against the list, as 3 minus the position, so the last choice is full
    /// resolution.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 3)]
    [InlineData(2, 4, 3, 0)]
    public void BonesAndTexturesFollowTheirLists(int bones, int weights, int texture, int limit)
    {
        var grafica = Panel();
        _harness.Step();

        grafica.bones!.value = bones;
        grafica.texture!.value = texture;

        Assert.Equal((weights, limit), (QualitySettings.skinWeights, QualitySettings.masterTextureLimit));
    }

    /// <summary>
    /// Rejected text leaves the default 50 in place. "1,5" guards against a parser that drops the
    /// comma and reads 15, and the Arabic digits against one that accepts any Unicode digit.
    /// </summary>
    [Theory]
    [InlineData("30", 30)]
    [InlineData("abc", 50)]
    [InlineData("1,5", 50)]
    [InlineData("٣٠", 50)]
    public void PhysicsRateSavesOnlyAWholeNumberAndTheStepStays(string typed, int saved)
    {
        var grafica = Panel();
        _harness.Step();
        // Moved off 0.02 first, so the assertion proves PhisRate writes the step back to 0.02
        // whatever was typed.
        Time.fixedDeltaTime = 0.01f;

        grafica.phis!.text = typed;
        grafica.PhisRate();

        Assert.Equal((saved, 0.02f), (Prefs.GetInt("PhisRate"), Time.fixedDeltaTime));
    }

    [Fact]
    public void OneMusicPlayerOutlivesSceneLoadsAndALaterOneGoes()
    {
        // Both scenes create their own player, so loading the second puts a rival beside the one
        // that survived.
        SceneManager.Register(90, "a", static () => MusicTemplate.Create());
        SceneManager.Register(91, "b", static () => MusicTemplate.Create());
        _harness.LoadScene(90);
        _harness.Step();
        var first = GameObject.Find("Music")!;
        var clip = first.GetComponent<AudioSource>()!.clip;

        _harness.LoadScene(91);
        // Steps run before the count so that the later player has time to remove itself.
        _harness.Step(2);

        Assert.True(first.Exists());
        Assert.Single(GameObject.FindObjectsOfType<FonMusic>());
        Assert.NotNull(clip);
    }
}

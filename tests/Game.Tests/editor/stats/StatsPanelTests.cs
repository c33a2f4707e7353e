/*
 * Runs the stat displays as live components: the single bar RamVelichina, the achievement record
 * StatsPanel with its PanelDos rows, and the sliding stats panel. Record tests seed the
 * preferences first, open the editor scene, step once so the rows are filled, and then read texts,
 * fills and positions. Sliding tests switch a panel on or off and let simulated seconds pass,
 * since movement is eased over frames. Each test holds its own harness until it ends.
 */
using Aquagenesis.Editor;
using Aquagenesis.Editor.Stats;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Inputs;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Platform.UI;
using Aquagenesis.Scenes;

namespace Aquagenesis.Tests.Editor.Stats;

public sealed class StatsPanelTests
{
    /// <summary>
    /// The exp bar prints its maximum and fills to 12.5 / 35. The vitals bars print the value
    /// alone, yet still fill against 10 × √4 = 20, so 15 gives 0.75.
    /// </summary>
    [Theory]
    [InlineData(true, false, 0, 3, 12.5f, "12.5 / 35", 12.5f / 35f)]
    [InlineData(false, true, 10, 4, 20f, "20", 1f)]
    [InlineData(false, true, 10, 4, 15f, "15", 0.75f)]
    public void ABarKeepsItsNumberAndFillsAgainstItsMaximum(bool exp, bool vitals, int p0, int level, float value, string text, float fill)
    {
        using var harness = new Harness();
        var go = new GameObject("Bar");
        var img = go.AddComponent(new Image { type = ImageType.Filled });
        var label = new GameObject("Value", go.transform).AddComponent<Text>();
        var bar = go.AddComponent(new RamVelichina { img = img, t = label, exp = exp, vitals = vitals, p0 = p0 });
        // The level is static and shared by the bars, so it has to be set before Velichina works
        // out the maximum.
        RamVelichina.level = level;

        bar.Velichina(value);

        Assert.Equal(value, bar.p);
        Assert.Equal(text, label.text);
        Assert.Equal(fill, img.fillAmount, 5);
    }

    // Up to seven significant digits, no trailing zeros: float sums read as the shares that made them.
    [Theory]
    [InlineData(3.3000002f, "3.3")]
    [InlineData(0.70000005f, "0.7")]
    [InlineData(10.5f, "10.5")]
    [InlineData(100f, "100")]
    [InlineData(0f, "0")]
    [InlineData(-1.25f, "-1.25")]
    [InlineData(0.123456789f, "0.1234568")]
    [InlineData(1234567.8f, "1234568")]
    [InlineData(12345678f, "1.234568E+07")]
    public void ABarShowsItsNumberToSevenSignificantDigits(float value, string text)
    {
        using var harness = new Harness();
        var go = new GameObject("Bar");
        var label = new GameObject("Value", go.transform).AddComponent<Text>();
        // This bar has no image, so Velichina must be able to update the number and label alone.
        var bar = go.AddComponent(new RamVelichina { t = label });

        bar.Velichina(value);

        Assert.Equal(text, label.text);
        // Only the label is shortened; the bar keeps the exact float it was given.
        Assert.Equal(value, bar.p);
    }

    [Fact]
    public void TheRecordSortsItsRowsAndKeepsAPlainName()
    {
        using var harness = new Harness();
        // The scenes must be registered before one can be loaded by its index.
        SceneList.RegisterAll();
        // These keys go in before the scene loads, so the record finds them when it fills its
        // rows.
        Prefs.SetInt("Planet", 0);
        Prefs.SetInt("level.0", 2);
        Prefs.SetInt("mertvecLevel.0", 3);
        Prefs.SetInt("ukusiLevel.0", 2);
        Prefs.SetInt("ukusi.0", 75);
        harness.LoadScene(EditorSceneBuilder.Index);
        harness.Step();
        var panel = GameObject.Find("Canvas")!.GetComponent<StatsPanel>()!;
        var rows = Sorted(panel);

        Assert.Equal("10 млн лет", panel.age!.text);
        Assert.Equal("Мертвец. Уровень 3", rows[0].LevelUkus!.text);
        Assert.Equal("Задира. Уровень 2", rows[1].LevelUkus!.text);
        Assert.Equal("75/100", rows[1].NextUkus!.text);
        // The rows without a saved level share level 0, and the swimmer leads them because ties
        // keep table order.
        Assert.Equal("Пловец. Уровень 0", rows[2].LevelUkus!.text);
        Assert.Equal(StatsPanel.RowStep, rows[1].transform.localPosition.Y - rows[2].transform.localPosition.Y, 3);

        // The brackets and the tab vanish without leaving a space, which joins "/i" to "the". The
        // 24-character limit then cuts "named" to "name".
        panel.NameMon("<i>Rex</i>\tthe very long named creature");

        Assert.Equal("iRex/ithe very long name", Prefs.GetString("MonstrName.0"));
    }

    // Progress against the level's maximum: the swimmer's 40 L + 30, the carnivore's 30 L + 20.
    [Theory]
    [InlineData("plavec", 0, 12.5f, "12/30", 12.5f / 30f)]
    [InlineData("plavec", 2, 55f, "55/110", 0.5f)]
    [InlineData("plotoed", 1, 0f, "0/50", 0f)]
    [InlineData("plotoed", 1, 80f, "80/50", 1f)]
    public void AnAchievementRowsBarFillsWithItsProgress(string counter, int level, float value, string text, float fill)
    {
        using var harness = OpenEditor.On(0, () =>
        {
            Prefs.SetInt(counter + "Level.0", level);
            Prefs.SetFloat(counter + ".0", value);
        });
        harness.Step();
        var panel = GameObject.Find("Canvas")!.GetComponent<StatsPanel>()!;

        // A row's place depends on its level, so it is looked up by the start of its label and not
        // by a fixed index.
        var row = Array.Find(Sorted(panel), r => r.LevelUkus!.text.StartsWith(Label(counter), StringComparison.Ordinal))!;

        Assert.True(row.gameObject.activeSelf);
        Assert.Equal(text, row.NextUkus!.text);
        Assert.Equal(fill, row.MaskImg!.fillAmount, 4);
        // The rows are already filled while the record itself is still closed.
        Assert.False(panel.panel!.activeSelf);
    }

    private static string Label(string counter) => counter == "plavec" ? "Пловец" : "Плотоядное";

    /// <summary>The made rows from the top of the record down.</summary>
    private static PanelDos[] Sorted(StatsPanel panel)
    {
        var rows = new List<PanelDos>();
        // panel.i is the number of rows made, and only that many slots of panels are read.
        // Creation order need not match the display, hence the sort by height below.
        for (var k = 0; k < panel.i; k++) rows.Add(panel.panels[k]!.GetComponent<PanelDos>()!);
        return rows.OrderByDescending(r => r.transform.localPosition.Y).ToArray();
    }

    [Fact]
    public void TheRecordSlidesDownOnItsButtonAndSwitchesOffOnceNearlyGone()
    {
        using var harness = OpenEditor.On();
        harness.Step();
        var panel = GameObject.Find("Canvas")!.GetComponent<StatsPanel>()!;
        Assert.False(panel.rect!.gameObject.activeSelf);

        panel.on();
        harness.StepSeconds(2f);
        Assert.True(panel.rect.gameObject.activeSelf);
        Assert.True(panel.col!.activeSelf);
        Assert.InRange(panel.rect.localPosition.Y, 0f, 1f);

        panel.off();
        // The col object switches off at once, while the panel stays active until its slide is
        // nearly done.
        Assert.False(panel.col.activeSelf);
        harness.StepSeconds(0.1f);
        // After 0.1 s the panel is still sliding and must stay visible; switching it off now would
        // cut the movement short.
        Assert.True(panel.rect.gameObject.activeSelf);
        harness.StepSeconds(1f);
        Assert.False(panel.rect.gameObject.activeSelf);
        // Y grows from near 0 to at least 600, and the object is switched off before it passes
        // 800.
        Assert.InRange(panel.rect.localPosition.Y, 600f, 800f);
    }

    //  press (hides) -- release on the button (shows) ----- 3 s: in view ----- press anywhere: hides
    [Fact]
    public void AStatsPanelComesOnItsButtonAndGoesAtTheNextPress()
    {
        using var harness = new Harness();
        var panel = new GameObject("Panel").AddComponent<stats>();
        // v holds where the panel is heading, so it changes at once, while the position follows
        // over the next frames.
        Assert.Equal(stats.Hidden, panel.v);

        panel.on();
        harness.StepSeconds(3f);
        Assert.InRange(panel.transform.localPosition.Y, 0f, 10f);

        // The button is held for one step so that the panel sees the press, then released before
        // the wait. The press lands on no particular object: a press anywhere sends the panel
        // away.
        Input.SimulateMouseButton(0, true);
        harness.Step();
        Input.SimulateMouseButton(0, false);
        harness.StepSeconds(3f);
        Assert.Equal(stats.Hidden, panel.v);
        Assert.InRange(panel.transform.localPosition.Y, 590f, 600f);
    }

    [Fact]
    public void EscapeSendsAShownPanelAway()
    {
        using var harness = new Harness();
        var panel = new GameObject("Panel").AddComponent<stats>();
        panel.on();
        harness.StepSeconds(1f);

        Input.SimulateKey(KeyCode.Escape, true);
        // The key must stay down through a step, or the panel would not get a frame in which to
        // read it.
        harness.Step();
        Input.SimulateKey(KeyCode.Escape, false);

        Assert.Equal(stats.Hidden, panel.v);
    }
}

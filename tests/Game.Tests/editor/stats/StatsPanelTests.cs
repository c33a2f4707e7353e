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
        RamVelichina.level = level;

        bar.Velichina(value);

        Assert.Equal(value, bar.p);
        Assert.Equal(text, label.text);
        Assert.Equal(fill, img.fillAmount, 5);
    }

    [Fact]
    public void TheRecordSortsItsRowsAndKeepsAPlainName()
    {
        using var harness = new Harness();
        SceneList.RegisterAll();
        Prefs.SetInt("Planet", 0);
        Prefs.SetInt("level.0", 2);
        Prefs.SetInt("mertvecLevel.0", 3);
        Prefs.SetInt("ukusiLevel.0", 2);
        Prefs.SetInt("ukusi.0", 75);
        harness.LoadScene(EditorSceneBuilder.Index);
        harness.Step();
        var panel = GameObject.Find("Canvas")!.GetComponent<StatsPanel>()!;
        var rows = panel.rows;

        Assert.Equal("10 млн лет", panel.age!.text);
        Assert.StartsWith("Мертвец. Уровень 3", rows[0].text);
        Assert.StartsWith("Задира. Уровень 2", rows[1].text);
        Assert.EndsWith("75/100", rows[1].text);
        Assert.StartsWith("Пловец. Уровень 0", rows[2].text);

        panel.NameMon("<i>Rex</i>\tthe very long named creature");

        Assert.Equal("iRex/ithe very long name", Prefs.GetString("MonstrName.0"));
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
        Assert.False(panel.col.activeSelf);
        harness.StepSeconds(0.1f);
        Assert.True(panel.rect.gameObject.activeSelf);
        harness.StepSeconds(1f);
        Assert.False(panel.rect.gameObject.activeSelf);
        Assert.InRange(panel.rect.localPosition.Y, 600f, 800f);
    }

    //  press (hides) -- release on the button (shows) ----- 3 s: in view ----- press anywhere: hides
    [Fact]
    public void AStatsPanelComesOnItsButtonAndGoesAtTheNextPress()
    {
        using var harness = new Harness();
        var panel = new GameObject("Panel").AddComponent<stats>();
        Assert.Equal(stats.Hidden, panel.v);

        panel.on();
        harness.StepSeconds(3f);
        Assert.InRange(panel.transform.localPosition.Y, 0f, 10f);

        Input.SimulateMouseButton(0, true);
        harness.Step();
        Input.SimulateMouseButton(0, false);
        harness.StepSeconds(3f);
        Assert.Equal(stats.Hidden, panel.v);
        Assert.InRange(panel.transform.localPosition.Y, 590f, 600f);
    }
}

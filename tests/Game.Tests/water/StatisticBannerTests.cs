/*
 * Runs the statistics component in a real frame loop and checks how its banner shows queued lines.
 * The constructor writes the language and slot, builds the banner and its text, adds the component
 * last and steps one frame so that its start-up code has run. After that an empty queue leaves the
 * component disabled, and queuing a line enables it again.
 */
using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Platform.UI;
using Aquagenesis.Water;

namespace Aquagenesis.Tests.Water;

public sealed class StatisticBannerTests : IDisposable
{
    private readonly Harness _harness = new(0.02f);
    private readonly Statistic _statistic;
    private readonly Text _text;
    private readonly RectTransform _banner;

    public StatisticBannerTests()
    {
        Prefs.SetString("language", "en");
        Prefs.SetInt("Planet", 6);
        var banner = new GameObject("NewLevel");
        _banner = banner.AddComponent<RectTransform>();
        // Deliberately away from -300, so the later check proves that showing a line moves the
        // banner.
        _banner.localPosition = new Vector3(300f, 800f, 0f);
        _text = new GameObject("NewLevelText", banner.transform).AddComponent<Text>();
        _statistic = new GameObject("Statistic").AddComponent<Statistic>();
        _harness.Step();
    }

    public void Dispose() => _harness.Dispose();

    [Fact]
    public void IdleBannerSwitchesItselfOff() => Assert.False(_statistic.enabled);

    [Fact]
    public void StageStartReloadsTheSlotAndEmptiesTheQueue()
    {
        Assert.Equal(6, Statistic.planet);
        Assert.Equal("plavec.6", Statistic.plavecString);
        Assert.Same(_statistic, Statistic.statistic);
    }

    // frame time 0.02 s, two lines queued in one frame
    // t = 0.02  first line at y -300, rising 180 per second
    // t ~ 3.91  y passes 400: second line at y -300
    // t ~ 7.80  y passes 400, queue empty: banner stops and switches off
    [Fact]
    public void TwoLinesInOneFrameShowAboutFourSecondsApart()
    {
        Statistic.NewLevel();
        // The call below adds one, and 21 is above the first threshold of 20, so a second line
        // joins the queue.
        Statistic.ukusi = 20;
        Statistic.Ukus();

        _harness.Step();

        Assert.True(_statistic.enabled);
        Assert.Equal("New level", _text.text);
        Assert.Equal(-300f, _banner.localPosition.Y);

        // About 193 frames of 3.6 units lift the banner from -300 to roughly 395, just short of
        // 400.
        _harness.StepSeconds(3.86f);

        Assert.Equal("New level", _text.text);

        // Three more frames cross 400, which brings up the second line.
        _harness.StepSeconds(0.06f);

        Assert.Equal("New achievement: Bully lvl 1", _text.text);

        _harness.StepSeconds(4f);

        Assert.False(_statistic.enabled);
        // One frame moves 3.6 units, so the banner stops at most that far above 400.
        Assert.InRange(_banner.localPosition.Y, 400f, 404f);
    }
}

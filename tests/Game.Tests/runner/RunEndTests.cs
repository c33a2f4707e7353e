/*
 * Checks what the run-end panel writes and saves when it is shown. The constructor builds the
 * panel hidden with its three text lines and the extra-life offer, and End sets the static gate
 * score, then opens and closes the panel. All the work happens during activation, so no frame is
 * stepped, and results are read from the texts and from Prefs.
 */
using Aquagenesis.Creature;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.UI;
using Aquagenesis.Runner;

namespace Aquagenesis.Tests.Runner;

public sealed class RunEndTests : IDisposable
{
    private readonly RunnerRig _rig = new();
    private readonly GameObject _panel;
    private readonly GameObject _offer;
    private readonly ViewScore _view;

    public RunEndTests()
    {
        _panel = new GameObject("Score");
        // Hidden before ViewScore is added, so the panel does not run its end-of-run work until
        // End opens it with a score in place.
        _panel.SetActive(false);
        _offer = new GameObject("DopLife", _panel.transform);
        _view = _panel.AddComponent(new ViewScore
        {
            score = new GameObject("ScoreLine", _panel.transform).AddComponent<Text>(),
            highScore = new GameObject("HighScoreLine", _panel.transform).AddComponent<Text>(),
            dnkScore = new GameObject("DnkLine", _panel.transform).AddComponent<Text>(),
            dopLife = _offer,
        });
    }

    public void Dispose() => _rig.Dispose();

    private void End(int n)
    {
        // The score must be set before the panel opens, because opening is what reads it; closing
        // it again lets the next End trigger a fresh opening.
        DisableBalki.score = n;
        _panel.SetActive(true);
        _panel.SetActive(false);
    }

    [Fact]
    public void TheCreditIsRoundedHalfToEvenAndItsFractionsAreKept()
    {
        End(25);
        Assert.Equal("Получено: 2", _view.dnkScore!.text);
        Assert.Equal(2.5f, Prefs.GetFloat("dnk.-3"));
        End(5);
        // Five gates add 0.5, which alone would round to 0. The expected 1 matches the step
        // between the rounded totals: 2.5 rounds to 2 and 3.0 to 3.
        Assert.Equal("Получено: 1", _view.dnkScore.text);
        Assert.Equal(3.0f, Prefs.GetFloat("dnk.-3"));
    }

    [Fact]
    public void TheRecordLineSaysNewOnlyWhenTheBestIsBeaten()
    {
        End(12);
        Assert.Equal("Счет: 12", _view.score!.text);
        Assert.Equal("Новый рекорд!", _view.highScore!.text);
        Assert.Equal(12, Prefs.GetInt("RunnerHighScore"));
        // Equalling the best is not a new record, so the second run of 12 shows the stored value.
        End(12);
        Assert.Equal("Рекод: 12", _view.highScore.text);
        End(7);
        Assert.Equal("Рекод: 12", _view.highScore.text);
        Assert.Equal(12, Prefs.GetInt("RunnerHighScore"));
    }

    [Fact]
    public void AnyOtherLanguageChoiceGivesTheEnglishLines()
    {
        Prefs.SetInt("localization", 2);
        Prefs.SetInt("RunnerHighScore", 40);
        // A run of 31 adds 3.1 to the saved 1.4, and the line shows the 3 received, not the total
        // of 4.5.
        Prefs.SetFloat("dnk.-3", 1.4f);
        End(31);
        Assert.Equal(["Score: 31", "Record: 40", "Received: 3"], [_view.score!.text, _view.highScore!.text, _view.dnkScore!.text]);
    }

    [Theory]
    [InlineData(19, false)]
    [InlineData(20, true)]
    [InlineData(45, true)]
    public void TheExtraLifeIsOfferedFromTwentyGates(int n, bool offered)
    {
        End(n);
        // The panel is closed again by now, so the offer's own flag is read; its state in the
        // hierarchy would be inactive either way.
        Assert.Equal(offered, _offer.activeSelf);
    }

    [Fact]
    public void TheRunEndStopsTheFlight()
    {
        var mover = _rig.Player.gameObject.AddComponent(new MoveRunner { run = true });
        // Even a disabled mover must have its run flag cleared when the panel opens.
        mover.enabled = false;
        End(3);
        Assert.False(mover.run);
        Assert.Equal(CreatureNames.Monstr, mover.gameObject.name);
    }
}

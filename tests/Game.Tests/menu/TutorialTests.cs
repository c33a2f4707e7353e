/*
 * Checks the tutorials that show slides read from a language file, and the tips that use the same
 * kind of file. A test writes its slides with Slides, builds the panel with Build, steps a frame
 * so the tutorial starts, and then presses NextButton. Files and flags must be in place before
 * that frame, since start-up decides from them whether to show anything. The finished flag lives
 * in Prefs and the freeze in Time.timeScale.
 */
using System.Numerics;
using Aquagenesis.Menu.Tutorial;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Templates.Menu;
using Aquagenesis.Tests.Creature.Xml;
using Aquagenesis.Water.Pause;

namespace Aquagenesis.Tests.Menu;

public sealed class TutorialTests : IDisposable
{
    private readonly Harness _harness = new(0.02f);
    private readonly TextAssetsFolder _assets = new();

    public void Dispose()
    {
        _assets.Dispose();
        _harness.Dispose();
    }

    /// <summary>
    /// Writes slide0 up to slide(count - 1), leaving out the missing numbers: count 5 without 3
    /// gives slides 0, 1, 2 and 4. Each text is the item name and its number, so an assertion can
    /// tell which slide is shown.
    /// </summary>
    private void Slides(string item, int count, params int[] missing)
    {
        var fields = string.Concat(Enumerable.Range(0, count).Where(i => !missing.Contains(i)).Select(i => $"<slide{i}>{item} {i}</slide{i}>"));
        _assets.WriteLanguage("ru", $"<trainings><item name=\"{item}\">{fields}</item></trainings>");
    }

    /// <summary>
    /// The constraint lets one helper build either tutorial kind on a fresh canvas.
    /// </summary>
    private static TTutorial Build<TTutorial>() where TTutorial : TutorialSlides, new()
    {
        var canvas = new GameObject("Canvas");
        return TutorialPanelTemplate.Build<TTutorial>(canvas.transform, Vector2.Zero);
    }

    /// <summary>
    /// Slide 4 is not reached once 3 is missing, which leaves three. Eleven slides without a gap
    /// give ten, the upper limit.
    /// </summary>
    [Theory]
    [InlineData(5, new[] { 3 }, 3)]
    [InlineData(11, new int[0], 10)]
    public void SlidesAreReadUpToTheFirstGap(int written, int[] missing, int read)
    {
        Slides(Training.ItemName, written, missing);

        Assert.Equal(read, TutorialSlides.Collect(Training.ItemName).Count);
    }

    [Fact]
    public void PassingTheLastSlideSavesTheFlagAndHidesTheTutorial()
    {
        Slides(Training.ItemName, 2);
        var tutorial = Build<Training>();
        _harness.Step();
        Assert.Equal("Редактор 0", tutorial.textPodsk!.text);

        tutorial.NextButton();
        Assert.Equal("Редактор 1", tutorial.textPodsk.text);
        // On the last slide the ordinary button gives way to butt0, so the player sees that the
        // next press ends the tutorial.
        Assert.Equal((false, true), (tutorial.butt!.activeSelf, tutorial.butt0!.activeSelf));
        Assert.True(tutorial.img!.enabled);
        tutorial.NextButton();

        Assert.Equal(1, Prefs.GetInt("training0"));
        Assert.False(tutorial.podskazki!.activeSelf);
        Assert.False(tutorial.tranObj!.activeSelf);
    }

    [Fact]
    public void TheWaterStageStandsStillFromTheFirstPressToTheEndThenAsksForTheSteering()
    {
        Slides(TrainGame.ItemName, 3);
        var tutorial = Build<TrainGame>();
        var question = new GameObject("ChangeControl");
        question.SetActive(false);
        tutorial.changeControl = question;
        _harness.Step();
        // The first entry is taken before any press: showing slide 0 alone does not stop time.
        var scales = new List<float> { Time.timeScale };

        // Three slides take three presses: two move on with time stopped, the third closes the
        // tutorial and sets the scale back to 1.
        for (var i = 0; i < 3; i++)
        {
            tutorial.NextButton();
            scales.Add(Time.timeScale);
        }

        Assert.Equal([1f, 0f, 0f, 1f], scales);
        Assert.True(question.activeSelf);
        Assert.Equal(1, Prefs.GetInt("trainingGame0"));
    }

    [Fact]
    public void AFinishedTutorialStartsHiddenAndTheStageAsksAtOnce()
    {
        Slides(TrainGame.ItemName, 3);
        // Saved before the first frame, so the tutorial skips its slides and goes straight to the
        // steering question.
        Prefs.SetInt("trainingGame0", 1);
        var tutorial = Build<TrainGame>();
        var question = new GameObject("ChangeControl");
        question.SetActive(false);
        tutorial.changeControl = question;

        _harness.Step();

        Assert.False(tutorial.podskazki!.activeSelf);
        Assert.True(question.activeSelf);

        // Asking for help replays from slide 0 even when finished, and stops time at once instead
        // of at the first press. The saved flag stays 1.
        tutorial.Show();
        Assert.Equal((true, 0f, "Одиночная игра 0"), (tutorial.podskazki.activeSelf, Time.timeScale, tutorial.textPodsk!.text));
        Assert.Equal(1, Prefs.GetInt("trainingGame0"));
    }

    [Fact]
    public void WithoutSlidesTheTutorialStaysHiddenAndHelpDoesNothing()
    {
        _assets.WriteLanguage("ru", "<trainings/>");
        var tutorial = Build<TrainGame>();

        _harness.Step();
        // With no slides to show, Show must not stop time, or no button would be there to start it
        // again.
        tutorial.Show();

        Assert.False(tutorial.podskazki!.activeSelf);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void LeavingTheStageMidTutorialDoesNotFreezeTheNextScene()
    {
        Slides(TrainGame.ItemName, 3);
        SceneManager.Register(90, "next", static () => _ = new GameObject("Next"));
        var tutorial = Build<TrainGame>();
        _harness.Step();
        tutorial.NextButton();
        Assert.Equal(0f, Time.timeScale);

        // The freeze is global state, so the scene change itself has to lift it; the tutorial was
        // never finished.
        _harness.LoadScene(90);

        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void ThePulsingButtonFadesOutAndBackIn()
    {
        Slides(Training.ItemName, 2);
        var tutorial = Build<Training>();
        var image = tutorial.butt!.GetComponent<Aquagenesis.Platform.UI.Image>()!;
        _harness.Step();
        var alphas = new List<float>();

        // 200 frames of 0.02 s cover 4 s, long enough for a fade out and back.
        for (var i = 0; i < 200; i++)
        {
            _harness.Step();
            alphas.Add(image.color.a);
        }

        var faded = alphas.FindIndex(a => a < 0.2f);
        // FindIndex gives -1 when the alpha never drops below 0.2, and 0 would mean it was already
        // low in the first sample; both fail.
        Assert.True(faded > 0, "fades out");
        Assert.True(alphas.Skip(faded).Max() > 0.8f, "comes back");
    }

    [Fact]
    public void NoTipsReadShowsNoTip()
    {
        _assets.WriteLanguage("ru", "<tips/>");
        var text = new GameObject("Tip").AddComponent(new Aquagenesis.Platform.UI.Text { text = "" });
        new GameObject("Tips").AddComponent(new TipsForGame { textTips0 = text });
        _harness.Step();

        // An empty list leaves nothing to pick from, and the call must pass without an exception
        // and leave the text empty.
        TipsForGame.NewTipsStr();

        Assert.Equal("", text.text);
    }
}

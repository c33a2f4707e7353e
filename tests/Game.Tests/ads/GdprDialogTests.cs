/*
 * Checks the consent dialog from opening to answer. ViewGDPR opens it only while the question is
 * unsettled and the birth-date panel is not up; Yes and No save the answer, start the services and
 * close it, while the policy button leaves it open. Dialog searches afresh on each read, so a
 * closed one reads as null.
 */
using Aquagenesis.Ads;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.UI;
using Aquagenesis.Water.World;

namespace Aquagenesis.Tests.Ads;

public sealed class GdprDialogTests : IDisposable
{
    private readonly AdsFixture _ads = new();

    public void Dispose() => _ads.Dispose();

    private static GDPR? Dialog => GameObject.FindObjectOfType<GDPR>();

    /// <summary>
    /// Works only while the dialog is open; without the named object the call throws.
    /// </summary>
    private static void Press(string button) => GameObject.Find(button)!.GetComponent<Button>()!.onClick.Invoke();

    [Fact]
    public void TheWaterStagesSpawnerAsksFirstWhileConsentIsOpen()
    {
        // The spawner opens the dialog by itself during the step.
        new GameObject("Resp").AddComponent<Respaun>();
        _ads.Step();

        Assert.NotNull(Dialog);
    }

    [Fact]
    public void ASettledQuestionShowsNoDialog()
    {
        // No relaunch follows, so ViewGDPR has to take the saved count into account by itself.
        Prefs.SetInt("GDPRAnswerCount", 3);

        GDPR.ViewGDPR();

        Assert.Null(Dialog);
        Assert.True(AdsManager.GDPRInit);
    }

    [Fact]
    public void NoDialogWhileTheBirthDateIsBeingAsked()
    {
        var age = Aquagenesis.Templates.Ads.AgePanelTemplate.Build();
        age.View();

        GDPR.ViewGDPR();
        Assert.Null(Dialog);

        // Twenty years below the newest year is over sixteen; an under-age answer would settle the
        // question and no dialog would follow.
        age.y!.value = 20;
        age.Apply();
        GDPR.ViewGDPR();
        Assert.NotNull(Dialog);
    }

    [Theory]
    [InlineData("Yes", 1, 0, true)]
    [InlineData("No", 0, 1, false)]
    public void AnAnswerIsSavedStartsTheServicesAndClosesTheDialog(string button, int answer, int count, bool personalised)
    {
        GDPR.ViewGDPR();

        Press(button);
        _ads.Step();

        Assert.Null(Dialog);
        Assert.Equal((answer, count), (Prefs.GetInt("GDPRAnswer"), Prefs.GetInt("GDPRAnswerCount")));
        Assert.True(AdsManager.init);
        Assert.Equal(personalised, AdsFixture.Mediation.Consent);
    }

    [Fact]
    public void MoreOpensThePrivacyPolicyAndLeavesTheQuestionOpen()
    {
        var opened = new List<string>();
        var opener = Application.UrlOpener;
        // Addresses land in the list instead of a browser. The opener is static, so it is restored
        // afterwards.
        Application.UrlOpener = opened.Add;
        GDPR.ViewGDPR();
        try
        {
            Press("LearMore");
            _ads.Step();
        }
        finally
        {
            Application.UrlOpener = opener;
        }

        Assert.Equal([GDPR.privatePolicy], opened);
        Assert.StartsWith("https://", GDPR.privatePolicy, StringComparison.Ordinal);
        Assert.NotNull(Dialog);
        Assert.False(AdsManager.GDPRInit);
    }

    [Fact]
    public void ASceneLoadTakesAnUnansweredDialogAway()
    {
        GDPR.ViewGDPR();
        // The scene is empty, so a dialog found after the load could only have survived it.
        SceneManager.Register(77, "Empty", () => { });

        _ads.Harness.LoadScene(77);

        Assert.Null(Dialog);
    }
}

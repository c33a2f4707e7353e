/*
 * Checks which panels cover the menu when the game opens, depending on saved language and version.
 * Each test makes its own MenuStage, since the first-run flag differs, and Open runs the start-up.
 * Panel buttons are pressed by invoking their click event, after which two frames let the menu
 * reopen before the result is read.
 */
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Menu.Mainmenu;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Network;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.UI;
using Aquagenesis.Templates.Menu;
using Aquagenesis.Water.World;

namespace Aquagenesis.Tests.Menu.Mainmenu;

/// <summary>Opening the game: the first run's language choice and notice, later runs straight to the bubbles.</summary>
public sealed class LaunchTests
{
    /// <summary>
    /// Looks for the button under the panel's "Choice" child. A missing panel throws, but a missing
    /// child or button makes the press do nothing, and then the assertions after it fail.
    /// </summary>
    private static void Press(string panel, string button)
        => GameObject.Find(panel)!.transform.Find("Choice")?.Find(button)?.gameObject.GetComponent<Button>()?.onClick.Invoke();

    [Fact]
    public void TheFirstRunAsksTheLanguageOverTheNoticeWithTheCreaturesHidden()
    {
        using var stage = new MenuStage(firstRun: true);
        stage.Open();

        Assert.NotNull(GameObject.Find(LanguagePanelTemplate.Name));
        Assert.NotNull(GameObject.Find(WhatNewPanelTemplate.Name));
        // The menu's creatures are Bot0 to Bot4; none may exist while the language is being asked.
        for (var i = 0; i < 5; i++) Assert.Null(GameObject.Find("Bot" + i));
    }

    [Fact]
    public void ChoosingALanguageSavesItAndReopensTheMenuInIt()
    {
        using var stage = new MenuStage(firstRun: true);
        stage.Open();

        Press(LanguagePanelTemplate.Name, "Lang1");
        stage.Harness.Step(2);

        Assert.Equal("en", Prefs.GetString("language"));
        Assert.Null(GameObject.Find(LanguagePanelTemplate.Name));
        // The age question takes the place of the language panel, and the notice is still there
        // because nobody acknowledged it.
        Assert.NotNull(GameObject.Find(Aquagenesis.Templates.Ads.AgePanelTemplate.Name));
        Assert.NotNull(GameObject.Find(WhatNewPanelTemplate.Name));
        Assert.Equal("Play", MenuStage.Bubble(MenuNames.Play).text);
        for (var i = 0; i < 5; i++) Assert.NotNull(GameObject.Find("Bot" + i));
    }

    [Fact]
    public void AcknowledgingTheNoticeKeepsItAwayUntilTheVersionChanges()
    {
        using var stage = new MenuStage(firstRun: true);
        // A saved language leaves out the language panel, so only the notice has to be answered.
        Prefs.SetString("language", "ru");
        stage.Open();

        // This button sits directly under the panel and not under "Choice", so Press cannot reach
        // it.
        GameObject.Find(WhatNewPanelTemplate.Name)!.transform.Find("Good")!.gameObject.GetComponent<Button>()!.onClick.Invoke();
        stage.Harness.Step(2);

        // The running version is what gets stored; a different version no longer matches it, and
        // the notice returns.
        Assert.Equal(Application.version, Prefs.GetString("NewVersion"));
        Assert.Null(GameObject.Find(WhatNewPanelTemplate.Name));
    }

    [Fact]
    public void ALaterRunGoesStraightToTheBubbles()
    {
        using var stage = new MenuStage();
        stage.Open();

        Assert.Null(GameObject.Find(LanguagePanelTemplate.Name));
        Assert.Null(GameObject.Find(WhatNewPanelTemplate.Name));
        Assert.Null(GameObject.Find(Aquagenesis.Templates.Ads.AgePanelTemplate.Name));
        Assert.Equal("Играть", MenuStage.Bubble(MenuNames.Play).text);
        Assert.Equal(1, Time.timeScale);
    }

    [Fact]
    public void TheStartUpSetsTheMenusGrowthAndVersion()
    {
        using var stage = new MenuStage();
        Time.timeScale = 0f;
        stage.Open();

        Assert.Equal(2f, Aquagenesis.Creature.Vitals.Specifications.scaleKoef);
        Assert.Equal(2f, Aquagenesis.Water.World.Respaun.monstrRost);
        Assert.Equal("v." + Application.version, MenuStage.Menu.version!.text);
        Assert.Equal(3000, Net.disconnectTimeout);
    }
}

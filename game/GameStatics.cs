/*
 * Connects the game's static state to the engine's clean-up lists. Install adds ResetAll to the
 * process-level list and the two eye resets to the scene-unloading list, and registers the advert
 * templates on the way. ResetAll then calls one class after another and leaves the details to each
 * of them. The list is kept by hand: a class with new process-wide state needs its own call in
 * ResetAll, unless its fields are marked BuiltOnce.
 */
using Aquagenesis.Abilities.Eyes;
using Aquagenesis.Abilities.Food;
using Aquagenesis.Creature;
using Aquagenesis.Creature.Random;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Creature.Xml;
using Aquagenesis.Editor;
using Aquagenesis.Menu;
using Aquagenesis.Menu.Mainmenu;
using Aquagenesis.Multiplayer;
using Aquagenesis.Npc;
using Aquagenesis.Npc.Behaviour;
using Aquagenesis.Platform.Core;
using Aquagenesis.Runner;
using Aquagenesis.Water;
using Aquagenesis.Water.Background;
using Aquagenesis.Water.Controls;
using Aquagenesis.Water.Pause;
using Aquagenesis.Water.World;

namespace Aquagenesis;

/// <summary>Registers the reset of every process-wide static of the game, so a test starts as a fresh process.</summary>
public static class GameStatics
{
    public static void Install()
    {
        // Delegates made from the same static method compare equal, so a second Install finds the
        // first registration and returns. The check also guards the lines below: without it, each
        // repeated call would add the eye resets to SceneUnloading again.
        if (Runtime.StaticResetters.Contains(ResetAll)) return;
        Runtime.StaticResetters.Add(ResetAll);
        // The advert code loads its host and consent dialog by name in every scene.
        Aquagenesis.Templates.Ads.AdsTemplates.Register();
        // The eyes' waker and hint sprite belong to one scene: the next one looks its own up.
        Runtime.SceneUnloading.Add(Glaz0.ResetState);
        Runtime.SceneUnloading.Add(Glaz.ResetState);
    }

    /// <summary>
    /// The calls run in the written order with no catch, so an exception in one leaves the later
    /// classes unreset.
    /// </summary>
    private static void ResetAll()
    {
        RandomGenerate.ResetState();
        XmlIO.ResetState();
        Spauwn.ResetState();
        Settings.ResetState();
        FonMusic.ResetState();
        Aquagenesis.Menu.Dev.DeveloperMode.ResetState();
        Aquagenesis.Menu.Layout.UIButtonControll.ResetState();
        Aquagenesis.Menu.Layout.MyScaleCanvas.ResetState();
        Specifications.ResetState();
        Statistic.ResetState();
        SavedNumbers.ResetState();
        Dostigen.ResetState();
        FonMove.ResetState();
        DecorMobContrl.ResetState();
        AddDnkText.ResetState();
        TipsForGame.ResetState();
        CreatureModelStatics.Reset();
        WorldStatics.Reset();
        Eda.ResetState();
        Joy.ResetState();
        Aquagenesis.Land.JoyLandGame.ResetState();
        Aquagenesis.Land.CameraControlGameLand.ResetState();
        EditorStatics.Reset();
        Aquagenesis.Editor.Panels.EditorScreenStatics.Reset();
        Aquagenesis.Ads.AdsManager.ResetState();
        Aquagenesis.Ads.MyTime.ResetState();
        Aquagenesis.Ads.CatalogueAdverts.ResetState();
        Aquagenesis.Ads.StandIn.StandInServices.ResetState();
        // Also registered for scene unloading; called here as well so that a process reset clears
        // the eyes without depending on a scene being unloaded.
        Glaz0.ResetState();
        Glaz.ResetState();
        LocalGamer.ResetState();
        BotMove.ResetState();
        BotMoveMenu.ResetState();
        BotDraws.ResetState();
        RunnerStatics.Reset();
        MainMenuObject.ResetState();
        MainMenuPodskazka.ResetState();
        Aquagenesis.Universe.Planet.ResetState();
        Aquagenesis.Universe.ShowSave.ResetState();
        Aquagenesis.Universe.MoveCameraUnivers.ResetState();
        Aquagenesis.Universe.Director.UniversDiff.ResetState();
        Aquagenesis.Land.Editor.ChastiTelaLend.ResetState();
    }
}

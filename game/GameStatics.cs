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
    private static bool _installed;

    public static void Install()
    {
        if (_installed) return;
        _installed = true;
        Runtime.StaticResetters.Add(RandomGenerate.ResetState);
        Runtime.StaticResetters.Add(XmlIO.ResetState);
        Runtime.StaticResetters.Add(Spauwn.ResetState);
        Runtime.StaticResetters.Add(Settings.ResetState);
        Runtime.StaticResetters.Add(Specifications.ResetState);
        Runtime.StaticResetters.Add(Statistic.ResetState);
        Runtime.StaticResetters.Add(Dostigen.ResetState);
        Runtime.StaticResetters.Add(FonMove.ResetState);
        Runtime.StaticResetters.Add(DecorMobContrl.ResetState);
        Runtime.StaticResetters.Add(AddDnkText.ResetState);
        Runtime.StaticResetters.Add(TipsForGame.ResetState);
        Runtime.StaticResetters.Add(CreatureModelStatics.Reset);
        Runtime.StaticResetters.Add(WorldStatics.Reset);
        Runtime.StaticResetters.Add(Eda.ResetState);
        Runtime.StaticResetters.Add(Joy.ResetState);
        Runtime.StaticResetters.Add(EditorStatics.Reset);
        Runtime.StaticResetters.Add(Aquagenesis.Editor.Panels.EditorScreenStatics.Reset);
        Runtime.StaticResetters.Add(Aquagenesis.Ads.AdsManager.ResetState);
        Runtime.StaticResetters.Add(Glaz0.ResetState);
        Runtime.StaticResetters.Add(Glaz.ResetState);
        Runtime.StaticResetters.Add(LocalGamer.ResetState);
        Runtime.StaticResetters.Add(BotMove.ResetState);
        Runtime.StaticResetters.Add(BotMoveMenu.ResetState);
        Runtime.StaticResetters.Add(RunnerStatics.Reset);
        Runtime.StaticResetters.Add(MainMenuObject.ResetState);
        Runtime.StaticResetters.Add(MainMenuPodskazka.ResetState);
        // The eyes' waker and hint sprite belong to one scene: the next one looks its own up.
        Runtime.SceneUnloading.Add(Glaz0.ResetState);
        Runtime.SceneUnloading.Add(Glaz.ResetState);
    }
}

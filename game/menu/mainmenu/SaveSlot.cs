using Aquagenesis.Creature;
using Aquagenesis.Creature.Saved;
using Aquagenesis.Platform.Preferences;

namespace Aquagenesis.Menu.Mainmenu;

/// <summary>
/// The save-slot moves of the menu: the single-player slot is kept under "LastPlanet" while "Planet" holds the
/// multiplayer or runner creature, and comes back when the single-player submenu opens.
/// </summary>
public static class SaveSlot
{
    /// <summary>Restores a kept slot of 0 and up, forgets it, and never leaves a negative slot; true when a planet is set.</summary>
    public static bool OpenSingle()
    {
        if (Prefs.HasKey(MenuKeys.LastPlanet) && Prefs.GetInt(MenuKeys.LastPlanet) >= 0)
            Prefs.SetInt(MenuKeys.Planet, Prefs.GetInt(MenuKeys.LastPlanet));
        Prefs.DeleteKey(MenuKeys.LastPlanet);
        if (Prefs.GetInt(MenuKeys.Planet) < 0) Prefs.SetInt(MenuKeys.Planet, 0);
        return HasPlanet();
    }

    /// <summary>Keeps a positive single-player slot aside and selects <paramref name="slot"/> (−2 or −3).</summary>
    public static void Enter(int slot)
    {
        if (HasPlanet()) Prefs.SetInt(MenuKeys.LastPlanet, Prefs.GetInt(MenuKeys.Planet));
        Prefs.SetInt(MenuKeys.Planet, slot);
    }

    public static void EnterMultiplayer() => Enter(CreatureKeys.MultiplayerSlot);

    public static void EnterRunner() => Enter(CreatureKeys.RunnerSlot);

    /// <summary>A planet above 0 is chosen: the last-game way in exists.</summary>
    public static bool HasPlanet() => Prefs.HasKey(MenuKeys.Planet) && Prefs.GetInt(MenuKeys.Planet) > 0;

    public static bool HasMultiplayerCreature() => Prefs.GetFloat(MenuKeys.MultiplayerLength) != 0f;

    /// <summary>The editor when it ran last for a planet, else the water stage.</summary>
    public static int LastGameScene() => Prefs.GetString(MenuKeys.Scene) == MenuKeys.SceneEditor ? Scenes.Redactor : Scenes.Singleplay;
}

using Aquagenesis.Creature.Saved;
using Aquagenesis.Water;

namespace Aquagenesis.Menu.Mainmenu;

/// <summary>Saved keys the main menu reads and writes.</summary>
public static class MenuKeys
{
    public const string Planet = ProgressKeys.Planet;
    public const string LastPlanet = "LastPlanet";
    public const string Scene = ProgressKeys.Scene;
    /// <summary>The value of "Scene" the editor writes; the same word as the editor scene's registry name by chance only.</summary>
    public static readonly string SceneEditor = "Editor";
    public const string NewVersion = "NewVersion";
    public const string Language = CreatureKeys.Language;

    /// <summary>The body length of the saved multiplayer creature: not 0 once one is saved.</summary>
    public static readonly string MultiplayerLength = CreatureKeys.Length(CreatureKeys.MultiplayerSlot);
}

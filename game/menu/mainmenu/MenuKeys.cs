using Aquagenesis.Creature;
using Aquagenesis.Creature.Saved;
using Aquagenesis.Creature.Xml;

namespace Aquagenesis.Menu.Mainmenu;

/// <summary>Saved keys the main menu reads and writes.</summary>
public static class MenuKeys
{
    public const string Planet = CreatureKeys.Planet;
    public const string LastPlanet = "LastPlanet";
    public const string Scene = "Scene";
    public const string SceneEditor = "Editor";
    public const string NewVersion = "NewVersion";
    public const string Language = XmlIO.LanguageKey;

    /// <summary>The body length of the saved multiplayer creature: not 0 once one is saved.</summary>
    public static readonly string MultiplayerLength = CreatureKeys.Length(CreatureKeys.MultiplayerSlot);
}

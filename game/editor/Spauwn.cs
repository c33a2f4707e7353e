using Aquagenesis.Creature;
using Aquagenesis.Platform;

namespace Aquagenesis.Editor;

/// <summary>The editor's start-up on the creature object; holds the editor's DNK balance.</summary>
public sealed class Spauwn : Component
{
    /// <summary>A marker that never triggers the wipe, kept from the release that introduced it.</summary>
    private const string KeptVersion = "1.3.0";

    private const float MultiplayerBalance = 250f;

    /// <summary>The editor's DNK balance while the editor scene is open.</summary>
    public static float dnk;

    /// <summary>
    /// Once per application version, empties the multiplayer creature and gives it a fresh balance.
    /// Called by the main menu at every start.
    /// </summary>
    public static void ResetMultiplayer()
    {
        var marker = Prefs.GetString(CreatureKeys.VersionMultiplayer);
        if (marker == Application.version || marker == KeptVersion) return;
        Prefs.SetString(CreatureKeys.VersionMultiplayer, Application.version);
        SavedCreature.Erase(CreatureKeys.MultiplayerSlot, SavedCreature.MaxKinds);
        dnk = MultiplayerBalance;
        Prefs.SetFloat(CreatureKeys.Balance(CreatureKeys.MultiplayerSlot), dnk);
    }

    public static void ResetState() => dnk = 0f;
}

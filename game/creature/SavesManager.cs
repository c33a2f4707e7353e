using Aquagenesis.Creature.Saved;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Preferences;

namespace Aquagenesis.Creature;

/// <summary>Colours in the preference store: three float keys per colour and slot, alpha not stored.</summary>
public static class SavesManager
{

    public static void SaveColor(string str, Color col, int planet0)
    {
        Prefs.SetFloat(CreatureKeys.ColorChannel(str, CreatureKeys.Red, planet0), col.r);
        Prefs.SetFloat(CreatureKeys.ColorChannel(str, CreatureKeys.Green, planet0), col.g);
        Prefs.SetFloat(CreatureKeys.ColorChannel(str, CreatureKeys.Blue, planet0), col.b);
    }

    /// <summary>The saved colour, or pure green when it was never saved.</summary>
    public static Color LoadColor(string str, int planet0)
        => Prefs.HasKey(CreatureKeys.ColorChannel(str, CreatureKeys.Red, planet0)) ? LoadColor0(str, planet0) : Color.green;

    /// <summary>The saved colour with missing channels at 0, so a colour never saved reads black.</summary>
    public static Color LoadColor0(string str, int planet0)
        => new(Prefs.GetFloat(CreatureKeys.ColorChannel(str, CreatureKeys.Red, planet0)), Prefs.GetFloat(CreatureKeys.ColorChannel(str, CreatureKeys.Green, planet0)), Prefs.GetFloat(CreatureKeys.ColorChannel(str, CreatureKeys.Blue, planet0)), 1f);
}

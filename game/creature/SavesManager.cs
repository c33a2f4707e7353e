using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Preferences;

namespace Aquagenesis.Creature;

/// <summary>Colours in the preference store: three float keys per colour and slot, alpha not stored.</summary>
public static class SavesManager
{
    private const string Red = ".r.";
    private const string Green = ".g.";
    private const string Blue = ".b.";

    public static void SaveColor(string str, Color col, int planet0)
    {
        Prefs.SetFloat(str + Red + planet0, col.r);
        Prefs.SetFloat(str + Green + planet0, col.g);
        Prefs.SetFloat(str + Blue + planet0, col.b);
    }

    /// <summary>The saved colour, or pure green when it was never saved.</summary>
    public static Color LoadColor(string str, int planet0)
        => Prefs.HasKey(str + Red + planet0) ? LoadColor0(str, planet0) : Color.green;

    /// <summary>The saved colour with missing channels at 0, so a colour never saved reads black.</summary>
    public static Color LoadColor0(string str, int planet0)
        => new(Prefs.GetFloat(str + Red + planet0), Prefs.GetFloat(str + Green + planet0), Prefs.GetFloat(str + Blue + planet0), 1f);
}

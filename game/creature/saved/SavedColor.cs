using Aquagenesis.Platform;

namespace Aquagenesis.Creature;

/// <summary>A colour stored as three float keys per slot, alpha dropped; green when never saved.</summary>
internal static class SavedColor
{
    private const string Red = ".r.";
    private const string Green = ".g.";
    private const string Blue = ".b.";

    public static void Save(string name, Color col, int slot)
    {
        Prefs.SetFloat(name + Red + slot, col.r);
        Prefs.SetFloat(name + Green + slot, col.g);
        Prefs.SetFloat(name + Blue + slot, col.b);
    }

    public static Color Load(string name, int slot)
        => Prefs.HasKey(name + Red + slot)
            ? new Color(Prefs.GetFloat(name + Red + slot), Prefs.GetFloat(name + Green + slot), Prefs.GetFloat(name + Blue + slot), 1f)
            : Color.green;
}

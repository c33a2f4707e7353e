using Aquagenesis.Platform.Preferences;

namespace Aquagenesis.Tests.Conventions;

/// <summary>Key spellings the flow must find (and one it must accept), compiled into the test assembly.</summary>
internal static class KeySpellingProbe
{
    public static int Level(int slot) => Read("probe." + slot);

    public static int Local()
    {
        var key = "probe-local";
        return Prefs.GetInt(key);
    }

    public static int Kept(int slot) => Prefs.GetInt(KeySpellingProbeKeys.Level(slot));

    private static int Read(string key) => Prefs.GetInt(key, 1);
}

internal static class KeySpellingProbeKeys
{
    public static string Level(int slot) => "probe-kept." + slot;
}

using System.Numerics;
using Aquagenesis.Platform.Preferences;

namespace Aquagenesis.Land.Editor;

/// <summary>
/// Writes and reads the land creature in the preference store. Entries left from a longer earlier save stay in
/// the store; the reader never looks past "CountLand", which is written after every entry.
/// </summary>
public static class LandSave
{
    public static void Write(IReadOnlyList<LandEntry> entries)
    {
        ArgumentNullException.ThrowIfNull(entries);
        for (var k = 0; k < entries.Count; k++) WriteEntry(k, entries[k]);
        Prefs.SetInt(LandKeys.CountLand, entries.Count);
    }

    /// <summary>Every saved entry in save order; missing keys read as 0.</summary>
    public static List<LandEntry> Read()
    {
        var count = Math.Max(0, Prefs.GetInt(LandKeys.CountLand));
        var entries = new List<LandEntry>(count);
        for (var k = 0; k < count; k++) entries.Add(ReadEntry(k));
        return entries;
    }

    private static void WriteEntry(int k, LandEntry entry)
    {
        Prefs.SetInt(LandKeys.Of(LandKeys.Id, k), entry.Id);
        Prefs.SetInt(LandKeys.Of(LandKeys.Zerkalo, k), entry.Zerkalo ? 1 : 0);
        Prefs.SetInt(LandKeys.Of(LandKeys.Boss, k), entry.Boss ? 1 : 0);
        WriteVector(LandKeys.Pos, k, entry.Pos);
        WriteVector(LandKeys.Euler, k, entry.Euler);
        WriteVector(LandKeys.Sc, k, entry.Scale);
    }

    private static LandEntry ReadEntry(int k) => new(
        Prefs.GetInt(LandKeys.Of(LandKeys.Id, k)),
        Prefs.GetInt(LandKeys.Of(LandKeys.Zerkalo, k)) != 0,
        Prefs.GetInt(LandKeys.Of(LandKeys.Boss, k)) != 0,
        ReadVector(LandKeys.Pos, k),
        ReadVector(LandKeys.Euler, k),
        ReadVector(LandKeys.Sc, k));

    private static void WriteVector(string prefix, int k, Vector3 v)
    {
        Prefs.SetFloat(LandKeys.Of(prefix, k, LandKeys.X), v.X);
        Prefs.SetFloat(LandKeys.Of(prefix, k, LandKeys.Y), v.Y);
        Prefs.SetFloat(LandKeys.Of(prefix, k, LandKeys.Z), v.Z);
    }

    private static Vector3 ReadVector(string prefix, int k) => new(
        Prefs.GetFloat(LandKeys.Of(prefix, k, LandKeys.X)),
        Prefs.GetFloat(LandKeys.Of(prefix, k, LandKeys.Y)),
        Prefs.GetFloat(LandKeys.Of(prefix, k, LandKeys.Z)));
}

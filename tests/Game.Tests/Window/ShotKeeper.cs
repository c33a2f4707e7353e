namespace Aquagenesis.Tests.Window;

/// <summary>Keeps a window test's screenshot for a person to look at, when AQUAGENESIS_KEEP_SHOTS names a folder.</summary>
public static class ShotKeeper
{
    public static void Keep(string shot, string name)
    {
        var folder = Environment.GetEnvironmentVariable("AQUAGENESIS_KEEP_SHOTS");
        if (string.IsNullOrEmpty(folder) || !File.Exists(shot)) return;
        Directory.CreateDirectory(folder);
        File.Copy(shot, Path.Combine(folder, name + ".png"), true);
    }
}

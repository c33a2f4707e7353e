using Aquagenesis.Platform.Core;

namespace Aquagenesis.App;

/// <summary>What the command line asks for that can be refused before the window opens, each with a one-line reason.</summary>
public static class LaunchChecks
{
    /// <summary>"2 WaterStage, 3 Editor, ...": the scenes there are, for help and for an unknown scene.</summary>
    public static string SceneList()
        => string.Join(", ", SceneManager.SceneIndices.Select(i => $"{i} {SceneManager.SceneName(i)}"));

    /// <summary>Null when the data folder is there or can be made, else why it cannot be used.</summary>
    public static string? DataFolderError(string folder)
    {
        if (File.Exists(folder)) return $"the data folder \"{folder}\" is a file, not a folder";
        try
        {
            Directory.CreateDirectory(folder);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return $"the data folder \"{folder}\" cannot be made: {e.Message}";
        }
    }

    /// <summary>Null when a PNG can be written at <paramref name="path"/>, else why not; leaves no file behind.</summary>
    public static string? ScreenshotError(string path)
    {
        try
        {
            var full = Path.GetFullPath(path);
            if (Directory.Exists(full)) return $"the screenshot path \"{path}\" is a folder";
            var folder = Path.GetDirectoryName(full);
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
            var existed = File.Exists(full);
            using (new FileStream(full, FileMode.OpenOrCreate, FileAccess.Write)) { }
            if (!existed) File.Delete(full);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return $"the screenshot cannot be written to \"{path}\": {e.Message}";
        }
    }
}

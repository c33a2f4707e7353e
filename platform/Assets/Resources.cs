using Aquagenesis.Platform.Core;

namespace Aquagenesis.Platform.Assets;

/// <summary>Text resources from the game's assets folder and object templates registered by name.</summary>
public static class Resources
{
    private static readonly Dictionary<string, Func<GameObject>> Factories = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, GameObject> Built = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, string?> Texts = new(StringComparer.Ordinal);

    /// <summary>Folder holding the text resources; defaults to "assets" beside the program.</summary>
    public static string AssetsFolder { get; set; } = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>The text of a resource by name (without extension, any subfolder of assets), or null when absent.</summary>
    public static string? LoadText(string name)
    {
        lock (Texts)
        {
            if (Texts.TryGetValue(name, out var cached)) return cached;
            string? text = null;
            if (Directory.Exists(AssetsFolder))
            {
                foreach (var file in Directory.EnumerateFiles(AssetsFolder, "*", SearchOption.AllDirectories))
                {
                    var relative = Path.GetRelativePath(AssetsFolder, file).Replace('\\', '/');
                    var withoutExtension = Path.ChangeExtension(relative, null);
                    if (withoutExtension == name || Path.GetFileNameWithoutExtension(file) == name)
                    {
                        text = File.ReadAllText(file);
                        break;
                    }
                }
            }
            Texts[name] = text;
            return text;
        }
    }

    /// <summary>Registers a template factory; the template is built once, on first load, and lives for the process.</summary>
    public static void RegisterTemplate(string name, Func<GameObject> factory)
    {
        Factories[name] = factory;
        Built.Remove(name);
    }

    /// <summary>The template registered under <paramref name="name"/>, or null.</summary>
    public static GameObject? Load(string name)
    {
        if (Built.TryGetValue(name, out var go) && go.Exists()) return go;
        if (!Factories.TryGetValue(name, out var factory)) return null;
        go = factory();
        Built[name] = go;
        return go;
    }

    /// <summary>The template's component of type T, or null.</summary>
    public static T? Load<T>(string name) where T : class => Load(name)?.GetComponent<T>();

    /// <summary>Forgets built templates and cached texts; the next load builds them fresh.</summary>
    public static void ClearCaches()
    {
        Built.Clear();
        lock (Texts) Texts.Clear();
    }
}

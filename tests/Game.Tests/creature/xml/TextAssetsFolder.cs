/*
 * Gives the text reader tests an assets folder of their own. Construction creates the folder,
 * points `Resources` at it and clears the caches, preferences and reader state; tests then write
 * XML into it before they read through `XmlIO`. Because that state is static, only one instance
 * can be in use at a time.
 */
using Aquagenesis.Creature.Xml;
using Aquagenesis.Platform.Assets;
using Aquagenesis.Platform.Preferences;

namespace Aquagenesis.Tests.Creature.Xml;

/// <summary>A temporary assets folder for the text reader; puts the real folder back when disposed.</summary>
internal sealed class TextAssetsFolder : IDisposable
{
    private readonly string _previousFolder = Resources.AssetsFolder;

    public TextAssetsFolder()
    {
        Root = Path.Combine(Path.GetTempPath(), "aquagenesis-text-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(Root, "languages"));
        Resources.AssetsFolder = Root;
        Resources.ClearCaches();
        Prefs.DeleteAll();
        XmlIO.ResetState();
    }

    public string Root { get; }

    /// <summary>
    /// The groups go in as raw XML, unescaped, which lets a test write any structure. A second call
    /// for the same code replaces the file.
    /// </summary>
    public void WriteLanguage(string code, string groups)
        => File.WriteAllText(Path.Combine(Root, "languages", code + ".xml"), "<lang>" + groups + "</lang>");

    public void WriteCharacteristics(string items)
        => File.WriteAllText(Path.Combine(Root, "characteristics.xml"), "<chars>" + items + "</chars>");

    /// <summary>One "texts" group holding one item with its "text" field.</summary>
    public static string Text(string item, string text) => $"<texts><i name=\"{item}\"><text>{text}</text></i></texts>";

    public void Dispose()
    {
        // The folder setting is restored first, so it no longer points at the directory deleted
        // last.
        Resources.AssetsFolder = _previousFolder;
        Resources.ClearCaches();
        Prefs.DeleteAll();
        XmlIO.ResetState();
        Directory.Delete(Root, true);
    }
}

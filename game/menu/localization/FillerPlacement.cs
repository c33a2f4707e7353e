using Aquagenesis.Platform.Core;

namespace Aquagenesis.Menu.Localization;

/// <summary>Places a scene's filler: its entries from the table, bound to the labels built under the scene's canvas.</summary>
public static class FillerPlacement
{
    public const string ObjectName = "Localization";

    public static T Place<T>(Transform canvas, (string Name, string Source)[] table) where T : LocalizationFiller, new()
    {
        var filler = new GameObject(ObjectName, canvas).AddComponent<T>();
        foreach (var (name, source) in table) filler.entries.Add(new LabelEntry(name, source));
        filler.Bind(canvas);
        return filler;
    }
}

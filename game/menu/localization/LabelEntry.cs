using Aquagenesis.Creature;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.UI;

namespace Aquagenesis.Menu.Localization;

/// <summary>One label of a screen: the widgets that show it and its Russian source text (only the first is read).</summary>
[Serializable]
public sealed class LabelEntry
{
    public const string Group = CreatureNames.TextsGroup;
    public const string Field = CreatureNames.TextField;

    public string name = "";
    public List<Text?> widgets = new();
    public List<string> strings = new();

    public LabelEntry()
    {
    }

    public LabelEntry(string name, string source)
    {
        this.name = name;
        strings.Add(source);
    }
}

namespace Aquagenesis.Platform.UI;

/// <summary>One laid-out line: a range of the text's UTF-16 units and its width.</summary>
internal readonly record struct TextLine(int start, int length, float width);

namespace Aquagenesis.Editor.Shop;

/// <summary>One line of the requirements panel and whether it is met (green) or not (red).</summary>
public readonly record struct RequirementLine(string Text, bool Met);

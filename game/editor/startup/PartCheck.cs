namespace Aquagenesis.Editor.Startup;

/// <summary>The state of one live part that finishing looks at.</summary>
public readonly record struct PartCheck(bool IsMouth, bool Red, bool Bought);

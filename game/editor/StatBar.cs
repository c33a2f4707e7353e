namespace Aquagenesis.Editor;

/// <summary>The stat bar a part's value feeds.</summary>
public enum StatBar
{
    None,
    Speed,
    Health,
    Damage,
    Defence,
}

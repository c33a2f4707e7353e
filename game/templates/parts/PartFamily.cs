namespace Aquagenesis.Templates.Parts;

/// <summary>What a catalogue part is, which decides the ability component its play template carries.</summary>
public enum PartFamily
{
    HerbivoreMouth,
    CarnivoreJaw,
    OmnivoreJaw,
    Proboscis,
    ActiveProboscis,
    Eye,
    StalkEye,
    Tail,
    Accelerator,
    Spike,
    Arrow,
    Poison,
    Electric,
    Bubble,
    Decor,
}

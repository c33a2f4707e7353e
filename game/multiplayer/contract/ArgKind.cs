namespace Aquagenesis.Multiplayer.Contract;

/// <summary>The value types a call or creation of the arena carries.</summary>
public enum ArgKind
{
    Flag,
    Whole,
    Number,
    Text,
    Point,
    Wholes,
    Numbers,
}

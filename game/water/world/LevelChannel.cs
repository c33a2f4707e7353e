namespace Aquagenesis.Water.World;

/// <summary>The dominant channel of a planet's water, which gives the stage its level colour.</summary>
public enum LevelChannel
{
    Red,
    Green,
    Blue,
}

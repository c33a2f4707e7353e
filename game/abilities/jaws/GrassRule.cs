namespace Aquagenesis.Abilities.Jaws;

/// <summary>Which grass a creature can eat: from four levels below to two levels above its own level.</summary>
public static class GrassRule
{
    public const int LevelsAbove = 2;
    public const int LevelsBelow = 5;

    public static bool Edible(int creatureLevel, int grassLevel)
        => creatureLevel + LevelsAbove >= grassLevel && creatureLevel < grassLevel + LevelsBelow;
}

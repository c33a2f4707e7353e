namespace Aquagenesis.Abilities.Jaws;

/// <summary>When a bite swallows the victim whole: only the player, only in single play, only much weaker prey.</summary>
public static class SwallowRule
{
    public const int LevelLead = 2;

    public static bool Swallows(bool biterIsPlayer, bool multiplayer, int biterLevel, int victimLevel)
        => biterIsPlayer && !multiplayer && biterLevel >= victimLevel + LevelLead;
}

using Aquagenesis.Platform;

namespace Aquagenesis.Water;

/// <summary>The water stage's spawner on "Resp"; here only the world values the creature state moves.</summary>
public sealed class Respaun : Component
{
    /// <summary>The world's growth factor: 1 at the stage start, × 1.5 at each level-up.</summary>
    public static float monstrRost;

    /// <summary>The player's level the spawner matches its population to.</summary>
    public static int levelM;

    public static void ResetState()
    {
        monstrRost = 0f;
        levelM = 0;
    }
}

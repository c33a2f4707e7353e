using Aquagenesis.Platform;

namespace Aquagenesis.Water;

/// <summary>The water stage's spawner on "Resp"; here only the world values the creature state moves.</summary>
public sealed class Respaun : Component
{
    /// <summary>The world's growth factor: 1 at the stage start, × 1.5 at each level-up.</summary>
    public static float monstrRost;

    /// <summary>The player's level the spawner matches its population to.</summary>
    public static int levelM;

    /// <summary>The stage's live grass count; the spawner tops grass up while it is below its cap.</summary>
    public static int num_trav;

    /// <summary>The bot pool; slots 0 and 1 hold the player's own species.</summary>
    public GameObject?[] bots = new GameObject?[32];
    public GameObject?[] decorBots = new GameObject?[6];
    public GameObject?[] planet0 = new GameObject?[17];

    /// <summary>Publishes the player and the ground layers for the spawner's searches.</summary>
    public void StaticInit() { }

    /// <summary>Scales and parks one pooled copy of a bot.</summary>
    public void NewPosition01(GameObject bot) { }

    public static void ResetState()
    {
        monstrRost = 0f;
        levelM = 0;
        num_trav = 0;
    }
}

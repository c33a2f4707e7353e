using Aquagenesis.Platform;

namespace Aquagenesis.Npc;

/// <summary>The bot generator on "Resp"; here only the entry a level-up calls.</summary>
public sealed class GenerationMobs : Component
{
    /// <summary>Regenerates the stage's bots for the player's current level band.</summary>
    public void BeginGeneration() { }
}

using Aquagenesis.Platform;

namespace Aquagenesis.Npc;

/// <summary>A non-player creature's swimming; here only the speed its tails add.</summary>
public sealed class BotMove : Component
{
    public float dopSpeed;
}

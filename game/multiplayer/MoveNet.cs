using Aquagenesis.Platform;

namespace Aquagenesis.Multiplayer;

/// <summary>The master-side mover of a networked player; here only the speed its tails add.</summary>
public sealed class MoveNet : Component
{
    public float maxSpeedDob;
}

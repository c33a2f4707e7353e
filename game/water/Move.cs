using Aquagenesis.Platform;

namespace Aquagenesis.Water;

/// <summary>The player's swimming; here only the speed and camera factors a level-up raises.</summary>
public sealed class Move : Component
{
    public float camk0;
    public float maxSpeedPow;
    public float maxSpeedPow0;
    public float maxSpeed0;
}

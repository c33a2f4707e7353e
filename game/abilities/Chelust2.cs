using Aquagenesis.Platform;

namespace Aquagenesis.Abilities;

/// <summary>The carnivore jaw; its solid collider is one the collider trimming keeps.</summary>
public sealed class Chelust2 : Component
{
}

using Aquagenesis.Platform;

namespace Aquagenesis.Abilities;

/// <summary>The spike controller of a creature, held by its vital state.</summary>
public sealed class Ship0 : Component
{
}

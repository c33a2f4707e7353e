using Aquagenesis.Platform;

namespace Aquagenesis.Abilities;

/// <summary>The discharge controller of a creature, held by its vital state.</summary>
public sealed class Razriad0 : Component
{
}

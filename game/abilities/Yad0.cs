using Aquagenesis.Platform;

namespace Aquagenesis.Abilities;

/// <summary>The poison controller of a creature, held by its vital state.</summary>
public sealed class Yad0 : Component
{
}

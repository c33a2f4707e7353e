using Aquagenesis.Platform;

namespace Aquagenesis.Abilities;

/// <summary>An empty marker the tail part templates carry.</summary>
public sealed class DubHvost : Component
{
}

using Aquagenesis.Platform.Core;

namespace Aquagenesis.Abilities.Tails;

/// <summary>An empty marker the tail part templates carry.</summary>
public sealed class DubHvost : Component
{
}

using Aquagenesis.Abilities.Jaws;

namespace Aquagenesis.Abilities;

/// <summary>The carnivore jaw; its zones accept meat.</summary>
public sealed class Chelust2 : RotActive
{
}

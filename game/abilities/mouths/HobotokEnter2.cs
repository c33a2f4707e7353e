using Aquagenesis.Platform.Core;

namespace Aquagenesis.Abilities.Mouths;

/// <summary>Marks the inner side of a proboscis; it does nothing itself.</summary>
public sealed class HobotokEnter2 : Component
{
}

using Aquagenesis.Platform;

namespace Aquagenesis.Abilities;

/// <summary>The passive proboscis; its solid collider is one the collider trimming keeps.</summary>
public sealed class Hobotok : Component
{
}

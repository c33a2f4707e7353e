using Aquagenesis.Platform;

namespace Aquagenesis.Abilities;

/// <summary>The active proboscis; its solid collider is one the collider trimming keeps.</summary>
public sealed class Hobotok2 : Component
{
}

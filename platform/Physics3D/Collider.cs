namespace Aquagenesis.Platform;

/// <summary>A 3D collision shape for queries and triggers.</summary>
public abstract class Collider : Component
{
}

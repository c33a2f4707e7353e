namespace Aquagenesis.Platform;

/// <summary>A 2D collision shape joined to the nearest ancestor's <c>Rigidbody2D</c>.</summary>
public abstract class Collider2D : Component
{
}

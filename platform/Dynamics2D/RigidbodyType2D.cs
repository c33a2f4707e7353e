namespace Aquagenesis.Platform.Dynamics2D;

/// <summary>How a <see cref="Rigidbody2D"/> moves: by forces, only by code, or not at all.</summary>
public enum RigidbodyType2D
{
    Dynamic,
    Kinematic,
    Static,
}

using System.Numerics;

namespace Aquagenesis.Platform.Inputs;

/// <summary>One finger on the screen this frame; positions in pixels, y up from the bottom left.</summary>
public readonly struct Touch(int fingerId, Vector2 position, Vector2 deltaPosition, TouchPhase phase)
{
    public int fingerId { get; } = fingerId;
    public Vector2 position { get; } = position;

    /// <summary>Movement since the previous frame.</summary>
    public Vector2 deltaPosition { get; } = deltaPosition;

    public TouchPhase phase { get; } = phase;
}

using System.Numerics;

namespace Aquagenesis.Platform.Inputs;

/// <summary>One pointer followed across frames (a finger, or the mouse standing in as finger 0).</summary>
internal sealed class PointerTrack(int fingerId)
{
    internal readonly int fingerId = fingerId;
    internal Vector2 rawPosition;
    internal bool rawDown;
    internal Vector2 position;
    internal Vector2 previousPosition;
    internal bool down;
    internal bool wasDown;

    /// <summary>Moves the raw reading into this frame's state.</summary>
    internal void Advance()
    {
        wasDown = down;
        previousPosition = position;
        position = rawPosition;
        down = rawDown;
        if (down && !wasDown) previousPosition = position;
    }

    /// <summary>True while the pointer is down or was lifted this frame.</summary>
    internal bool IsTouching => down || wasDown;

    internal Touch ToTouch()
    {
        var delta = position - previousPosition;
        var phase = (down, wasDown) switch
        {
            (true, false) => TouchPhase.Began,
            (false, true) => TouchPhase.Ended,
            _ => delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved,
        };
        return new Touch(fingerId, position, delta, phase);
    }
}

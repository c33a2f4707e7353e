using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Inputs;

namespace Aquagenesis.Land;

/// <summary>
/// The arrow keys as a second finger on the left half of the screen: held keys press it at a fixed spot and
/// push it that way by more than the stick's radius, so walking and a mouse drag of the camera can go together.
/// </summary>
public sealed class KeyboardFinger
{
    /// <summary>Far from any real finger's id.</summary>
    public const int FingerId = 1000;

    private const float SpotX = 0.2f;
    private const float SpotY = 0.25f;

    // Past the stick's radius, so a held key is full deflection.
    private const float Reach = 2f;

    private bool _wasDown;
    private Vector2 _last;

    /// <summary>This frame's touch of the keys; false when no arrow is held and none was released this frame.</summary>
    public bool TryRead(float radius, out Touch touch)
    {
        var push = new Vector2(Axis(KeyCode.RightArrow, KeyCode.LeftArrow), Axis(KeyCode.UpArrow, KeyCode.DownArrow));
        var down = push != Vector2.Zero;
        var spot = new Vector2(Screen.width * SpotX, Screen.height * SpotY);
        var phase = (down, _wasDown) switch
        {
            (true, false) => TouchPhase.Began,
            (false, true) => TouchPhase.Ended,
            _ => TouchPhase.Moved,
        };
        // The press lands on the spot itself, so the stick's base sits there and the next frame deflects it.
        var position = phase switch
        {
            TouchPhase.Began => spot,
            TouchPhase.Ended => _last,
            _ => spot + Vector2.Normalize(push) * radius * Reach,
        };
        if (phase == TouchPhase.Moved && position == _last) phase = TouchPhase.Stationary;
        touch = new Touch(FingerId, position, position - _last, phase);
        var any = down || _wasDown;
        _wasDown = down;
        _last = position;
        return any;
    }

    private static float Axis(KeyCode plus, KeyCode minus) => (Input.GetKey(plus) ? 1f : 0f) - (Input.GetKey(minus) ? 1f : 0f);
}

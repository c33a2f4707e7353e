using Aquagenesis.Platform.Core;

namespace Aquagenesis.Multiplayer;

/// <summary>The master-side mover of a networked player: the streamed steering and the speed its tails add.</summary>
public sealed class MoveNet : Component
{
    public float maxSpeedDob;

    /// <summary>The streamed scheme flag: true for the joystick, false for tap-to-target.</summary>
    public bool jContrl;

    public float rJ;
    public float rJ00;
    public bool mouseDown;

    /// <summary>Aimed within 0.4 on both direction components.</summary>
    public bool usk;
}

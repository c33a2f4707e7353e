using Aquagenesis.Platform.Core;

namespace Aquagenesis.Runner;

/// <summary>The runner's gates; the pause menu only reads the run's game speed to resume at it.</summary>
public sealed class DisableBalki : Component
{
    /// <summary>The runner's time scale: 1 when a run starts, a little more at each gate.</summary>
    public static float k = 1f;

    public static void ResetState() => k = 1f;
}

using Aquagenesis.Platform.Core;

namespace Aquagenesis.Runner;

/// <summary>A runner obstacle; the water code only stamps the time of the last hit on the runner creature.</summary>
public sealed class Pregrada : Component
{
    /// <summary>The game time of the last obstacle hit.</summary>
    public static float time;

    public static void ResetState() => time = 0f;
}

using Aquagenesis.Platform.Core;

namespace Aquagenesis.Runner;

/// <summary>The runner's chasing creature; the water code only widens its gap when the runner creature is hurt.</summary>
public sealed class BotRunner : Component
{
    /// <summary>The gap a run starts with.</summary>
    public const float StartGap = 18f;

    /// <summary>How far behind the runner creature the chaser aims.</summary>
    public static float sdvigX = StartGap;

    public static void ResetState() => sdvigX = StartGap;
}

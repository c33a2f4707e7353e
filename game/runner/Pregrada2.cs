using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Platform.Mathematics;

namespace Aquagenesis.Runner;

/// <summary>The thorny core of an obstacle: staying inside lets the chaser close in twice as fast, past the creature.</summary>
public sealed class Pregrada2 : Component
{
    private const float StayRate = 10f;
    private const float StayFloor = -0.5f;

    public override void OnTriggerStay2D(Collider2D other)
    {
        if (!Pregrada.StaysFromRunner(other)) return;
        BotRunner.sdvigX = Mathf.Max(BotRunner.sdvigX - StayRate * Time.fixedDeltaTime, StayFloor);
    }
}

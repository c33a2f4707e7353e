using Aquagenesis.Creature;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Platform.Mathematics;

namespace Aquagenesis.Runner;

/// <summary>
/// An obstacle: a hit by the runner creature (at most one per 2 s) halves its speed and lets the chaser
/// close 7 units; staying inside keeps closing the gap down to 0.5.
/// </summary>
public sealed class Pregrada : Component
{
    private const float HitPause = 2f;
    private const float StayGrace = 1f;
    private const float HitCut = 7f;
    private const float HitFloor = -1f;
    private const float StayRate = 5f;
    private const float StayFloor = 0.5f;
    private const float HitSlowDown = 0.5f;

    /// <summary>The game time of the last obstacle hit; the water code stamps it when the runner creature is hurt.</summary>
    public static float time;

    public override void OnTriggerEnter2D(Collider2D other)
    {
        if (!FromRunner(other) || Time.time <= time + HitPause) return;
        time = Time.time;
        BotRunner.sdvigX = Mathf.Max(BotRunner.sdvigX - HitCut, HitFloor);
        BotRunner.timeD = Time.time;
        if (MoveRunner.rig.Exists()) MoveRunner.rig.velocity *= HitSlowDown;
    }

    public override void OnTriggerStay2D(Collider2D other)
    {
        if (Time.time <= time + StayGrace || !StaysFromRunner(other)) return;
        BotRunner.sdvigX -= StayRate * Time.fixedDeltaTime;
        if (BotRunner.sdvigX < StayFloor) BotRunner.sdvigX = StayFloor;
    }

    /// <summary>Any collider under the runner creature's root.</summary>
    internal static bool FromRunner(Collider2D other) => other.transform.root.gameObject.name == CreatureNames.Monstr;

    /// <summary>Stay contacts leave out the colliders on layer 0.</summary>
    internal static bool StaysFromRunner(Collider2D other) => other.gameObject.layer != 0 && FromRunner(other);

    public static void ResetState() => time = 0f;
}

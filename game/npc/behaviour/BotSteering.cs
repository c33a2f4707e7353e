using System.Numerics;

namespace Aquagenesis.Npc.Behaviour;

/// <summary>The steering arithmetic of a non-player creature: heading, thrust cap, reverse thrust and turning side.</summary>
public static class BotSteering
{
    /// <summary>The bots turn degrees into radians with this rounded pi; their tuning was made with it.</summary>
    public const float Pi = 3.14f;

    /// <summary>A target within this distance on either axis, with no object to follow, asks for a new decision.</summary>
    public const float Arrived = 0.5f;

    /// <summary>Heading and target direction this close on both components count as aimed (accelerators fire).</summary>
    public const float AimedWithin = 0.4f;

    /// <summary>Below this distance to the target there is no direction: the step gives no force.</summary>
    public const float NoDirection = 1e-6f;

    public const float TurnStep = 0.15f;
    public const float BaseMass = 0.8f;
    private const float CapPerMass = 6f;
    private const float CapMargin = 0.98f;
    private const float HalfTurn = 180f;

    /// <summary>The unit heading (cos1, sin1) of a creature turned by <paramref name="z"/> degrees.</summary>
    public static Vector2 Heading(float z)
    {
        var r = z * Pi / HalfTurn;
        return new Vector2(-MathF.Sin(r), MathF.Cos(r));
    }

    /// <summary>The heading turned half round, for pushing a creature backward toward a target behind it.</summary>
    public static Vector2 Backward(float z) => Heading(z + HalfTurn);

    /// <summary>
    /// The speed the tails add, heavier and higher-level creatures getting less of it. A creature whose level is
    /// not set yet counts as level 1, so its thrust never becomes NaN.
    /// </summary>
    public static float Extra(float dopSpeed, float massFactor, int level)
        => dopSpeed * massFactor / MathF.Sqrt(Math.Max(level, 1));

    /// <summary>The base thrust kept under <paramref name="cap"/> together with <paramref name="extra"/>.</summary>
    public static float CapThrust(float fMax, float extra, float cap) => fMax + extra > cap ? (cap - extra) * CapMargin : fMax;

    /// <summary>The water-stage thrust cap: six times the mass over the base mass.</summary>
    public static float Cap(float mass) => mass * CapPerMass / BaseMass;

    /// <summary>The target lies behind when the two directions differ in vertical sign and are not nearly level.</summary>
    public static bool Behind(Vector2 heading, Vector2 toTarget)
        => heading.Y * toTarget.Y < 0f && MathF.Abs(heading.X + toTarget.X) < 1f;

    public static bool Aimed(Vector2 heading, Vector2 toTarget)
        => MathF.Abs(heading.Y - toTarget.Y) < AimedWithin && MathF.Abs(heading.X - toTarget.X) < AimedWithin;

    /// <summary>Keep steering while well away from the target on both axes (and past the first step), or while following one.</summary>
    public static bool KeepSteering(float absA, float absB, bool new0, bool cel)
        => (absA > Arrived && absB > Arrived && !new0) || cel;

    /// <summary>The turning side: +1 counter-clockwise, −1 clockwise, by the quadrants of heading and target.</summary>
    public static int Turn(Vector2 heading, Vector2 toTarget)
    {
        float cos1 = heading.X, sin1 = heading.Y, cos2 = toTarget.X, sin2 = toTarget.Y;
        var nearer = MathF.Abs(sin1) <= MathF.Abs(sin2);
        var opposite = sin1 * sin2 < 0f;
        if (cos1 >= 0f && cos2 >= 0f) return sin1 > sin2 ? -1 : 1;
        if (cos1 < 0f && cos2 < 0f) return sin1 <= sin2 ? -1 : 1;
        if (cos1 < 0f)
        {
            if (!opposite) return sin1 >= 0f ? -1 : 1;
            return (sin1 <= 0f) == nearer ? -1 : 1;
        }
        if (!opposite) return sin1 < 0f ? -1 : 1;
        return (sin1 <= 0f) == nearer ? 1 : -1;
    }

    /// <summary>A creature that moved no more than <paramref name="delta"/> on both axes since the last check is stuck.</summary>
    public static bool Stuck(Vector2 last, Vector2 now, float delta)
        => MathF.Abs(last.X - now.X) <= delta && MathF.Abs(last.Y - now.Y) <= delta;
}

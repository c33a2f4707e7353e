using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Platform.Mathematics;

namespace Aquagenesis.Npc.Behaviour;

/// <summary>
/// The steering of a non-player creature toward its move target: thrust along (or against) its heading, a
/// turning torque until it faces the target, and the stuck check that drops a target it cannot reach.
/// </summary>
internal static class BotSteer
{
    /// <summary>The turn fades only over frames longer than this, so a tiny frame cannot blow it up.</summary>
    public const float FadeMinFrame = 0.001f;

    private const float AlignedWithin = 0.1f;
    private const float TurningAngularDrag = 1f;
    private const float TurnRateLimit = 80f;

    public static void MoveContrl(BotBehaviour bot)
    {
        var body = bot.rig;
        if (!body.Exists()) return;
        bot.BeforeSteer();
        var c = MathF.Sqrt(bot.a * bot.a + bot.b * bot.b);
        var z = bot.trans!.eulerAngles.Z;
        bot.mass = body.mass;
        var heading = BotSteering.Heading(z);
        bot.cos1 = heading.X;
        bot.sin1 = heading.Y;
        if (c < BotSteering.NoDirection)
        {
            // On the target there is no direction to go: no thrust and no turn this step.
            bot.ungl1 = Vector2.Zero;
            bot.uglSpeed = 0f;
            Unstick(bot);
            return;
        }
        var toTarget = new Vector2(bot.a / c, bot.b / c);
        bot.cos2 = toTarget.X;
        bot.sin2 = toTarget.Y;
        var extra = bot.ThrustExtra();
        bot.fMax = BotSteering.CapThrust(bot.fMax, extra, bot.ThrustCap());
        var thrust = BotSteering.Behind(heading, toTarget) ? BotSteering.Backward(z) : heading;
        bot.pokSpeed = bot.fMax + extra;
        bot.ungl1 = thrust * bot.pokSpeed;
        bot.sinAbs = MathF.Abs(bot.sin1 - bot.sin2);
        bot.cosAbs = MathF.Abs(bot.cos1 - bot.cos2);
        if (bot.cosAbs < AlignedWithin && bot.sinAbs < AlignedWithin) bot.Aligned(body, heading);
        else Turning(bot, body);
        Unstick(bot);
    }

    public static void Ugl(BotBehaviour bot)
    {
        var heading = new Vector2(bot.cos1, bot.sin1);
        var toTarget = new Vector2(bot.cos2, bot.sin2);
        bot.usk = BotSteering.Aimed(heading, toTarget);
        bot.uglSpeed = BotSteering.TurnStep * BotSteering.Turn(heading, toTarget);
    }

    private static void Turning(BotBehaviour bot, Rigidbody2D body)
    {
        bot.Ugl();
        body.angularDrag = TurningAngularDrag;
        var s = bot.transform.localScale.X;
        var limit = TurnRateLimit * s * s;
        body.angularVelocity = Mathf.Clamp(body.angularVelocity, -limit, limit);
        bot.uglSpeed *= bot.maxSpeedPow;
    }

    // Every few seconds: a creature that has hardly moved gives up its target and decides anew next step.
    private static void Unstick(BotBehaviour bot)
    {
        if (!(Time.time > bot.time0)) return;
        bot.time0 = Time.time + bot.deltaTime;
        var now = bot.Here;
        bot.xStar1 = now.X;
        bot.yStar1 = now.Y;
        if (BotSteering.Stuck(new Vector2(bot.xStar0, bot.yStar0), now, bot.DeltaCoord))
        {
            bot.cel = false;
            bot.obj = null;
            bot.Target(now);
        }
        bot.xStar0 = now.X;
        bot.yStar0 = now.Y;
    }
}

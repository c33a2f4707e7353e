using System.Numerics;

namespace Aquagenesis.Water.Swimming;

/// <summary>The swimming arithmetic: top speed with its cap, facing from the body angle, the reverse and the turn.</summary>
public static class SwimRules
{
    public const float SpeedCap = 6f;
    private const float CapMargin = 0.98f;

    /// <summary>The body's pi: the facing is computed with 3.14 so the aim matches the tuned feel.</summary>
    private const float BodyPi = 3.14f;

    private const float BehindLimit = 1f;
    public const float HalfTurn = 180f;

    /// <summary>The fastest turn in degrees per second.</summary>
    public const float MaxTurnRate = 100f;

    /// <summary>The tails' speed share at a level: they count less as the creature grows.</summary>
    public static float TailShare(float maxSpeedDob, int level) => maxSpeedDob / MathF.Sqrt(level);

    /// <summary>
    /// Top speed = base + tail share. When the sum passes the cap, the base is lowered to just under it and keeps
    /// that value, so later frames need no change (a tail share above the cap makes the base negative).
    /// </summary>
    public static float TopSpeed(ref float maxSpeed0, float tailShare)
    {
        if (maxSpeed0 + tailShare > SpeedCap) maxSpeed0 = (SpeedCap - tailShare) * CapMargin;
        return maxSpeed0 + tailShare;
    }

    /// <summary>The facing (x, y) of a body turned by <paramref name="z"/> degrees; 0 faces up.</summary>
    public static Vector2 Facing(float z)
    {
        var radians = z * BodyPi / HalfTurn;
        return new Vector2(-MathF.Sin(radians), MathF.Cos(radians));
    }

    /// <summary>The opposite of the facing, for backing off.</summary>
    public static Vector2 Reverse(float z) => Facing(z + HalfTurn);

    /// <summary>The wanted direction lies roughly behind the facing.</summary>
    public static bool IsBehind(float wantedCos, float wantedSin, Vector2 facing)
        => wantedSin * facing.Y < 0f && MathF.Abs(wantedCos + facing.X) < BehindLimit;

    public static bool Aimed(float cosAbs, float sinAbs, float limit) => cosAbs < limit && sinAbs < limit;

    public static float ClampTurnRate(float angularVelocity) => Math.Clamp(angularVelocity, -MaxTurnRate, MaxTurnRate);

    /// <summary>
    /// The turn through the smaller angle: +1 counter-clockwise, -1 clockwise, from the wanted (C, S) and the
    /// facing (c, s).
    /// </summary>
    public static int TurnSign(float wantedCos, float wantedSin, float c, float s)
    {
        var bigS = wantedSin;
        if (c >= 0f && wantedCos >= 0f) return s > bigS ? -1 : 1;
        if (c < 0f && wantedCos < 0f) return s <= bigS ? -1 : 1;
        var sameHalf = s * bigS >= 0f;
        var nearer = MathF.Abs(s) <= MathF.Abs(bigS);
        if (c < 0f)
        {
            if (sameHalf) return s >= 0f ? -1 : 1;
            if (s > 0f) return nearer ? 1 : -1;
            return nearer ? -1 : 1;
        }
        if (sameHalf) return s < 0f ? -1 : 1;
        if (s > 0f) return nearer ? -1 : 1;
        return nearer ? 1 : -1;
    }
}

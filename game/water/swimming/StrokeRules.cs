namespace Aquagenesis.Water.Swimming;

/// <summary>The arithmetic of the stroke parts and the tail speed.</summary>
public static class StrokeRules
{
    /// <summary>The pushes of one creature come at most this often, in seconds.</summary>
    public const float PushInterval = 0.7f;

    private const float StrongShare = 2f / 3f;
    private const float PlayerTailFactor = 0.25f;
    private const float NetTailFactor = 0.09f;

    /// <summary>One part's push: ability value plus the per-level gain, halved for a mirror twin, less at higher levels.</summary>
    public static float PushForce(float f0, float velichina0, float updateVel0, int partLevel, bool two, int creatureLevel)
    {
        var f = f0 * velichina0 + updateVel0 * (partLevel - 1) * f0;
        if (two) f *= 0.5f;
        return f / MathF.Sqrt(creatureLevel);
    }

    /// <summary>A push is due once more than <see cref="PushInterval"/> has passed since the last one.</summary>
    public static bool PushDue(float now, float lastPush) => now > lastPush + PushInterval;

    /// <summary>
    /// Strokes want to run when the steering is at two thirds of full strength or more and the aim is close; a
    /// stick without room (a window too narrow) never strokes.
    /// </summary>
    public static float Wanted(float r, float r0, bool aimed) => r0 > 0f && r >= r0 * StrongShare && aimed ? 1f : 0f;

    /// <summary>
    /// The player's wanted stroke. With the joystick, only a finger held on the left half strokes (the right half
    /// steers); the tap scheme always may.
    /// </summary>
    public static float PlayerWanted(bool joystick, bool mouseDown, float pointerX, int screenWidth, float r, float r0, bool aimed)
    {
        var may = (mouseDown && pointerX < screenWidth / 2) || !joystick;
        return may ? Wanted(r, r0, aimed) : 0f;
    }

    /// <summary>The player's tail speed: with the stick or mark steering, scaled by the strength and the level.</summary>
    public static float PlayerTail(float maxSpeedDob, float r, float r0, int level, bool runner, float idle)
    {
        if (r > 0f) return maxSpeedDob * PlayerTailFactor * r / r0 / MathF.Sqrt(level);
        return runner ? maxSpeedDob * PlayerTailFactor : idle;
    }

    /// <summary>A network creature's tail speed from its streamed steering; no level factor.</summary>
    public static float NetTail(float maxSpeedDob, float rJ, float rJ00, float idle)
        => rJ > 0f && rJ00 > 0f ? maxSpeedDob * NetTailFactor * rJ / rJ00 : idle;

    /// <summary>A network creature strokes while its touch is held, or at any time in the tap scheme.</summary>
    public static bool NetMayStroke(bool mouseDown, bool joystick) => mouseDown || !joystick;

    /// <summary>A non-player creature strokes whenever it faces its target and is not eating.</summary>
    public static float BotWanted(bool eating, bool aimed) => !eating && aimed ? 1f : 0f;

    /// <summary>A non-player creature's tail speed: idle while it eats.</summary>
    public static float BotTail(float dopSpeed, int level, bool eating, float idle)
        => eating ? idle : dopSpeed * PlayerTailFactor / MathF.Sqrt(level);
}

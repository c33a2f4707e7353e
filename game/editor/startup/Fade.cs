namespace Aquagenesis.Editor.Startup;

/// <summary>The black screen's alpha: fading in towards -1, out towards 2, done beyond 0.01 and 0.99.</summary>
public static class Fade
{
    public const float InTarget = -1f;
    public const float OutTarget = 2f;
    public const float InRate = 0.8f;
    public const float OutRate = 1f;
    public const float Clear = 0.01f;
    public const float Black = 0.99f;

    public static float Step(float alpha, float target, float rate, float dt) => alpha + (target - alpha) * Math.Clamp(rate * dt, 0f, 1f);
}

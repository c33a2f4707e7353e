namespace Aquagenesis.Abilities.Bubbles;

/// <summary>How the swim animation speed paces a blown bubble and sizes a released one.</summary>
public static class BubbleRates
{
    private const float RestingAnimSpeed = 0.1f;
    private const float ReleaseTravel = 0.99f;

    /// <summary>
    /// Factor on the blowing rates: 1 at the resting swim speed, faster while swimming; a speed not set yet
    /// (negative) blows nothing rather than running the bubble backwards.
    /// </summary>
    public static float BlowFactor(float animSpeed) => MathF.Max(animSpeed, 0f) / RestingAnimSpeed;

    /// <summary>
    /// (min(0.1 / animSpeed, 1))^(1/4): below 1 only when the creature swims faster than at rest; 1 when it is
    /// stopped or the speed is not positive, where the plain ratio would be infinite or negative.
    /// </summary>
    public static float GrowthK(float animSpeed)
        => animSpeed > RestingAnimSpeed ? MathF.Pow(RestingAnimSpeed / animSpeed, 0.25f) : 1f;

    /// <summary>The texture has travelled from its start to within 0.01 of its end: the bubble is ready.</summary>
    public static bool TextureArrived(float startOffsetX, float offsetX) => MathF.Abs(startOffsetX - offsetX) >= ReleaseTravel;
}

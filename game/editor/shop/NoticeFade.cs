namespace Aquagenesis.Editor.Shop;

/// <summary>The not-enough notice's alpha: raised to 255 when shown, faded towards 0, hidden below 0.01.</summary>
public static class NoticeFade
{
    public const float Shown = 255f;
    public const float Rate = 3f;
    public const float Visible = 0.01f;

    public static float Step(float alpha, float dt) => alpha + (0f - alpha) * Math.Clamp(Rate * dt, 0f, 1f);

    public static bool IsVisible(float alpha) => alpha >= Visible;
}

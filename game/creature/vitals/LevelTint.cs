using Aquagenesis.Platform.Mathematics;

namespace Aquagenesis.Creature.Vitals;

/// <summary>The tint of the background plane, brightening with the level until white past level 15.</summary>
public static class LevelTint
{
    private const int LastTintedLevel = 15;
    private const float DarkestChannel = 0.4f;
    private const float ChannelRise = 0.6f;

    public static Color For(int level)
    {
        if (level > LastTintedLevel) return Color.white;
        var step = (level - 1) / (float)LastTintedLevel;
        var channel = MathF.Min(1f, DarkestChannel + ChannelRise * step);
        return new Color(channel, channel, channel, 1f + step);
    }

    /// <summary><paramref name="from"/> with red, green and blue each moved toward <paramref name="to"/> by at most <paramref name="step"/>.</summary>
    public static Color MoveColor(Color from, Color to, float step)
        => new(
            Mathf.MoveTowards(from.r, to.r, step),
            Mathf.MoveTowards(from.g, to.g, step),
            Mathf.MoveTowards(from.b, to.b, step),
            from.a);
}

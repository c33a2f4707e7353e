namespace Aquagenesis.Menu.Graphics;

/// <summary>What one graphics level switches: the texture limit (halvings), particles, the water layer and the ground.</summary>
public readonly record struct GraphicsLevel(int TextureLimit, bool Particles, bool Water, bool Ground)
{
    public const int Highest = 4;
    public const int Default = 3;

    private static readonly GraphicsLevel[] Table =
    [
        new(2, false, false, false),
        new(0, false, false, false),
        new(0, false, false, true),
        new(0, true, false, true),
        new(0, true, true, true),
    ];

    /// <summary>The row of <paramref name="level"/>, clamped into 0 to 4.</summary>
    public static GraphicsLevel Of(int level) => Table[Math.Clamp(level, 0, Highest)];
}

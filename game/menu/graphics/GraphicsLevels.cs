namespace Aquagenesis.Menu.Graphics;

/// <summary>Applies the levels 0 to 3 in their order: textures, particles, no water, ground.</summary>
public static class GraphicsLevels
{
    public static void Apply(IQualityTarget target, int level)
    {
        var row = GraphicsLevel.Of(level);
        target.TextureLimit(row.TextureLimit);
        target.PartOn(row.Particles);
        target.Water(row.Water);
        target.GraundSw(row.Ground);
    }

    /// <summary>The highest level once confirmed; the main menu has no water or ground to switch.</summary>
    public static void ApplyHighest(IQualityTarget target, bool menu)
    {
        target.PartOn(true);
        target.TextureLimit(0);
        if (menu) return;
        target.Water(true);
        target.GraundSw(true);
    }
}

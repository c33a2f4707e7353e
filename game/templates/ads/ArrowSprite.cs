using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Templates.Ads;

/// <summary>The small downward triangle that marks a list as one to open.</summary>
public static class ArrowSprite
{
    private const int Width = 18;
    private const int Height = 12;

    public static Sprite Down { get; } = Build();

    private static Sprite Build()
    {
        var texture = new Texture2D(Width, Height) { name = "Arrow", wrapMode = TextureWrapMode.Clamp };
        var pixels = new Color[Width * Height];
        for (var y = 0; y < Height; y++)
        {
            // Row 0 is the bottom: the tip. Each row up is wider by the slope.
            var half = (y + 0.5f) * Width / (2f * Height);
            for (var x = 0; x < Width; x++)
            {
                var edge = half - MathF.Abs(x + 0.5f - Width / 2f);
                pixels[y * Width + x] = new Color(1f, 1f, 1f, Math.Clamp(edge + 0.5f, 0f, 1f));
            }
        }
        texture.SetPixels(pixels);
        return Sprite.Create(texture, new Rect(0f, 0f, Width, Height), new System.Numerics.Vector2(0.5f, 0.5f));
    }
}

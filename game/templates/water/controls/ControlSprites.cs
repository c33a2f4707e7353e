using System.Numerics;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Templates.Water.Controls;

/// <summary>Round sprites painted in code for the stick and the target marker: soft-edged, lit from above.</summary>
internal static class ControlSprites
{
    private const float EdgeSoftness = 1.5f;

    /// <summary>A filled disc that is lighter at the top, with a darker rim.</summary>
    public static Sprite Knob(int size)
        => Paint("JoyKnob", size, static (d, y) =>
        {
            var light = 0.8f + 0.2f * y;
            var rim = d > 0.85f ? 0.75f : 1f;
            return new Color(light * rim, light * rim, light * rim, 1f);
        });

    /// <summary>A ring around a faint filled centre: the stick's reach.</summary>
    public static Sprite Base(int size)
        => Paint("JoyBase", size, static (d, _) =>
        {
            var ring = MathF.Abs(d - 0.92f) < 0.06f ? 1f : 0f;
            var fill = d < 0.86f ? 0.28f : 0f;
            return new Color(1f, 1f, 1f, MathF.Max(ring, fill));
        });

    /// <summary>Two rings and a dot: where a tap sent the creature.</summary>
    public static Sprite Marker(int size)
        => Paint("Cursor", size, static (d, _) =>
        {
            var outer = MathF.Abs(d - 0.9f) < 0.07f ? 1f : 0f;
            var inner = MathF.Abs(d - 0.55f) < 0.05f ? 0.7f : 0f;
            var dot = d < 0.14f ? 1f : 0f;
            return new Color(1f, 1f, 1f, MathF.Max(outer, MathF.Max(inner, dot)));
        });

    // The shape gets the distance from the centre (1 at the edge) and the height (-1 bottom, 1 top).
    private static Sprite Paint(string name, int size, Func<float, float, Color> shape)
    {
        var texture = new Texture2D(size, size) { name = name, wrapMode = TextureWrapMode.Clamp };
        var half = size * 0.5f;
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var dx = (x + 0.5f - half) / half;
                var dy = (y + 0.5f - half) / half;
                var d = MathF.Sqrt(dx * dx + dy * dy);
                var c = shape(d, dy);
                c.a *= Mathf.Clamp01((1f - d) * half / EdgeSoftness);
                texture.SetPixel(x, y, c);
            }
        }
        texture.Apply();
        return Sprite.Create(texture, new Rect(0f, 0f, size, size), new Vector2(0.5f, 0.5f), size);
    }
}

using System.Numerics;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Templates.Editor.Panels;

/// <summary>The round looks of the editor's wheel: a soft disc for buttons and a ring for the chosen one.</summary>
public static class EditorSprites
{
    private const int Size = 64;
    private const float Edge = 1.5f;
    private const float RingWidth = 5f;

    /// <summary>A white disc with a slightly lighter rim and a soft edge.</summary>
    public static Sprite Disc() => Make(static d => Mathf.Clamp01((Size * 0.5f - d) / Edge), static d => 0.82f + 0.18f * Mathf.Clamp01((d - Size * 0.36f) / (Size * 0.1f)));

    /// <summary>A white ring along the disc's edge.</summary>
    public static Sprite Ring() => Make(static d => Mathf.Clamp01((Size * 0.5f - d) / Edge) * Mathf.Clamp01((d - (Size * 0.5f - RingWidth)) / Edge), static _ => 1f);

    private static Sprite Make(Func<float, float> alpha, Func<float, float> light)
    {
        var texture = new Texture2D(Size, Size) { wrapMode = TextureWrapMode.Clamp };
        var centre = (Size - 1) * 0.5f;
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                var d = Vector2.Distance(new Vector2(x, y), new Vector2(centre));
                var l = light(d);
                texture.SetPixel(x, y, new Color(l, l, l, alpha(d)));
            }
        }
        texture.Apply();
        return Sprite.Create(texture, new Rect(0f, 0f, Size, Size), new Vector2(0.5f, 0.5f));
    }
}

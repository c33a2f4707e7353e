using System.Numerics;
using Aquagenesis.Platform.Rendering;
using Raylib_cs;

using Color = Aquagenesis.Platform.Mathematics.Color;

namespace Aquagenesis.Platform.UI;

/// <summary>Raylib drawing of widget geometry: textured fans and quads in local units, mapped through a widget's screen quad.</summary>
internal static class UiPainter
{
    /// <summary>Draws a convex fan of local points with texture coordinates taken proportionally from <paramref name="uv"/> over <paramref name="rect"/>.</summary>
    internal static void Fan(in UiDrawItem item, ReadOnlySpan<Vector2> fan, Rect uv, uint textureId, bool bottomUp = false)
    {
        if (fan.Length < 3) return;
        var r = item.rect;
        Rlgl.SetTexture(textureId);
        Rlgl.Begin(DrawMode.Quads);
        SetColor(item.color);
        // Raylib keeps a texture only on quads, so each fan triangle goes out as a quad with a doubled corner.
        for (var i = 1; i < fan.Length - 1; i++)
        {
            Vertex(item, fan[0], r, uv, bottomUp);
            Vertex(item, fan[i], r, uv, bottomUp);
            Vertex(item, fan[i + 1], r, uv, bottomUp);
            Vertex(item, fan[i + 1], r, uv, bottomUp);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>Draws a local rectangle with a texture region.</summary>
    internal static void Quad(in UiDrawItem item, Rect local, Rect uv, uint textureId, bool bottomUp = false)
    {
        Rlgl.SetTexture(textureId);
        Rlgl.Begin(DrawMode.Quads);
        SetColor(item.color);
        Vertex(item, local.min, local, uv, bottomUp);
        Vertex(item, new Vector2(local.xMin, local.yMax), local, uv, bottomUp);
        Vertex(item, local.max, local, uv, bottomUp);
        Vertex(item, new Vector2(local.xMax, local.yMin), local, uv, bottomUp);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void SetColor(Color c) => Rlgl.Color4ub(UiTextures.ToByte(c.r), UiTextures.ToByte(c.g), UiTextures.ToByte(c.b), UiTextures.ToByte(c.a));

    private static void Vertex(in UiDrawItem item, Vector2 local, Rect r, Rect uv, bool bottomUp)
    {
        var fx = r.width != 0f ? (local.X - r.x) / r.width : 0f;
        var fy = r.height != 0f ? (local.Y - r.y) / r.height : 0f;
        // Uploaded images start at the top row, render targets at the bottom; our uv rectangles grow upwards.
        var v = uv.y + fy * uv.height;
        Rlgl.TexCoord2f(uv.x + fx * uv.width, bottomUp ? v : 1f - v);
        var s = item.quad.ToScreen(local);
        Rlgl.Vertex2f(s.X, item.targetHeight - s.Y);
    }

    /// <summary>Limits drawing to a screen box (y up), or lifts the limit for an empty box.</summary>
    internal static void Clip(Rect? box, float targetHeight)
    {
        Rlgl.DrawRenderBatchActive();
        if (box is not { } b)
        {
            Raylib.EndScissorMode();
            return;
        }
        Raylib.BeginScissorMode((int)MathF.Floor(b.x), (int)MathF.Floor(targetHeight - b.yMax), (int)MathF.Ceiling(b.width), (int)MathF.Ceiling(b.height));
    }
}

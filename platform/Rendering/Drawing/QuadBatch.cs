/*
 * Builds sprites and particles as quads whose corners are already transformed to world space on
 * the CPU, so quads with different transforms can share one batch. Sprite goes through Begin, four
 * Corner calls and End, while Particles opens its own run and sets a colour per particle. The
 * quads only wait in Raylib's batch, so the matrices and depth state meant for them must still be
 * set when it is flushed.
 */
using System.Numerics;
using Aquagenesis.Platform.Rendering.Particles;
using Raylib_cs;
using Color = Aquagenesis.Platform.Mathematics.Color;
using RlTexture = Raylib_cs.Texture2D;

namespace Aquagenesis.Platform.Rendering.Drawing;

/// <summary>
/// Sprites and particles as textured quads in world space, through the device's batch (one draw call per
/// run of quads sharing a texture). The caller flushes before changing depth or cull state.
/// </summary>
internal static class QuadBatch
{
    public static void Sprite(SpriteRenderer renderer, GpuTextures textures)
    {
        var sprite = renderer.sprite;
        if (sprite is null) return;
        var tex = textures.Get(sprite.texture, textures.White);
        var size = sprite.size;
        // The pivot is a fraction of the size: a 2 by 4 sprite with pivot (0.5, 0.5) starts at
        // (-1, -2) and ends at (1, 2).
        var x0 = -sprite.pivot.X * size.X;
        var y0 = -sprite.pivot.Y * size.Y;
        var m = renderer.transform.localToWorldMatrix;
        var r = sprite.rect;
        float u0 = r.xMin / sprite.texture.width, u1 = r.xMax / sprite.texture.width;
        float v0 = r.yMin / sprite.texture.height, v1 = r.yMax / sprite.texture.height;
        // Swapping texture coordinates mirrors the picture while the corners, and so the pivot,
        // stay where they are.
        if (renderer.flipX) (u0, u1) = (u1, u0);
        if (renderer.flipY) (v0, v1) = (v1, v0);
        var tint = renderer.color;
        if (renderer.sharedMaterial is { } material) tint *= material.color;
        Begin(tex.Id, ColorBytes.ToDevice(tint));
        Corner(m, x0, y0, u0, v0);
        Corner(m, x0 + size.X, y0, u1, v0);
        Corner(m, x0 + size.X, y0 + size.Y, u1, v1);
        Corner(m, x0, y0 + size.Y, u0, v1);
        End();
    }

    /// <summary>Each particle as a quad facing the camera, sized and faded over its life.</summary>
    public static void Particles(ParticleSystem system, Camera camera, GpuTextures textures)
    {
        var particles = system.Particles;
        if (particles.IsEmpty) return;
        RlTexture tex = textures.Get(system.sharedMaterial?.mainTexture, textures.SoftDot);
        var tint = system.sharedMaterial?.color ?? Color.white;
        var right = camera.transform.right;
        var up = camera.transform.up;
        var local = system.main.simulationSpace == ParticleSimulationSpace.Local;
        var toWorld = system.transform.localToWorldMatrix;
        var endSize = system.main.endSizeFactor;
        var endAlpha = system.main.endAlphaFactor;
        Rlgl.SetTexture(tex.Id);
        Rlgl.Begin(DrawMode.Quads);
        foreach (ref readonly var p in particles)
        {
            var t = p.NormalizedAge;
            // The factor runs linearly from 1 at age 0 to endSize at age 1. With startSize 2 and
            // endSize 0.5, half is 1, then 0.75 at mid-life, then 0.5.
            var half = p.startSize * (1f + (endSize - 1f) * t) * 0.5f;
            var c = p.startColor * tint;
            c.a *= 1f + (endAlpha - 1f) * t;
            // Only the centre goes through the system's matrix; the offsets use the camera's axes,
            // so the system's scale and rotation leave a quad's size and facing alone.
            var centre = local ? Vector3.Transform(p.position, toWorld) : p.position;
            var dx = right * half;
            var dy = up * half;
            // Asked before each quad's first vertex, so a full batch is drawn between quads and
            // never splits one.
            Rlgl.CheckRenderBatchLimit(4);
            var bytes = ColorBytes.ToDevice(c);
            Rlgl.Color4ub(bytes.R, bytes.G, bytes.B, bytes.A);
            Vertex(centre - dx - dy, 0f, 0f);
            Vertex(centre + dx - dy, 1f, 0f);
            Vertex(centre + dx + dy, 1f, 1f);
            Vertex(centre - dx + dy, 0f, 1f);
        }
        End();
    }

    private static void Begin(uint texture, Raylib_cs.Color color)
    {
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
    }

    private static void End()
    {
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void Corner(in Matrix4x4 m, float x, float y, float u, float v)
        => Vertex(Vector3.Transform(new Vector3(x, y, 0f), m), u, v);

    private static void Vertex(Vector3 p, float u, float v)
    {
        // The coordinate must come first, because Vertex3f stores the vertex with the coordinate
        // and colour current at that moment.
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }
}

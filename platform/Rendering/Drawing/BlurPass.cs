using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Aquagenesis.Platform.Rendering.Drawing;

/// <summary>The image-effect blur: separable Gaussian passes between two targets of the picture's size.</summary>
internal sealed unsafe class BlurPass
{
    private readonly Shader _shader;
    private readonly int _step;

    public BlurPass()
    {
        var source = Marshal.StringToCoTaskMemUTF8(ShaderSource.Load("blur.fs.glsl"));
        try
        {
            // No vertex stage of our own: the device's default one feeds the texture coordinates.
            _shader = Raylib.LoadShaderFromMemory(null, (sbyte*)source);
        }
        finally
        {
            Marshal.FreeCoTaskMem(source);
        }
        _step = Raylib.GetShaderLocation(_shader, "texelStep");
    }

    /// <summary>Blurs <paramref name="picture"/> in place, using <paramref name="spare"/> between passes.</summary>
    public void Apply(RenderTexture2D picture, RenderTexture2D spare, BlurEffect effect)
    {
        var w = picture.Texture.Width;
        var h = picture.Texture.Height;
        var spread = MathF.Max(effect.spread, 0f);
        for (var i = 0; i < effect.iterations; i++)
        {
            Pass(picture, spare, new Vector2(spread / w, 0f));
            Pass(spare, picture, new Vector2(0f, spread / h));
        }
    }

    /// <summary>Draws a target's picture upright over the whole bound surface of <paramref name="w"/> by <paramref name="h"/>.</summary>
    public static void Present(RenderTexture2D picture, int w, int h)
    {
        var source = new Rectangle(0, 0, picture.Texture.Width, -picture.Texture.Height);
        Raylib.DrawTexturePro(picture.Texture, source, new Rectangle(0, 0, w, h), Vector2.Zero, 0f, Raylib_cs.Color.White);
        Rlgl.DrawRenderBatchActive();
    }

    public void Unload() => Raylib.UnloadShader(_shader);

    private void Pass(RenderTexture2D from, RenderTexture2D to, Vector2 step)
    {
        Raylib.BeginTextureMode(to);
        Raylib.BeginShaderMode(_shader);
        Raylib.SetShaderValue(_shader, _step, step, ShaderUniformDataType.Vec2);
        Present(from, to.Texture.Width, to.Texture.Height);
        Raylib.EndShaderMode();
        Raylib.EndTextureMode();
    }
}

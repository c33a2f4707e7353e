using Raylib_cs;

using Color = Aquagenesis.Platform.Mathematics.Color;

namespace Aquagenesis.Platform.Rendering.Drawing;

/// <summary>Reads drawn pixels back, turned so row 0 is the bottom row as our textures keep them.</summary>
internal static unsafe class FrameReader
{
    /// <summary>A rectangle (y up) of a render target, or of the screen's back buffer when none.</summary>
    public static Color[] Read(RenderTexture2D? target, RectInt area)
    {
        Rlgl.DrawRenderBatchActive();
        var image = target is { } t ? Raylib.LoadImageFromTexture(t.Texture) : Raylib.LoadImageFromScreen();
        // Render targets come back bottom row first; the screen comes back top row first.
        var topFirst = target is null;
        var colors = Raylib.LoadImageColors(image);
        var result = new Color[area.width * area.height];
        for (var y = 0; y < area.height; y++)
        {
            var sy = area.y + y;
            var row = topFirst ? image.Height - 1 - sy : sy;
            for (var x = 0; x < area.width; x++)
                result[y * area.width + x] = ColorBytes.FromDevice(colors[row * image.Width + area.x + x]);
        }
        Raylib.UnloadImageColors(colors);
        Raylib.UnloadImage(image);
        return result;
    }

    /// <summary>Writes the screen's back buffer to a PNG file; throws <see cref="IOException"/> when it cannot be written.</summary>
    public static void SaveScreen(string path)
    {
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        var written = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        if (!written) throw new IOException($"the screenshot could not be written to \"{path}\"");
    }
}

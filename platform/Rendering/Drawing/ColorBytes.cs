using Aquagenesis.Platform.Mathematics;

namespace Aquagenesis.Platform.Rendering.Drawing;

/// <summary>Our unclamped float colours as the device's bytes; clamping happens only here, at drawing.</summary>
internal static class ColorBytes
{
    public static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0f, 1f) * 255f + 0.5f);

    public static Raylib_cs.Color ToDevice(Color c) => new(ToByte(c.r), ToByte(c.g), ToByte(c.b), ToByte(c.a));

    public static Color FromDevice(Raylib_cs.Color c) => new(c.R / 255f, c.G / 255f, c.B / 255f, c.A / 255f);
}

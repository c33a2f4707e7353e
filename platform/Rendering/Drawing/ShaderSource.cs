namespace Aquagenesis.Platform.Rendering.Drawing;

/// <summary>The GLSL 330 sources shipped inside the platform assembly, read when the window opens.</summary>
internal static class ShaderSource
{
    public static string Load(string file)
    {
        using var stream = typeof(ShaderSource).Assembly.GetManifestResourceStream("Aquagenesis.Shaders." + file)
            ?? throw new InvalidOperationException($"Shader {file} is missing from the platform assembly.");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}

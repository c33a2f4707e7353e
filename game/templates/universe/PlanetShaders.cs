/*
 * Registers the planet surface and cloud shaders from GLSL text embedded in the assembly, both
 * sharing one vertex source. StarSystemTemplate calls Register before it creates materials by
 * these names.
 */
using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Templates.Universe;

/// <summary>The planet surface and cloud shaders, registered with the drawing under their names.</summary>
public static class PlanetShaders
{
    public const string Surface = "PlanetSurface";
    public const string Clouds = "PlanetClouds";

    /// <summary>
    /// Read on the first Register and reused afterwards. A missing resource throws, and Lazy keeps
    /// that exception and throws it again on later calls.
    /// </summary>
    private static readonly Lazy<(string vertex, string surface, string clouds)> Sources = new(() =>
        (Read("planet.vs.glsl"), Read("planet.fs.glsl"), Read("clouds.fs.glsl")));

    public static void Register()
    {
        var (vertex, surface, clouds) = Sources.Value;
        ShaderLibrary.Register(Surface, vertex, surface);
        ShaderLibrary.Register(Clouds, vertex, clouds);
    }

    private static string Read(string file)
    {
        using var stream = typeof(PlanetShaders).Assembly.GetManifestResourceStream("Aquagenesis.Universe." + file)
            ?? throw new InvalidOperationException($"Shader {file} is missing from the game assembly.");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}

namespace Aquagenesis.Platform.Rendering;

/// <summary>
/// Shaders a game brings beside the built-in ones: GLSL 330 sources under a name. A material whose
/// <see cref="Material.shader"/> is such a name is drawn with it, and each of the material's colours, floats and
/// textures goes to the uniform of the same name (colours as vec4; a texture "X" also sets "X_ST" to its tiling
/// and offset, and a missing one reads as transparent black). The light, the eye and the fog come as
/// "lightDirection", "lightColor", "ambientColor", "viewPosition", "fogColor" and "fogRange", as the mesh shader
/// has them; at most nine textures.
/// </summary>
public static class ShaderLibrary
{
    private static readonly Dictionary<string, (string vertex, string fragment)> Sources = new(StringComparer.Ordinal);

    /// <summary>Adds or replaces a named shader; registering the same sources again changes nothing.</summary>
    public static void Register(string name, string vertexSource, string fragmentSource)
    {
        if (Material.IsBuiltIn(name)) throw new ArgumentException($"\"{name}\" is a built-in shader.", nameof(name));
        Sources[name] = (vertexSource, fragmentSource);
    }

    public static bool IsRegistered(string name) => Sources.ContainsKey(name);

    internal static bool TryGet(string name, out (string vertex, string fragment) sources) => Sources.TryGetValue(name, out sources);
}

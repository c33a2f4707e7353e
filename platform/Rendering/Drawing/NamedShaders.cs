using Aquagenesis.Platform.Core;

namespace Aquagenesis.Platform.Rendering.Drawing;

/// <summary>The device copies of the <see cref="ShaderLibrary"/>'s shaders, compiled on first use and kept until the window closes.</summary>
internal sealed class NamedShaders
{
    private readonly Dictionary<string, (NamedShader shader, string vertex, string fragment)> _compiled = new(StringComparer.Ordinal);
    private Camera? _camera;

    public void BeginCamera(Camera camera)
    {
        _camera = camera;
        foreach (var entry in _compiled.Values) entry.shader.BeginCamera(camera);
    }

    /// <summary>The shader for a material's shader name, or null for the built-in ones and names nobody registered.</summary>
    public NamedShader? Find(string name)
    {
        if (!ShaderLibrary.TryGet(name, out var sources)) return null;
        if (_compiled.TryGetValue(name, out var entry) && ReferenceEquals(entry.vertex, sources.vertex) && ReferenceEquals(entry.fragment, sources.fragment))
            return entry.shader;
        entry.shader?.Unload();
        var shader = new NamedShader(sources.vertex, sources.fragment);
        if (_camera is not null) shader.BeginCamera(_camera);
        _compiled[name] = (shader, sources.vertex, sources.fragment);
        return shader;
    }

    public void Unload()
    {
        foreach (var entry in _compiled.Values) entry.shader.Unload();
        _compiled.Clear();
    }
}

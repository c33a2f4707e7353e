using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Editor.Shape;

/// <summary>A width handle's look: layer 8 is a handle, layer 9 the selected one, each with its own material.</summary>
public sealed class HandleLayers : Component
{
    public const int Handle = 8;
    public const int Selected = 9;

    public Material? normalLook;
    public Material? selectedLook;

    public void Show(bool isSelected)
    {
        var renderer = GetComponent<Renderer>();
        var look = isSelected ? selectedLook : normalLook;
        if (renderer is not null && look is not null) renderer.sharedMaterial = look;
    }
}

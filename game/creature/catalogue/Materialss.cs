using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Creature.Catalogue;

/// <summary>Gives its renderer a fixed material when it starts.</summary>
public sealed class Materialss : Component
{
    public Material? mater;

    public override void Start()
    {
        var renderer = GetComponent<Renderer>();
        if (renderer is not null && mater is not null) renderer.sharedMaterial = mater;
    }
}

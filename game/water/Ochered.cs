using Aquagenesis.Abilities;
using Aquagenesis.Platform;

namespace Aquagenesis.Water;

/// <summary>The frame-spread update queue; here only the eye controllers' list they join.</summary>
public sealed class Ochered : Component
{
    public static Ochered? ochered;

    public List<Glaz0> glaz02 = new();
}

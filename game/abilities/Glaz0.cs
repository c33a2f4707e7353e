using Aquagenesis.Platform;

namespace Aquagenesis.Abilities;

/// <summary>The eye controller of a creature; here only its awake state.</summary>
public sealed class Glaz0 : Component
{
    public bool activ;
}

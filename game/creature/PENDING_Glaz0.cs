using Aquagenesis.Platform;

namespace Aquagenesis.Abilities;

/// <summary>Shell of the eye controller with its awake flag, until the abilities land.</summary>
public sealed class Glaz0 : Component
{
    public bool activ = true;
}

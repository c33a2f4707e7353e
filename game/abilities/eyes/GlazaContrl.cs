using Aquagenesis.Platform;

namespace Aquagenesis.Abilities;

/// <summary>An empty marker the eye part templates carry.</summary>
public sealed class GlazaContrl : Component
{
}

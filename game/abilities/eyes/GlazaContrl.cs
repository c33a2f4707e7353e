using Aquagenesis.Platform.Core;

namespace Aquagenesis.Abilities.Eyes;

/// <summary>An empty marker the eye part templates carry.</summary>
public sealed class GlazaContrl : Component
{
}

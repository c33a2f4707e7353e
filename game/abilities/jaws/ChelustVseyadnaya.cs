namespace Aquagenesis.Abilities.Jaws;

/// <summary>The omnivore jaw; its zones accept meat and grass.</summary>
public sealed class ChelustVseyadnaya : RotActive
{
}

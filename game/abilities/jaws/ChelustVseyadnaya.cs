namespace Aquagenesis.Abilities;

/// <summary>The omnivore jaw; its zones accept meat and grass.</summary>
public sealed class ChelustVseyadnaya : RotActive
{
}

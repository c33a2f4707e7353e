using Aquagenesis.Creature;
using Aquagenesis.Platform;

namespace Aquagenesis.Water;

/// <summary>Shell of the creature state with the members the part state uses, until the water stage lands.</summary>
public sealed class Specifications : Component
{
    public float hp = 10f;
    public float maxHp = 10f;
    public float maxHp0 = 10f;
    public List<ChangeMaterial> changeMaterial = new();

    /// <summary>A negative hit heals, capped at the maximum.</summary>
    public void Damage(float dd, Specifications attaker)
    {
        hp -= dd;
        if (dd <= 0f && hp > maxHp) hp = maxHp;
    }
}

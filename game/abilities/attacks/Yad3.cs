using Aquagenesis.Creature.Vitals;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;

namespace Aquagenesis.Abilities.Attacks;

/// <summary>A poison cloud: for 5 s it poisons every creature inside it but its sprayer, per physics step.</summary>
public sealed class Yad3 : Component
{
    public const float Lifetime = 5f;

    /// <summary>Poison per second given to one creature inside.</summary>
    public float damage;
    public GameObject? rod;
    public Specifications? vitals;

    public override void Start() => Destroy(gameObject, Lifetime);

    public override void OnTriggerStay2D(Collider2D other)
    {
        // A cloud whose sprayer is gone harms nobody in its name.
        if (!rod.Exists() || !vitals.Exists()) return;
        var o = other.gameObject;
        if (o == rod) return;
        var victim = o.GetComponent<Specifications>();
        if (victim.Exists() && victim.hp > 0f) victim.YadDamage0(damage * Time.fixedDeltaTime, vitals);
    }
}

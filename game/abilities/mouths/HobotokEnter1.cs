using Aquagenesis.Abilities.Food;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;

namespace Aquagenesis.Abilities.Mouths;

/// <summary>
/// The food zone of a mouth without bite zones: tells its mouth what food enters and leaves. It tests no
/// layer, so its trigger must meet food only.
/// </summary>
public sealed class HobotokEnter1 : Component
{
    public Rot? hob;
    public Specifications? sp;

    public override void Start() => sp = transform.root.gameObject.GetComponent<Specifications>();

    public override void OnTriggerEnter2D(Collider2D other)
    {
        if (!sp.Exists() || sp.hp <= 0f || !hob.Exists()) return;
        var food = other.GetComponent<Eda>();
        if (food.Exists()) hob.AddEda(food);
    }

    public override void OnTriggerExit2D(Collider2D other)
    {
        if (!hob.Exists()) return;
        var food = other.GetComponent<Eda>();
        if (food.Exists()) hob.DeleteEda(food);
    }

    public override void OnDisable()
    {
        if (hob.Exists()) hob.Dis();
    }
}

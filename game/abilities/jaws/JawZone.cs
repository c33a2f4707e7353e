using Aquagenesis.Abilities.Food;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Platform.Core;

namespace Aquagenesis.Abilities.Jaws;

/// <summary>
/// What the two zone relays of a jaw share: the creature they belong to, the food layers they accept, and the
/// sorting of a contact into food or creature. Contacts count only once the relay has started.
/// </summary>
public abstract class JawZone : Component
{
    public RotActive? rot;
    public Specifications? sp;
    public GameObject? obj;
    public int myaso;
    public int trava;
    public bool en;

    /// <summary>The creation step; the relays for other diets run it and then set their food layers.</summary>
    public override void Start()
    {
        sp = transform.root.gameObject.GetComponent<Specifications>();
        en = true;
        myaso = FoodNames.MeatLayer;
        trava = -1;
    }

    protected bool Listens => en && sp.Exists() && sp.hp > 0f;

    protected bool IsFood(GameObject other) => other.layer == myaso || other.layer == trava;

    /// <summary>A creature's collider child stands for its parent.</summary>
    protected static GameObject CreatureOf(GameObject other)
    {
        if (other.layer != FoodNames.PartColliderLayer) return other;
        var parent = other.transform.parent;
        return parent is null ? other : parent.gameObject;
    }
}

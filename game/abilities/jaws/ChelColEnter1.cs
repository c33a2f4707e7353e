/*
 * Sorts what touches the zone by IsFood: food goes to the mouth as its Eda, anything else as the
 * object CreatureOf gives. Exit undoes what enter reported, and disabling the zone calls the
 * mouth's Dis.
 */
using Aquagenesis.Abilities.Food;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;

namespace Aquagenesis.Abilities.Jaws;

/// <summary>The outer zone of a jaw: food on its layers is offered to the mouth, creatures are seen.</summary>
public class ChelColEnter1 : JawZone
{
    public override void OnTriggerEnter2D(Collider2D other)
    {
        if (!Listens || !rot.Exists()) return;
        obj = other.gameObject;
        if (!IsFood(obj))
        {
            rot.AddObject1(CreatureOf(obj));
            return;
        }
        var food = obj.GetComponent<Eda>();
        if (food.Exists()) rot.AddEda(food);
    }

    public override void OnTriggerExit2D(Collider2D other)
    {
        // Listens is not asked here, so what entered earlier can still leave.
        if (!rot.Exists()) return;
        obj = other.gameObject;
        if (!IsFood(obj))
        {
            rot.DeleteObj1(CreatureOf(obj));
            return;
        }
        var food = obj.GetComponent<Eda>();
        // A plain null test, unlike the one on entry, lets food already destroyed be taken off
        // too.
        if (food is not null) rot.DeleteEda(food);
    }

    public override void OnDisable()
    {
        if (rot.Exists()) rot.Dis();
    }
}

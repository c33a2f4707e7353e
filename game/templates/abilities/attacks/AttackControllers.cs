using Aquagenesis.Abilities.Attacks;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Platform.Core;

namespace Aquagenesis.Templates.Abilities.Attacks;

/// <summary>
/// Gives a creature template its four attack controllers, disabled: each starts working, and shows its button,
/// only when the creature's first part of its kind enables it.
/// </summary>
public static class AttackControllers
{
    public static void AddTo(GameObject creature)
    {
        var razriad0 = creature.AddComponent(new Razriad0 { part = AttackEffects.Discharge(), enabled = false });
        var ship0 = creature.AddComponent(new Ship0 { enabled = false });
        creature.AddComponent(new Strela0 { enabled = false });
        var yad0 = creature.AddComponent(new Yad0 { enabled = false });
        var vitals = creature.GetComponent<Specifications>();
        if (!vitals.Exists()) return;
        vitals.razriad0 = razriad0;
        vitals.ship0 = ship0;
        vitals.yad0 = yad0;
    }
}

using Aquagenesis.Abilities.Food;
using Aquagenesis.Abilities.Jaws;
using Aquagenesis.Abilities.Mouths;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Platform.Core;

namespace Aquagenesis.Abilities;

/// <summary>
/// The passive proboscis: it raises its creature's health and sucks held food in by shrinking it. Its static
/// <see cref="Eat(Trava?, Specifications?)"/> is the game's grass level rule.
/// </summary>
public sealed class Hobotok : Rot
{
    public const float ShrinkPerSecond = 0.2f;
    public const float SwallowScale = 0.07f;

    public System.Numerics.Vector3 sc;

    /// <summary>Grass is edible from four levels below to two above the creature; no grass or creature: edible.</summary>
    public static bool Eat(Trava? tr, Specifications? mob)
        => !tr.Exists() || !mob.Exists() || GrassRule.Edible(mob.level, tr.level);

    public override void RotBonus()
    {
        if (!rodSpec.Exists() || rodSpec.hp <= 0f || !change.Exists()) return;
        var x = change.PartValue(1);
        rodSpec.maxHp += x;
        rodSpec.maxHp0 += x;
        rodSpec.Damage(-x, rodSpec);
    }

    public override void UpdateEda()
    {
        if (!MayDecide() || !eda.Exists()) return;
        var food = eda.transform;
        sc = food.localScale;
        var shrink = ShrinkPerSecond * Time.deltaTime;
        sc.X -= shrink;
        sc.Y -= shrink;
        food.localScale = sc;
        CelTarget();
        if (sc.X < SwallowScale) Eat();
    }
}

using System.Collections;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Platform.Core;

namespace Aquagenesis.Water.Death;

/// <summary>
/// Poison on a creature: what arrives is summed, and every third frame a tick hurts in proportion to all
/// the poison taken since the poisoning began; the first test that finds nothing new ends it.
/// </summary>
internal static class YadDamage
{
    private const int TickFrames = 3;
    private const float TickFactor = 3f;

    public static void Add(Specifications s, float ddy, Specifications attaker)
    {
        var amount = CreatureDamage.LevelFactor(s, attaker) * ddy;
        amount *= CreatureDamage.DifficultyFactor(s, attaker);
        var wasPoisoned = s.yadHpMax > 0f;
        s.yadHp += amount;
        s.yadHpMax += amount;
        if (!wasPoisoned && s.gameObject.activeInHierarchy) s.yadDamageRoutine = s.StartCoroutine(YadDamageC(s));
    }

    public static IEnumerator YadDamageC(Specifications s)
    {
        while (s.yadHp > 0f)
        {
            s.yadHp = 0f;
            s.Damage(Time.deltaTime * s.yadHpMax * TickFactor, s);
            for (var i = 0; i < TickFrames; i++) yield return null;
        }
        s.yadHpMax = 0f;
        s.yadDamageRoutine = null;
    }
}

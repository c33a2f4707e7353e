using Aquagenesis.Creature.Vitals;
using Aquagenesis.Menu;
using Aquagenesis.Platform.Core;
using Random = Aquagenesis.Platform.Mathematics.Random;

namespace Aquagenesis.Abilities.Attacks;

/// <summary>
/// A hurt bot's answer, for the damage application to call when an awake single-play bot survives a hit:
/// its spikes thrust at every difficulty, its discharge fires by difficulty (never in the menu).
/// </summary>
public static class StrikeBack
{
    public static void Run(Specifications hurt)
    {
        if (!Awake(hurt)) return;
        if (hurt.ship0.Exists() && hurt.ship0.enabled) hurt.ship0.Update0();
        var discharge = hurt.razriad0;
        if (discharge.Exists() && discharge.enabled && AbilityRules.DischargeAnswers(Settings.difficulty, Random.value, hurt.menu))
            discharge.Update0();
    }

    private static bool Awake(Specifications s)
        => !s.multiplayer && !s.isMonstr && s.glaz0.Exists() && s.glaz0.activ;
}

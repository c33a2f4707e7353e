namespace Aquagenesis.Editor;

/// <summary>A part's numbers in the editor: ability values by level, its stat bar share and its sale refund.</summary>
public static class PartStats
{
    /// <summary>Selectors and values at or below this count as unset.</summary>
    public const float Unset = 0.01f;

    /// <summary>The first selector set, in the order speed, health, damage, defence.</summary>
    public static StatBar Bar(float dopSpeed, float dopHp, float dopDam, float dopDef)
    {
        if (dopSpeed > Unset) return StatBar.Speed;
        if (dopHp > Unset) return StatBar.Health;
        if (dopDam > Unset) return StatBar.Damage;
        return dopDef > Unset ? StatBar.Defence : StatBar.None;
    }

    /// <summary>
    /// What a paid part adds to its bar. The first slot is the value unless it is unset and a second exists; the
    /// health bar counts only the per-level increment, once per level.
    /// </summary>
    public static float Contribution(StatBar bar, float[] velichina, float[] deltaVelichina, int level)
    {
        if (bar == StatBar.None) return 0f;
        var v = velichina.Length > 0 ? velichina[0] : 0f;
        if (v < Unset && velichina.Length > 1) v = velichina[1];
        var dv = 0f;
        if (deltaVelichina.Length > 0 && deltaVelichina[0] > Unset) dv = deltaVelichina[0];
        else if (deltaVelichina.Length > 1) dv = deltaVelichina[1];
        return bar == StatBar.Health ? dv * level : v + dv * (level - 1);
    }

    /// <summary>Value of ability <paramref name="slot"/> at a level; a level below 1 counts as 1.</summary>
    public static float AbilityValue(float[] velichina, float[] deltaVelichina, int slot, int level)
    {
        var increment = slot < deltaVelichina.Length ? deltaVelichina[slot] : 0f;
        return velichina[slot] + increment * (Math.Max(level, 1) - 1);
    }

    /// <summary>What selling a paid part gives back: its price and every upgrade bought.</summary>
    public static int Refund(int dnk, int dnkUpdt, int level) => dnk + dnkUpdt * (level - 1);
}

using Aquagenesis.Creature.Part;
using Aquagenesis.Platform.Core;

namespace Aquagenesis.Editor.Stats;

/// <summary>The creature's four part bars: a paid part's share goes on its bar and comes off when it leaves.</summary>
public static class StatBars
{
    public const string Health = "HpObj";
    public const string Damage = "DamObj";
    public const string Defence = "DefObj";
    public const string Speed = "SpeedObj";

    /// <summary>Adds (<paramref name="up"/>) or takes off the part's share at its current level.</summary>
    public static void Apply(Cube part, bool up)
    {
        var bar = PartStats.Bar(part.dopSpeed, part.dopHp, part.dopDam, part.dopDef);
        var display = Find(bar);
        if (display is null) return;
        var share = PartStats.Contribution(bar, part.velichina, part.deltaVelichina, Math.Max(part.level, 1));
        display.Velichina(display.p + (up ? share : -share));
    }

    private static RamVelichina? Find(StatBar bar)
    {
        var name = bar switch
        {
            StatBar.Health => Health,
            StatBar.Damage => Damage,
            StatBar.Defence => Defence,
            StatBar.Speed => Speed,
            _ => null,
        };
        return name is null ? null : GameObject.Find(name)?.GetComponent<RamVelichina>();
    }
}

using Aquagenesis.Abilities.Jaws;
using Aquagenesis.Platform.Core;

namespace Aquagenesis.Abilities;

/// <summary>The active proboscis: it bites with its second value and is no predator, so prey swallowed feeds nothing.</summary>
public sealed class Hobotok2 : RotActive
{
    public override void RotBonus()
    {
        base.RotBonus();
        damage = change.Exists() ? change.PartValue(1) : 0f;
        hishnik = false;
    }
}

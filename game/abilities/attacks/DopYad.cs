using Aquagenesis.Platform.Core;

namespace Aquagenesis.Abilities.Attacks;

/// <summary>Relays the gland clip's events from the animated object to its gland.</summary>
public sealed class DopYad : Component
{
    public Yad? ya;

    public void Zariazhen()
    {
        if (ya.Exists()) ya.Zariazhen();
    }

    public void Otkrit()
    {
        if (ya.Exists()) ya.Otkrit();
    }

    public void Zakrit()
    {
        if (ya.Exists()) ya.Zakrit();
    }
}

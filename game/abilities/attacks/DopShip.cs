using Aquagenesis.Platform.Core;

namespace Aquagenesis.Abilities.Attacks;

/// <summary>Relays the thrust clip's end event from the animated object to its spike.</summary>
public sealed class DopShip : Component
{
    public Ship? sh;

    public void Off()
    {
        if (sh.Exists()) sh.Off();
    }
}

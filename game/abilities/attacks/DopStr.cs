using Aquagenesis.Platform.Core;

namespace Aquagenesis.Abilities.Attacks;

/// <summary>Relays the arrow clip's events from the animated object to its arrow.</summary>
public sealed class DopStr : Component
{
    public Strela? str;

    public void Off()
    {
        if (str.Exists()) str.Off();
    }

    public void Stop()
    {
        if (str.Exists()) str.Stop();
    }
}

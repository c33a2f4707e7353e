using Aquagenesis.Platform.Core;

namespace Aquagenesis.Abilities.Jaws;

/// <summary>Passes the active proboscis clip's open and close events on to the proboscis.</summary>
public sealed class DubHob2 : Component
{
    public Hobotok2? hob;

    public void Otkr()
    {
        if (hob.Exists()) hob.Open();
    }

    public void Zakr()
    {
        if (hob.Exists()) hob.Close();
    }
}

using Aquagenesis.Platform.Core;

namespace Aquagenesis.Abilities.Jaws;

/// <summary>Passes the jaw clip's open and close events on to the jaw of the part.</summary>
public sealed class Del : Component
{
    public Chelust2? chel;
    public ChelustVseyadnaya? chelV;

    public void Open()
    {
        if (chel.Exists()) chel.Open();
        else if (chelV.Exists()) chelV.Open();
    }

    public void Close()
    {
        if (chel.Exists()) chel.Close();
        else if (chelV.Exists()) chelV.Close();
    }
}

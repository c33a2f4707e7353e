using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Preferences;

namespace Aquagenesis.Water;

/// <summary>Holds the kill and bite totals saved without a slot.</summary>
public sealed class Dostigen : Component
{
    public static int ubiystva;
    public int ukusi;

    public override void Awake()
    {
        ubiystva = Prefs.GetInt(ProgressKeys.Kills);
        ukusi = Prefs.GetInt(ProgressKeys.Bites);
    }

    public static void ResetState() => ubiystva = 0;
}

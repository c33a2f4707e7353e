using Aquagenesis.Creature;
using Aquagenesis.Platform;
using Aquagenesis.Water;

namespace Aquagenesis;

/// <summary>Registers the reset of every process-wide static of the game, so a test starts as a fresh process.</summary>
public static class GameStatics
{
    private static bool _installed;

    public static void Install()
    {
        if (_installed) return;
        _installed = true;
        Runtime.StaticResetters.Add(RandomGenerate.ResetState);
        Runtime.StaticResetters.Add(XmlIO.ResetState);
        Runtime.StaticResetters.Add(CreatureModelStatics.Reset);
        Runtime.StaticResetters.Add(WorldStatics.Reset);
    }
}

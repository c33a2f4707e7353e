using Aquagenesis.Creature.Vitals;
using Aquagenesis.Platform.Core;
using Aquagenesis.Water;
using Aquagenesis.Water.World;

namespace Aquagenesis.Npc.Behaviour;

/// <summary>How a non-player creature joins the frame-spread queue and how it leaves play.</summary>
internal static class BotQueue
{
    /// <summary>
    /// The generator's working copy never joins until it has once (it is a template in the making), and
    /// creatures of a negative save slot (the runner) never do.
    /// </summary>
    public static bool MayJoin(string name, bool init, int planet) => planet >= 0 && (init || name != WaterNames.GeneratorCopy);

    public static void Join(BotMove bot)
    {
        if (!MayJoin(bot.name, bot.init, bot.planet)) return;
        bot.init = true;
        var queue = Ochered.ochered;
        if (queue.Exists() && !queue.botMove2.Contains(bot)) queue.botMove2.Add(bot);
    }

    /// <summary>Out of play and back to the spawner's pool.</summary>
    public static void Leave(Specifications vitals) => vitals.ResetMob();
}

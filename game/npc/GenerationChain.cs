using Aquagenesis.Creature.Part;
using Aquagenesis.Platform.Core;

namespace Aquagenesis.Npc;

/// <summary>What the generator does after each bot: the next bot of the band, the decorative pass, or the end of the run.</summary>
internal static class GenerationChain
{
    private const int DecorFirstAbove = 2;
    private const int DecorLastAbove = 3;

    public static void Next(GenerationMobs g)
    {
        var bandOpen = g.level < g.levelB || (g.level == g.levelB && g.numLevel1 < g.numLevel);
        if (bandOpen && g.AtPlanet) Continue(g);
        else if (!g.decorBot && !g.genEnd && g.AtPlanet)
        {
            g.level += DecorFirstAbove;
            g.levelB += DecorLastAbove;
            g.decorBot = true;
            g.numOnLevel = g.numLevel1 = 0;
            Continue(g);
        }
        else if (g.AtPlanet)
        {
            if (g.old.Exists()) EngineObject.Destroy(g.old);
            g.decorBot = false;
            g.genEnd = true;
            BotPool.Release(g.resp!.planet0, g.num);
            g.resp.enabled = true;
            g.enabled = false;
        }
        else g.enabled = false;
    }

    /// <summary>The last entry of a list that the bot's level allows, else its first; −1 for an empty list.</summary>
    public static int Pick(GenerationMobs g, int[] list)
    {
        var parts = g.chasti.Exists() ? g.chasti.obj : [];
        for (var i = list.Length - 1; i >= 0; i--)
        {
            var state = list[i] >= 0 && list[i] < parts.Length ? parts[list[i]].GetComponent<ChangeMaterial>() : null;
            if (state is not null && state.monstrLevel <= g.level) return list[i];
        }
        return list.Length > 0 ? list[0] : -1;
    }

    /// <summary>One draw apart between bots; a regeneration waits between them, a first run goes straight on.</summary>
    private static void Continue(GenerationMobs g)
    {
        BotDraws.Value("between bots");
        g.id = g.idTemp;
        if (g.genEnd) g.Invoke(GenerationMobs.NewBotCall, g.timeDelta);
        else g.NewBot();
    }
}

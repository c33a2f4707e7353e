using Aquagenesis.Creature.Part;
using Aquagenesis.Platform.Core;

namespace Aquagenesis.Editor.Startup;

/// <summary>What a part's play template eats with: carnivore and herbivore mouths counted by the statistics and finishing.</summary>
public static class MouthKind
{
    private const string Jaw = "Chelust2";
    private const string OmnivoreJaw = "ChelustVseyadnaya";
    private const string Proboscis = "Hobotok";
    private const string SecondProboscis = "Hobotok2";

    /// <summary>Carnivore and herbivore counts the part adds to the diet counters.</summary>
    /// <summary>Matched by class name, so a mouth counts as soon as its ability component exists.</summary>
    public static (int Plot, int Trav) Diet(Cube part)
    {
        int plot = 0, trav = 0;
        var play = part.game;
        if (!play.Exists()) return (0, 0);
        foreach (var c in play.GetComponents<Component>())
        {
            switch (c.GetType().Name)
            {
                case Jaw: plot++; break;
                case OmnivoreJaw: plot++; trav++; break;
                case Proboscis: trav++; break;
                case SecondProboscis: trav++; break;
            }
        }
        return (plot, trav);
    }

    public static bool IsMouth(Cube part)
    {
        var (plot, trav) = Diet(part);
        return plot > 0 || trav > 0;
    }
}

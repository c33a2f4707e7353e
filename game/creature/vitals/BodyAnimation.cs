namespace Aquagenesis.Creature.Vitals;

/// <summary>The body animation state that suits a creature's body length.</summary>
public static class BodyAnimation
{
    private static readonly string[] States = ["telo1", "telo2", "telo3", "telo4", "telo5"];

    /// <summary>"telo1" to "telo5" by length bands; lengths past 2 fall back to "telo1".</summary>
    public static string StateFor(float dl)
    {
        if (dl <= 0.36f) return States[0];
        if (dl < 0.52f) return States[1];
        if (dl < 0.68f) return States[2];
        if (dl < 0.84f) return States[3];
        if (dl <= 2f) return States[4];
        return States[0];
    }
}

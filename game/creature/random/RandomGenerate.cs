namespace Aquagenesis.Creature.Random;

/// <summary>
/// The one seeded stream of the process. Generators reseed it and then draw in a fixed order; every operation
/// makes exactly one draw, so a skipped or extra call changes everything generated after it.
/// </summary>
public static class RandomGenerate
{
    private const int DefaultSeed = 0;

    /// <summary>The current stream. A stream is ready from the start so that a stray draw cannot crash.</summary>
    public static MyRandom rand = new(DefaultSeed);

    public static void SetSeed(int seed0) => rand = new MyRandom(seed0);

    public static MyRandom GetRandom() => rand;

    public static void SetRandom(MyRandom rand0) => rand = rand0;

    /// <summary>One draw narrowed to single precision; lies in [0, 1], since draws near 1 narrow to exactly 1.</summary>
    public static float Value() => ToValue(rand.Sample());

    public static float Range(float a, float b) => ToRange(rand.Sample(), a, b);

    /// <summary>For 0 &lt;= a &lt; b: a to b - 1 with equal chances.</summary>
    public static int Range(int a, int b) => ToRange(rand.Sample(), a, b);

    /// <summary>a to b inclusive, the ends half as likely; halves go to the even neighbour.</summary>
    public static int IntRange(float a, float b) => ToIntRange(Value(), a, b);

    /// <summary>Back to the stream a fresh process starts with.</summary>
    public static void ResetState() => rand = new MyRandom(DefaultSeed);

    internal static float ToValue(double draw) => (float)draw;

    internal static float ToRange(double draw, float a, float b)
    {
        var span = b - a;
        return (float)(draw * span + a);
    }

    internal static int ToRange(double draw, int a, int b)
    {
        var span = unchecked(b - a);
        return (int)(draw * span + a);
    }

    internal static int ToIntRange(float value, float a, float b)
    {
        var v = (b - a) * value + a;
        var fraction = v - MathF.Truncate(v);
        if (fraction == 0.5f || fraction == -0.5f) return (int)MathF.Round(v, MidpointRounding.ToEven);
        var rounded = v >= 0f ? MathF.Floor(v + 0.5f) : MathF.Ceiling(v - 0.5f);
        return (int)rounded;
    }
}

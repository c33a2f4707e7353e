namespace Aquagenesis.Tests.Creature.Saved;

/// <summary>Random and boundary values for a stored key, as (kind, number, text) rows of the store.</summary>
internal sealed class BadValues(int seed)
{
    private const int Int = 0;
    private const int Float = 1;
    private const int String = 2;

    private static readonly long[] Integers = [1L << 40, -(1L << 40), int.MaxValue, int.MinValue, -1, 0, 1_000_000, 1_000_000_000, 31, 101];
    private static readonly float[] Floats = [float.NaN, float.PositiveInfinity, float.NegativeInfinity, 3.4e38f, -3.4e38f, 1e-30f, -0f, 1e6f, -1e6f, 2f, 7f, 725f];
    private static readonly double[] Reals = [1e300, -1e300, 1099511627776.5, 3.5];
    private static readonly string LongText = new('я', 100_000);

    private readonly System.Random _random = new(seed);

    public bool Chance(double p) => _random.NextDouble() < p;

    /// <summary>One bad row: a boundary or random value of any kind, a real or an unknown kind.</summary>
    public (object Kind, object Number, object? Text) Next() => _random.Next(8) switch
    {
        0 => (Int, Integers[_random.Next(Integers.Length)], null),
        1 => (Int, (long)_random.Next(-5, 200), null),
        2 => (Float, (long)BitConverter.SingleToInt32Bits(Floats[_random.Next(Floats.Length)]), null),
        3 => (Float, (long)BitConverter.SingleToInt32Bits((float)(_random.NextDouble() * 20 - 10)), null),
        4 => (_random.Next(2), Reals[_random.Next(Reals.Length)], null),
        5 => (String, 0L, _random.Next(2) == 0 ? LongText : "12"),
        6 => (Float, (long)BitConverter.SingleToInt32Bits(1e12f), null),
        _ => (9, 0L, null),
    };
}

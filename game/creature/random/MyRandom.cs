namespace Aquagenesis.Creature.Random;

/// <summary>
/// Subtractive generator with a 56-word table. Generated worlds depend on it bit for bit, so every step is
/// 32-bit integer arithmetic that wraps around.
/// </summary>
public sealed class MyRandom
{
    public const int MBIG = 2147483647;
    public const int MSEED = 161803398;
    public const int MZ = 0;

    private const int TableSize = 56;
    private const int PartnerOffset = 21;
    private const int MixingRounds = 4;
    private const double SampleScale = 4.656612875245797e-10;

    public int inext;
    public int inextp;
    public int[] SeedArray = new int[TableSize];

    public MyRandom(int seed)
    {
        unchecked
        {
            var magnitude = seed == int.MinValue ? int.MaxValue : Math.Abs(seed);
            var mj = MSEED - magnitude;
            SeedArray[55] = mj;
            var mk = 1;
            for (var i = 1; i < 55; i++)
            {
                var ii = PartnerOffset * i % 55;
                SeedArray[ii] = mk;
                mk = mj - mk;
                if (mk < MZ) mk += MBIG;
                mj = SeedArray[ii];
            }
            for (var round = 0; round < MixingRounds; round++)
            {
                for (var i = 1; i < TableSize; i++)
                {
                    SeedArray[i] -= SeedArray[1 + (i + 30) % 55];
                    if (SeedArray[i] < MZ) SeedArray[i] += MBIG;
                }
            }
            inext = 0;
            inextp = PartnerOffset;
        }
    }

    /// <summary>One step of the generator: an int in 0 to 2147483646.</summary>
    public int InternalSample()
    {
        unchecked
        {
            var a = inext + 1;
            if (a >= TableSize) a = 1;
            var b = inextp + 1;
            if (b >= TableSize) b = 1;
            var r = SeedArray[a] - SeedArray[b];
            if (r == MBIG) r--;
            if (r < 0) r += MBIG;
            SeedArray[a] = r;
            inext = a;
            inextp = b;
            return r;
        }
    }

    /// <summary>A double in [0, 1).</summary>
    public double Sample() => InternalSample() * SampleScale;

    public double NextDouble() => Sample();
}

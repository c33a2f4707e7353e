/*
 * Fills the preferences with a creature and its level for the stage to load. Both kinds of save
 * build a SavedCreature from Part and store it through Write; a random one then walks the names
 * from Keys and lets Spoil overwrite a share of them. Values are drawn from one seeded generator
 * per save, so a seed gives the same draws again as long as their order and number stay unchanged.
 * The preferences must be open before a save is written.
 */
using System.Numerics;
using Aquagenesis.Creature.Saved;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Water;

namespace Aquagenesis.Bench.Water;

/// <summary>
/// Saves for slot 0: a clean one a player could have made, or a random one: a crowded creature with a share of
/// its keys and its progress overwritten by boundary values, wrong types and long strings.
/// </summary>
internal static class DamagedSaves
{
    public const int Slot = 0;
    private const int Kinds = 24;
    private const int CleanParts = 12;
    private const int CleanLevel = 10;
    private const int CrowdedPerKind = 12;
    /// <summary>
    /// The chance for each key on its own, not a fixed quota, so the number of spoiled keys varies
    /// from seed to seed.
    /// </summary>
    private const double BadShare = 0.3;

    private static readonly float[] Floats = [float.NaN, float.PositiveInfinity, float.NegativeInfinity, 3.4e38f, -3.4e38f, 1e-30f, 1e6f, -1e6f, 7f, 725f];
    private static readonly int[] Integers = [int.MaxValue, int.MinValue, -1, 1_000_000, 31, 101, 1000];
    private static readonly string LongText = new('я', 10_000);

    private static readonly string[] PartFloats =
    [
        CreatureKeys.PositionX, CreatureKeys.PositionY, CreatureKeys.PositionZ, CreatureKeys.AngleX, CreatureKeys.AngleY,
        CreatureKeys.AngleZ, CreatureKeys.Roll, CreatureKeys.ScaleX, CreatureKeys.ScaleY, CreatureKeys.ScaleZ, CreatureKeys.Twin,
    ];

    /// <summary>A mid-game creature: twelve parts at level 10.</summary>
    public static void WriteClean() => WriteClean(CleanParts, CleanLevel);

    /// <summary>The most a clean save may hold: every part the reader takes, at the highest level.</summary>
    public static void WriteFullest() => WriteClean(SavedRanges.MaxParts, SavedProgress.MaxLevel);

    /// <summary>
    /// The fixed seed makes repeated clean saves alike. Ids run from 1 to 24 and wrap: twelve parts
    /// get ids 1 to 12, and a 25th part would get id 1 again.
    /// </summary>
    private static void WriteClean(int parts, int level)
    {
        var random = new System.Random(0);
        var creature = new SavedCreature { Length = 0.7f };
        for (var i = 0; i < parts; i++) creature.Parts.Add(Part(random, 1 + i % Kinds));
        Write(creature, level);
    }

    public static void WriteRandom(int seed)
    {
        var random = new System.Random(seed);
        var creature = new SavedCreature { Length = 0.2f + (float)random.NextDouble() };
        // The upper bound of Next is exclusive, so each kind gets 0 to 12 parts and the whole
        // creature at most 24 * 12 = 288.
        for (var id = 1; id <= Kinds; id++)
            for (var n = random.Next(CrowdedPerKind + 1); n > 0; n--) creature.Parts.Add(Part(random, id));
        Write(creature, random.Next(1, SavedProgress.MaxLevel + 1));
        // Spoiling comes after Write, which would otherwise put good values back over the bad
        // ones.
        foreach (var key in Keys())
            if (random.NextDouble() < BadShare) Spoil(random, key);
    }

    private static void Write(SavedCreature creature, int level)
    {
        Prefs.SetInt("Planet", Slot);
        creature.Write(Slot, 100f);
        Prefs.SetInt(ProgressKeys.Level(Slot), level);
    }

    /// <summary>
    /// Position spans about 1 by 2 by 3 units around the origin, and one draw from 0.2 to 1.2
    /// scales all three axes alike. Level is 1 to 3, as the bound 4 is exclusive.
    /// </summary>
    private static SavedPart Part(System.Random random, int id) => new()
    {
        Id = id,
        Position = new Vector3((float)random.NextDouble() - 0.5f, (float)random.NextDouble() * 2f - 1f, (float)random.NextDouble() * 3f - 1.5f),
        Angles = new Vector3(random.Next(360), random.Next(360), random.Next(360)),
        Roll = random.Next(180),
        Scale = new Vector3(0.2f + (float)random.NextDouble()),
        Level = random.Next(1, 4),
        HasTwin = random.Next(2) == 0,
    };

    /// <summary>
    /// Picks one of four damages with equal chance, without regard to the type the key normally
    /// holds: a count may become a float or a text. Case 2 writes an ordinary float between -10 and
    /// 10, so some damage is only a wrong value, not an extreme one.
    /// </summary>
    private static void Spoil(System.Random random, string key)
    {
        switch (random.Next(4))
        {
            case 0: Prefs.SetFloat(key, Floats[random.Next(Floats.Length)]); break;
            case 1: Prefs.SetInt(key, Integers[random.Next(Integers.Length)]); break;
            case 2: Prefs.SetFloat(key, (float)(random.NextDouble() * 20 - 10)); break;
            default: Prefs.SetString(key, LongText); break;
        }
    }

    /// <summary>
    /// Lists names without looking at the creature, so a kind with 2 parts still yields entries 3
    /// to 12, and damage can land on parts the creature lacks. Each part has 12 keys, eleven
    /// suffixes and its level, which makes 24 * (1 + 12 * 12) = 3480 keys besides the progress,
    /// length and force ones.
    /// </summary>
    private static IEnumerable<string> Keys()
    {
        yield return CreatureKeys.Length(Slot);
        yield return ProgressKeys.Level(Slot);
        yield return ProgressKeys.Exp(Slot);
        yield return ProgressKeys.Dnk(Slot);
        for (var k = 1; k <= SavedCreature.Forces; k++) yield return CreatureKeys.Force(k, Slot);
        for (var id = 1; id <= Kinds; id++)
        {
            yield return CreatureKeys.Count(id, Slot);
            for (var n = 1; n <= CrowdedPerKind; n++)
            {
                foreach (var suffix in PartFloats) yield return CreatureKeys.Part(id, suffix, n, Slot);
                yield return CreatureKeys.Part(id, CreatureKeys.Level, n, Slot);
            }
        }
    }
}

/*
 * Runs the two scenes that read a saved creature on saves damaged at random. Each test calls
 * Spoil, which stores a valid creature and progress through Prefs, then overwrites about three
 * keys in ten through StoreRows while the store is closed. The scene loaded next reads that mix,
 * runs for 300 frames, and the test checks the captured log and the ranges of what was built. The
 * log comes from Debug.Sink, a static that the constructor replaces and Dispose puts back.
 */
using System.Numerics;
using Aquagenesis.Creature.Part;
using Aquagenesis.Creature.Saved;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Editor.Startup;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Scenes;
using Aquagenesis.Water;

namespace Aquagenesis.Tests.Creature.Saved;

/// <summary>
/// A saved creature and its progress with random and boundary values in random keys, straight in the file:
/// the water stage and the editor build from it and run, nothing throws, and what they build stays within
/// what the readers allow.
/// </summary>
public sealed class SavedGameFuzzTests : IDisposable
{
    private const int Slot = 0;
    /// <summary>
    /// Part ids run from 1 to this number, both when the clean creature is made and when its keys
    /// are listed.
    /// </summary>
    private const int Kinds = 24;
    private const int Frames = 300;
    private const double BadShare = 0.3;

    private static readonly string[] PartFloats =
    [
        CreatureKeys.PositionX, CreatureKeys.PositionY, CreatureKeys.PositionZ, CreatureKeys.AngleX, CreatureKeys.AngleY,
        CreatureKeys.AngleZ, CreatureKeys.Roll, CreatureKeys.ScaleX, CreatureKeys.ScaleY, CreatureKeys.ScaleZ, CreatureKeys.Twin,
    ];

    private readonly Harness _harness = new();
    private readonly List<string> _log = new();
    /// <summary>
    /// Read in a field initializer, so it holds the sink in place before the constructor body swaps
    /// in the log. Without putting it back, later tests would write into this list.
    /// </summary>
    private readonly Action<string> _previousSink = Debug.Sink;

    public SavedGameFuzzTests()
    {
        SceneList.RegisterAll();
        Debug.Sink = _log.Add;
    }

    public void Dispose()
    {
        Debug.Sink = _previousSink;
        _harness.Dispose();
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void TheWaterStageRunsOnADamagedSave(int seed)
    {
        Spoil(seed);

        _harness.LoadScene(WaterStageScene.Index);
        _harness.Step(Frames);

        AssertNothingThrew();
        var player = GameObject.Find("Monstr")!.GetComponent<Specifications>()!;
        Assert.InRange(player.level, 1, SavedProgress.MaxLevel);
        // The player's own ChangeMaterial is left out, since it belongs to the body and would
        // count as one part too many.
        var parts = player.GetComponentsInChildren<ChangeMaterial>().Where(p => p.gameObject != player.gameObject).ToList();
        // Twice the limit, because a saved part can bring a twin.
        Assert.InRange(parts.Count, 0, 2 * SavedRanges.MaxParts);
        Assert.All(parts, p => Assert.InRange(p.level, 1, SavedRanges.MaxPartLevel));
        Assert.All(parts, p => AssertScale(p.transform.localScale));
        // IsFinite turns down NaN as well as both infinities, so one bad number that spread into
        // the movement shows here.
        Assert.True(float.IsFinite(player.transform.position.X) && float.IsFinite(player.transform.position.Y), $"player at {player.transform.position}");
    }

    /// <summary>
    /// Seeds 6 to 10 differ from the water stage's 1 to 5, so the editor meets other creatures and
    /// other damage.
    /// </summary>
    [Theory]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(9)]
    [InlineData(10)]
    public void TheEditorOpensADamagedSave(int seed)
    {
        Spoil(seed);

        _harness.LoadScene(EditorSceneBuilder.Index);
        _harness.Step(Frames);

        AssertNothingThrew();
        // The list is static and may hold parts that are already destroyed, so only the existing
        // ones are checked.
        var parts = AllObjects.objects.Where(p => p.Exists()).ToList();
        Assert.InRange(parts.Count, 0, SavedRanges.MaxParts + 2);
        Assert.All(parts, p => Assert.InRange(p.level, 1, SavedRanges.MaxPartLevel));
        Assert.All(parts, p => AssertScale(p.transform.localScale));
        // A NaN position fails as well, because a comparison with NaN is false.
        Assert.All(parts, p => Assert.True(p.transform.localPosition.Length() < 2f * SavedRanges.MaxReach, $"part at {p.transform.localPosition}"));
    }

    /// <summary>
    /// Works on the log, not on a catch: a failure that is only logged under one of these prefixes
    /// would otherwise leave the test green.
    /// </summary>
    private void AssertNothingThrew()
        => Assert.DoesNotContain(_log, line => line.StartsWith("exception", StringComparison.Ordinal) || line.StartsWith("error", StringComparison.Ordinal));

    private static void AssertScale(Vector3 scale)
    {
        // Absolute values let a mirrored, negative scale pass, and the 1% slack on both bounds
        // absorbs rounding. NaN fails both comparisons.
        foreach (var s in (float[])[scale.X, scale.Y, scale.Z])
            Assert.True(MathF.Abs(s) <= SavedRanges.MaxScale * 1.01f && MathF.Abs(s) >= SavedRanges.MinScale * 0.99f, $"scale {scale}");
    }

    /// <summary>A creature the editor could have made, then a share of its keys and its progress overwritten with bad rows.</summary>
    private void Spoil(int seed)
    {
        // The same seed feeds the damage and the clean creature, so a failing case can be run
        // again by its seed alone.
        var values = new BadValues(seed);
        var random = new System.Random(seed);
        Prefs.SetInt("Planet", Slot);
        var creature = CleanCreature(random);
        creature.Write(Slot, 100f);
        Prefs.SetInt(ProgressKeys.Level(Slot), random.Next(1, 20));
        Prefs.SetFloat(ProgressKeys.Exp(Slot), random.Next(0, 20));
        // Indexed by part id; ids start at 1, so entry 0 stays unused and the array needs one more
        // place.
        var counts = new int[Kinds + 1];
        foreach (var part in creature.Parts) counts[part.Id]++;
        // StoreRows closes the store when it is made, so all clean values must be written before
        // this. The using disposes it as Spoil returns, which commits the rows and opens the store
        // again before the scene loads.
        using var rows = new StoreRows(_harness.DataFolder);
        foreach (var key in Keys(counts))
        {
            if (!values.Chance(BadShare)) continue;
            var (kind, number, text) = values.Next();
            rows.Write(key, kind, number, text);
        }
    }

    private static SavedCreature CleanCreature(System.Random random)
    {
        var creature = new SavedCreature { Length = 0.2f + (float)random.NextDouble() };
        for (var id = 1; id <= Kinds; id++)
        {
            // The upper bound is exclusive: 0, 1 or 2 parts of each kind, so 0 to 48 in all.
            var count = random.Next(0, 3);
            for (var n = 0; n < count; n++)
            {
                // Modest values throughout: x within 0.5 of the centre, y within 1, z within 1.5,
                // an even scale from 0.2 to 1.2 and level 1 to 3.
                creature.Parts.Add(new SavedPart
                {
                    Id = id,
                    Position = new Vector3((float)random.NextDouble() - 0.5f, (float)random.NextDouble() * 2f - 1f, (float)random.NextDouble() * 3f - 1.5f),
                    Angles = new Vector3(random.Next(360), random.Next(360), random.Next(360)),
                    Roll = random.Next(180),
                    Scale = new Vector3(0.2f + (float)random.NextDouble()),
                    Level = random.Next(1, 4),
                    HasTwin = random.Next(2) == 0,
                });
            }
        }
        return creature;
    }

    // Every key of the slot's creature and progress; parts one past each count too, which a raised count reaches.
    private static IEnumerable<string> Keys(int[] counts)
    {
        yield return CreatureKeys.Length(Slot);
        yield return CreatureKeys.BodyMaterial(Slot);
        yield return ProgressKeys.Level(Slot);
        yield return ProgressKeys.Exp(Slot);
        yield return ProgressKeys.Dnk(Slot);
        yield return CreatureKeys.BodyColor1 + ".r." + Slot;
        for (var k = 1; k <= SavedCreature.Forces; k++) yield return CreatureKeys.Force(k, Slot);
        for (var id = 1; id <= Kinds; id++)
        {
            yield return CreatureKeys.Count(id, Slot);
            // Part numbers in keys start at 1. With two saved parts n runs 1, 2, 3; with none, n =
            // 1 still gets its keys.
            for (var n = 1; n <= counts[id] + 1; n++)
            {
                foreach (var suffix in PartFloats) yield return CreatureKeys.Part(id, suffix, n, Slot);
                yield return CreatureKeys.Part(id, CreatureKeys.Level, n, Slot);
                // The remainder spreads the material keys over the groups as n grows, instead of
                // listing each group for each part.
                yield return CreatureKeys.Material(id, n % SavedPart.Groups, n, Slot);
                yield return CreatureKeys.Color1(id, n, 0) + ".g." + Slot;
            }
        }
    }
}

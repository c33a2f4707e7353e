/*
 * Checks that SavedCreature.Read copes with a damaged store. A good creature is written from the
 * fixture's samples, one preference is overwritten, and the read must drop the part, replace the
 * value or clamp it, log a warning and leave the rest intact. Two further tests cover too many
 * parts in total and a catalogue larger than the range of saved kinds.
 */
using System.Numerics;
using Aquagenesis.Creature.Saved;
using Aquagenesis.Editor;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Preferences;
using static Aquagenesis.Tests.Creature.Saved.SavedCreatureFixture;

namespace Aquagenesis.Tests.Creature.Saved;

/// <summary>A hand-edited store: one bad value each, over a creature of kinds 3 and 5.</summary>
public sealed class SavedCreatureBadInputTests : IDisposable
{
    private readonly SavedCreatureFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    /// <summary>
    /// Each row gives the key, the bad value, the kinds that must survive and a check on the
    /// result. The key t3.p.x1.0 means kind 3, position X, part 1 of that kind, slot 0. A NaN
    /// position becomes 0 and the part stays, but a finite position out of range, or a scale of 0
    /// or NaN, drops it. Tiny scales keep their sign, -1e-30 becoming -0.05, and angles wrap, 725
    /// becoming 5. Sphere keys count from 1, so Sphere2 is Force[1].
    /// </summary>
    public static TheoryData<string, object, int[], Func<SavedCreature, bool>> Cases => new()
    {
        { "t3.p.x1.0", float.NaN, [3, 5], c => c.Parts[0].Position.X == 0f },
        { "t3.r.y1.0", float.PositiveInfinity, [3, 5], c => c.Parts[0].Angles.Y == 0f },
        { "t3.r1.0", float.NegativeInfinity, [3, 5], c => c.Parts[0].Roll == 0f },
        { "t3.n1.0", float.NaN, [3, 5], c => !c.Parts[0].HasTwin },
        { "t3.s.y1.0", 0f, [5], _ => true },
        { "t3.s.x1.0", float.NaN, [5], _ => true },
        { "t3.level1.0", -7, [3, 5], c => c.Parts[0].Level == 1 },
        { "t3.2material1.0", 1000, [3, 5], c => c.Parts[0].Materials[2] == 0 },
        { "ChastColorWater13.1.0.g.0", float.NaN, [3, 5], c => c.Parts[0].Colors1[0] == Color.green },
        { "ColorTeloWater2.r.0", float.PositiveInfinity, [3, 5], c => c.Color2 == Color.green },
        { "Sphere4.0", float.NaN, [3, 5], c => c.Force[3] == 1f },
        { "Mater.0", 99, [3, 5], c => c.Material == 0 },
        { "DlinaS.0", float.NaN, [3, 5], c => c.Length == 0.5f },
        { "DlinaS.0", -1f, [3, 5], c => c.Length == 0.5f },
        { "DlinaS.0", 1e30f, [3, 5], c => c.Length == 2f },
        { "t3.0", -3, [5], _ => true },
        { "t5.0", 1_000_000, [3, 5], _ => true },
        { "t3.p.x1.0", 3.4e38f, [5], _ => true },
        { "t3.p.z1.0", -7f, [5], _ => true },
        { "t3.s.x1.0", 3.4e38f, [3, 5], c => c.Parts[0].Scale == new Vector3(4f, 0.5f, 0.5f) },
        { "t3.s.z1.0", -1e-30f, [3, 5], c => c.Parts[0].Scale == new Vector3(0.5f, 0.5f, -0.05f) },
        { "t3.r.x1.0", 1e30f, [3, 5], c => MathF.Abs(c.Parts[0].Angles.X) < 360f },
        { "t3.r.z1.0", 725f, [3, 5], c => c.Parts[0].Angles.Z == 5f },
        { "t3.r1.0", -3.4e38f, [3, 5], c => MathF.Abs(c.Parts[0].Roll) < 360f },
        { "t3.level1.0", 1001, [3, 5], c => c.Parts[0].Level == 10 },
        { "t3.level1.0", int.MaxValue, [3, 5], c => c.Parts[0].Level == 10 },
        { "Sphere2.0", 1e30f, [3, 5], c => c.Force[1] == 10f },
        { "Sphere2.0", -5f, [3, 5], c => c.Force[1] == 0f },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void BadValueIsSkippedOrClampedWithAWarningAndTheRestReads(string key, object value, int[] kinds, Func<SavedCreature, bool> check)
    {
        SampleCreature(SamplePart(3, 0.1f), SamplePart(5, 0.2f)).Write(0, 0f);
        // The boxed type picks the store type: a float is stored as a float, and anything else
        // must be a boxed int or the cast throws.
        if (value is float f) Prefs.SetFloat(key, f);
        else Prefs.SetInt(key, (int)value);

        var read = Read(0);

        Assert.Equal(kinds, read.Parts.Select(p => p.Id));
        Assert.True(check(read));
        Assert.NotEmpty(_fixture.Warnings);
        // The kind 5 part is the control: no row touches its own values, so its position must come
        // back unchanged.
        var kindFive = read.Parts.First(p => p.Id == 5);
        Assert.Equal(new Vector3(0.2f, 0.5f, -1f), kindFive.Position);
    }

    // Counts each within the kind's bound still add up past what a body carries: the first ones in kind order are read.
    [Fact]
    public void PartsBeyondTheTotalAreLeftWithOneWarning()
    {
        // Kinds times MaxPartsPerKind has to exceed MaxParts, or nothing would be cut and no
        // warning logged. Parts are added kind by kind, so the expected ids are simply the first
        // MaxParts of this list.
        var parts = new List<SavedPart>();
        for (var id = 1; id <= Kinds; id++)
            for (var n = 0; n < SavedRanges.MaxPartsPerKind; n++) parts.Add(SamplePart(id, 0.01f * n));
        SampleCreature([.. parts]).Write(0, 0f);

        var read = Read(0);

        Assert.Equal(parts.Select(p => p.Id).Take(SavedRanges.MaxParts), read.Parts.Select(p => p.Id));
        Assert.Single(_fixture.Warnings);
    }

    /// <summary>
    /// A catalogue of 120 kinds reaches past 90, the last saved kind. The count planted under t91.0
    /// must be ignored, with one warning.
    /// </summary>
    [Fact]
    public void CatalogueAboveNinetyKindsReadsOnlyTheSavedKinds()
    {
        SampleCreature(SamplePart(90, 0.1f)).Write(0, 0f);
        Prefs.SetInt("t91.0", 1);

        var read = SavedCreature.Read(0, 120, BodyMaterials, PartMaterials);

        Assert.Equal([90], read.Parts.Select(p => p.Id));
        Assert.Single(_fixture.Warnings);
    }
}

/*
 * Tests reading a creature back from the preferences: the full round trip, the defaults for absent
 * keys, and the limits set by the catalogue and the material lists. Creatures are stored with
 * SavedCreature.Write or as single keys, then read through the fixture's Read, which passes 10
 * kinds, 4 body materials and 6 part materials. The fixture's warnings show whether a value was
 * taken as it stood or rejected.
 */
using System.Numerics;
using Aquagenesis.Creature.Saved;
using Aquagenesis.Editor;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Preferences;
using static Aquagenesis.Tests.Creature.Saved.SavedCreatureFixture;

namespace Aquagenesis.Tests.Creature.Saved;

public sealed class SavedCreatureReadTests : IDisposable
{
    private readonly SavedCreatureFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    [Fact]
    public void WrittenCreatureReadsBackInKindOrder()
    {
        var written = SampleCreature(SamplePart(5, 0.1f, twin: true), SamplePart(3, 0.2f), SamplePart(5, 0.3f));
        written.Write(1, 0f);
        // Write leaves the body material alone, so it is stored separately; without this line
        // Material would read 0.
        SavedCreature.WriteBodyMaterial(1, 2);

        var read = Read(1);

        Assert.True(read.HasCreature);
        Assert.Equal(0.75f, read.Length);
        Assert.Equal(written.Force, read.Force);
        Assert.Equal(2, read.Material);
        Assert.Equal(written.Color1, read.Color1);
        Assert.Equal(written.Color2, read.Color2);
        // Written as 5, 3, 5 but read by kind, so the kind 3 part moves to the front while the two
        // of kind 5 keep their order. That is why read.Parts[1] is compared with written.Parts[0].
        Assert.Equal([3, 5, 5], read.Parts.Select(p => p.Id));
        Assert.Equal([0.2f, 0.1f, 0.3f], read.Parts.Select(p => p.Position.X));
        Assert.Equal([false, true, false], read.Parts.Select(p => p.HasTwin));
        var part = read.Parts[1];
        var source = written.Parts[0];
        Assert.Equal(source.Position, part.Position);
        Assert.Equal(source.Angles, part.Angles);
        Assert.Equal(source.Roll, part.Roll);
        Assert.Equal(source.Scale, part.Scale);
        Assert.Equal(source.Level, part.Level);
        Assert.Equal(source.Materials, part.Materials);
        Assert.Equal(source.Colors1, part.Colors1);
        Assert.Equal(source.Colors2, part.Colors2);
        Assert.Empty(_fixture.Warnings);
    }

    /// <summary>
    /// Body length doubles as the presence mark: an absent DlinaS key and a stored 0 both mean an
    /// empty slot, for Read and Exists alike.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AbsentAndZeroLengthBothMeanNoCreature(bool writeZero)
    {
        if (writeZero) Prefs.SetFloat("DlinaS.0", 0f);

        var read = Read(0);

        Assert.False(read.HasCreature);
        Assert.False(SavedCreature.Exists(0));
        Assert.Equal(0f, read.Length);
    }

    [Fact]
    public void AbsentValuesTakeTheFormatsDefaults()
    {
        Prefs.SetFloat("DlinaS.0", 0.6f);
        // One part of kind 2 with only its scale given, since a part stored with a zero scale is
        // dropped.
        Prefs.SetInt("t2.0", 1);
        Prefs.SetFloat("t2.s.x1.0", 1f);
        Prefs.SetFloat("t2.s.y1.0", 1f);
        Prefs.SetFloat("t2.s.z1.0", 1f);

        var read = Read(0);

        Assert.Equal([1f, 1f, 1f, 1f, 1f, 1f], read.Force);
        Assert.Equal(0, read.Material);
        Assert.Equal(Color.green, read.Color1);
        var part = Assert.Single(read.Parts);
        Assert.Equal(Vector3.Zero, part.Position);
        Assert.Equal(1, part.Level);
        Assert.False(part.HasTwin);
        Assert.Equal([0, 0, 0, 0], part.Materials);
        Assert.All(part.Colors2, c => Assert.Equal(Color.green, c));
        Assert.Empty(_fixture.Warnings);
    }

    /// <summary>
    /// Valid indices run from 0 to the count less one, so the count itself is the first bad value,
    /// followed by one well past it and a negative one. Body and part each fall back to 0 with a
    /// warning of their own, hence two, and the other groups keep 1, 2 and 4.
    /// </summary>
    [Theory]
    [InlineData(BodyMaterials, PartMaterials)]
    [InlineData(BodyMaterials + 5, PartMaterials + 5)]
    [InlineData(-1, -1)]
    public void MaterialBeyondItsListReadsZero(int body, int part)
    {
        var written = SampleCreature(SamplePart(3, 0.1f));
        written.Parts[0].Materials[2] = part;
        written.Write(0, 0f);
        SavedCreature.WriteBodyMaterial(0, body);

        var read = Read(0);

        Assert.Equal(0, read.Material);
        Assert.Equal([1, 2, 0, 4], read.Parts[0].Materials);
        Assert.Equal(2, _fixture.Warnings.Count());
    }

    /// <summary>
    /// Write accepts kind 11, which lies within 1 to 90, but Read stops at the 10 kinds of the
    /// catalogue size it is given.
    /// </summary>
    [Fact]
    public void KindsBeyondTheCatalogueAreNotRead()
    {
        SampleCreature(SamplePart(3, 0.1f), SamplePart(Kinds + 1, 0.2f)).Write(0, 0f);

        Assert.Equal([3], Read(0).Parts.Select(p => p.Id));
    }
}

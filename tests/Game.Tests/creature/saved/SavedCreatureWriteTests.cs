/*
 * Pins the preference keys and value types that SavedCreature.Write produces. Most checks look up
 * raw keys through Prefs rather than reading the creature back, so a key renamed in both the
 * writer and the reader would still be caught. A default of -1 in a lookup tells a stored 0 from
 * an absent key.
 */
using Aquagenesis.Creature.Saved;
using Aquagenesis.Platform.Preferences;
using static Aquagenesis.Tests.Creature.Saved.SavedCreatureFixture;

namespace Aquagenesis.Tests.Creature.Saved;

public sealed class SavedCreatureWriteTests : IDisposable
{
    private readonly SavedCreatureFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    /// <summary>
    /// Parts count from 1 within their kind, groups from 0, and the slot comes last:
    /// t3.1material1.0 is kind 3, group 1, part 1, slot 0, and holds 2. In
    /// ChastColorWater23.1.3.g.0 the leading 2 picks Colors2 and the 3 after it is the kind.
    /// </summary>
    [Fact]
    public void FirstPartOfKindThreeOnSlotZeroUsesTheFormatsKeys()
    {
        var part = SamplePart(3, 0.3f, twin: true);
        SampleCreature(part).Write(0, 40f);

        Assert.Equal(0.3f, Prefs.GetFloat("t3.p.x1.0"));
        Assert.Equal(0.5f, Prefs.GetFloat("t3.p.y1.0"));
        Assert.Equal(-1f, Prefs.GetFloat("t3.p.z1.0"));
        Assert.Equal(10f, Prefs.GetFloat("t3.r.x1.0"));
        Assert.Equal(20f, Prefs.GetFloat("t3.r.y1.0"));
        Assert.Equal(30f, Prefs.GetFloat("t3.r.z1.0"));
        Assert.Equal(45f, Prefs.GetFloat("t3.r1.0"));
        Assert.Equal(0.5f, Prefs.GetFloat("t3.s.z1.0"));
        Assert.Equal(2, Prefs.GetInt("t3.level1.0"));
        Assert.Equal(2, Prefs.GetInt("t3.1material1.0"));
        Assert.Equal(4, Prefs.GetInt("t3.3material1.0"));
        Assert.Equal(0f, Prefs.GetFloat("ChastColorWater13.1.0.r.0"));
        Assert.Equal(0.75f, Prefs.GetFloat("ChastColorWater13.1.3.r.0"));
        Assert.Equal(0.75f, Prefs.GetFloat("ChastColorWater23.1.3.g.0"));
        Assert.Equal(1f, Prefs.GetFloat("t3.n1.0"));
        Assert.Equal(1, Prefs.GetInt("t3.0"));
    }

    /// <summary>
    /// The second argument of Write lands under dnk. Slot -2 keeps its minus sign in the key,
    /// forces are numbered 1 to 6, and the body colour is stored without alpha.
    /// </summary>
    [Fact]
    public void BodyKeysGoUnderTheSlotWithItsSign()
    {
        SampleCreature().Write(-2, 120f);

        Assert.Equal(120f, Prefs.GetFloat("dnk.-2"));
        Assert.Equal(0.75f, Prefs.GetFloat("DlinaS.-2"));
        Assert.Equal(0.5f, Prefs.GetFloat("Sphere1.-2"));
        Assert.Equal(5.5f, Prefs.GetFloat("Sphere6.-2"));
        Assert.Equal(6, Prefs.GetInt("maxSphere.-2"));
        Assert.Equal(0.25f, Prefs.GetFloat("ColorTeloWater1.g.-2"));
        Assert.Equal(0f, Prefs.GetFloat("ColorTeloWater2.b.-2", -1f));
        Assert.False(Prefs.HasKey("ColorTeloWater1.a.-2"));
    }

    /// <summary>
    /// The sample has Material 2, yet Write must not create the Mater key; storing it takes a
    /// separate WriteBodyMaterial call.
    /// </summary>
    [Fact]
    public void FinishingNeverWritesTheBodyMaterial()
    {
        SampleCreature().Write(0, 0f);
        Assert.False(Prefs.HasKey("Mater.0"));

        SavedCreature.WriteBodyMaterial(0, 3);
        Assert.Equal(3, Prefs.GetInt("Mater.0"));
    }

    /// <summary>
    /// Numbering restarts for each kind, so the second kind 5 part is x2 although it stands third
    /// in the list.
    /// </summary>
    [Fact]
    public void KindsFiveThreeFiveAreNumberedPerKind()
    {
        SampleCreature(SamplePart(5, 0.1f), SamplePart(3, 0.2f), SamplePart(5, 0.3f)).Write(0, 0f);

        Assert.Equal(0.1f, Prefs.GetFloat("t5.p.x1.0"));
        Assert.Equal(0.2f, Prefs.GetFloat("t3.p.x1.0"));
        Assert.Equal(0.3f, Prefs.GetFloat("t5.p.x2.0"));
        Assert.False(Prefs.HasKey("t3.p.x2.0"));
        // A count is written for each kind from 1 to 90, zeros included, so a larger count from an
        // earlier save is overwritten.
        for (var id = 1; id <= 90; id++)
            Assert.Equal(id switch { 5 => 2, 3 => 1, _ => 0 }, Prefs.GetInt("t" + id + ".0", -1));
        Assert.False(Prefs.HasKey("t91.0"));
    }

    /// <summary>
    /// Two owners give a count of 2 even though the first has a twin; the flag is 1 or 0 under the
    /// owner's n key.
    /// </summary>
    [Fact]
    public void TwinIsAFlagOnItsOwnerNotAPartOfItsOwn()
    {
        SampleCreature(SamplePart(4, 0.5f, twin: true), SamplePart(4, 0.6f)).Write(0, 0f);

        Assert.Equal(2, Prefs.GetInt("t4.0"));
        Assert.Equal(1f, Prefs.GetFloat("t4.n1.0"));
        Assert.Equal(0f, Prefs.GetFloat("t4.n2.0", -1f));
        // The flag is a float: an int read of it finds nothing.
        Assert.Equal(-1, Prefs.GetInt("t4.n1.0", -1));
    }

    /// <summary>
    /// The second write leaves the removed part's values in the store, 0.3 under t5.p.x2.0, and
    /// hides them only by lowering the count to 1.
    /// </summary>
    [Fact]
    public void RemovedPartLowersTheCountAndItsOldKeysAreNotRead()
    {
        SampleCreature(SamplePart(5, 0.1f), SamplePart(5, 0.3f)).Write(0, 0f);
        SampleCreature(SamplePart(5, 0.1f)).Write(0, 0f);

        Assert.Equal(1, Prefs.GetInt("t5.0"));
        Assert.Equal(0.3f, Prefs.GetFloat("t5.p.x2.0"));
        Assert.Single(Read(0).Parts);
    }

    /// <summary>
    /// 0 and 91 sit just outside the saved range of 1 to 90. The kind 2 part must still be saved,
    /// so a bad kind costs only its own part and one warning.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(91)]
    [InlineData(-4)]
    public void PartKindOutsideTheSavedRangeIsLeftOutWithAWarning(int id)
    {
        SampleCreature(SamplePart(id, 0.1f), SamplePart(2, 0.2f)).Write(0, 0f);

        Assert.Equal(1, Prefs.GetInt("t2.0"));
        Assert.False(Prefs.HasKey("t" + id + ".p.x1.0"));
        Assert.Single(_fixture.Warnings);
    }
}

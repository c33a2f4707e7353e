/*
 * Checks the rules for parts on the creature's centre line, where one slot above and one below
 * each hold a single part. The tests keep the slots in local variables and pass them to
 * CentreLine: MaySettle asks whether a part may take its side, Claim and Release change the slots
 * by reference, and SnapPose gives the resting pose.
 */
using System.Numerics;
using Aquagenesis.Editor;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Testing;

namespace Aquagenesis.Tests.Editor;

public sealed class CentreLineTests
{
    [Theory]
    [InlineData(0.5f, true, false)]
    [InlineData(-0.5f, false, true)]
    [InlineData(0f, false, false)]
    public void CentredPartTakesTheSlotOnItsSide(float y, bool takesUpper, bool takesLower)
    {
        // A height of 0 may settle but claims neither slot, so both comparisons stay false.
        using var harness = new Harness();
        var part = new GameObject("part");
        GameObject? up = null, down = null;
        Assert.True(CentreLine.MaySettle(y, part, false, up, down));
        CentreLine.Claim(y, part, ref up, ref down);
        Assert.Equal(takesUpper, up == part);
        Assert.Equal(takesLower, down == part);
    }

    [Fact]
    public void TakenSlotKeepsAnotherPartOffTheLineUntilItsHolderIsGone()
    {
        using var harness = new Harness();
        var holder = new GameObject("holder");
        var part = new GameObject("part");
        GameObject? up = holder, down = null;
        Assert.False(CentreLine.MaySettle(0.5f, part, false, up, down));
        Assert.True(CentreLine.MaySettle(0.5f, holder, false, up, down));
        // Passing true as the third argument lets a part settle although another holds the slot.
        Assert.True(CentreLine.MaySettle(0.5f, part, true, up, down));
        Assert.True(CentreLine.MaySettle(0f, part, false, up, down));

        EngineObject.Destroy(holder);
        harness.Step();
        // The variable still refers to the destroyed holder; MaySettle must count that as free,
        // and Claim then overwrites it.
        Assert.True(CentreLine.MaySettle(0.5f, part, false, up, down));
        CentreLine.Claim(0.5f, part, ref up, ref down);
        Assert.Same(part, up);
    }

    [Fact]
    public void OffCentrePairGivesBackTheSlotHeldByEitherSide()
    {
        using var harness = new Harness();
        var part = new GameObject("part");
        var twin = new GameObject("twin");
        var other = new GameObject("other");
        GameObject? up = twin, down = other;
        CentreLine.Release(0.5f, part, twin, ref up, ref down);
        Assert.Null(up);
        // The lower slot belongs to neither the part nor its twin, so it is left alone.
        CentreLine.Release(-0.5f, part, twin, ref up, ref down);
        Assert.Same(other, down);
    }

    [Theory]
    [InlineData(0.5f, false, 90f)]
    [InlineData(-0.5f, false, -90f)]
    [InlineData(0f, false, -90f)]
    [InlineData(-0.5f, true, 90f)]
    public void SnapPutsThePartOnThePlaneFacingItsSide(float y, bool grad90, float pitch)
    {
        // Only a height above 0 pitches to 90, so 0 goes with the lower side; grad90 turns the
        // lower case to 90 as well.
        var (position, euler) = CentreLine.SnapPose(y, -1.2f, grad90);
        Assert.Equal(new Vector3(0.001f, y, -1.2f), position);
        Assert.Equal(new Vector3(pitch, 90f, 0f), euler);
    }
}

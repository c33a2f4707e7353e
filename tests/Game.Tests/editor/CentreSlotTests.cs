/*
 * Runs the centre line rules inside a stepped editor, where parts near x 0 snap onto the plane and
 * lose their twin, and parts off it are paired. The tests place or move a part, step a few frames,
 * then read its pose, its twin and the static slots Cube.up and Cube.down. Merging a pair must
 * also hand every reference checked here from the vanished twin to the part that stays.
 */
using System.Numerics;
using Aquagenesis.Creature.Part;
using Aquagenesis.Editor;
using Aquagenesis.Editor.Shop;
using Aquagenesis.Editor.Startup;
using Aquagenesis.Platform.Core;

namespace Aquagenesis.Tests.Editor;

public sealed class CentreSlotTests
{
    // Above the body's top (y 0.97) facing down, or below its bottom (y -1.01) facing up, within reach.
    [Theory]
    [InlineData(1.45f, 90f, true)]
    [InlineData(-1.6f, -90f, false)]
    public void CentredPartSnapsOntoThePlaneAndTakesItsSidesSlot(float y, float pitch, bool upper)
    {
        using var f = new EditorFixture();
        // At x 0.1 the part is off the plane yet near enough to be snapped to SnapX.
        var part = f.Place(new Vector3(0.1f, y, 0f), new Vector3(pitch, 90f, 0f));
        f.Harness.Step(3);

        Assert.False(part.red);
        var at = part.transform.localPosition;
        Assert.Equal(CentreLine.SnapX, at.X);
        Assert.Equal(0f, at.Z);
        // The push has begun to bring it onto the body.
        Assert.InRange(MathF.Abs(at.Y), MathF.Abs(y) - 0.1f, MathF.Abs(y));
        Assert.Equal(new Vector3(pitch, 90f, 0f), part.transform.localEulerAngles);
        Assert.Same(upper ? part.gameObject : null, Cube.up);
        Assert.Same(upper ? null : part.gameObject, Cube.down);
        Assert.False(part.child0.Exists());
    }

    [Fact]
    public void TakenSlotLeavesAPartPairedUntilTheHolderGoes()
    {
        using var f = new EditorFixture();
        var holder = f.Place(new Vector3(0.1f, 1.55f, 0.3f), CentreLine.UpperRotation);
        // At x 0.6 the part is too far out to settle, so it gets the twin that the later steps
        // depend on.
        var part = f.Place(new Vector3(0.6f, 1.5f, -0.3f), CentreLine.UpperRotation);
        f.Harness.Step(2);
        var twin = part.child0;
        Assert.True(twin.Exists());

        part.transform.localPosition = new Vector3(0.1f, 1.5f, -0.3f);
        f.Harness.Step(3);
        Assert.Same(holder.gameObject, Cube.up);
        Assert.True(twin.Exists());
        // With the slot taken the part is not snapped, so x stays at 0.1 and the twin survives.
        Assert.Equal(0.1f, part.transform.localPosition.X);

        // The pointer target is set to the twin so that the merge has to move it to the part.
        MouseButton.obj = twin;
        EngineObject.Destroy(holder.gameObject);
        f.Harness.Step(2);
        Assert.Same(part.gameObject, Cube.up);
        Assert.False(twin.Exists());
        Assert.Same(part.gameObject, MouseButton.obj);
        Assert.Equal(CentreLine.SnapX, part.transform.localPosition.X);
    }

    [Fact]
    public void PairMovedOffTheLineGivesUpItsSlot()
    {
        using var f = new EditorFixture();
        var part = f.Place(new Vector3(0.1f, 1.4f, 0f), CentreLine.UpperRotation);
        f.Harness.Step(2);
        Assert.Same(part.gameObject, Cube.up);

        part.transform.localPosition = new Vector3(0.6f, 1.3f, 0f);
        // One step is enough both to free the slot and to make the new twin.
        f.Harness.Step();
        Assert.Null(Cube.up);
        Assert.True(part.child0.Exists());
    }

    [Fact]
    public void MergingAPairWhoseTwinWasListedLeavesTheListAndTheControlsOnThePartThatStays()
    {
        using var f = new EditorFixture();
        var part = f.Place(new Vector3(0.6f, 1.4f, 0f), CentreLine.UpperRotation);
        f.Harness.Step(2);
        var twin = part.Twin()!;
        // Only the twin is entered in the list. Giving the part the same numder lets the last
        // checks find the entry at that index, which must now hold the part.
        AllObjects.Addd(twin.gameObject);
        part.numder = twin.numder;
        CubeC.obj0 = twin;
        Cansel.obj = twin;

        part.transform.localPosition = new Vector3(0.1f, 1.4f, 0f);
        f.Harness.Step(2);

        Assert.False(twin.Exists());
        Assert.Same(part, AllObjects.objects[part.numder]);
        Assert.Same(part, CubeC.obj0);
        Assert.Same(part, Cansel.obj);
    }
}

/*
 * Follows whole parts through the editor: dragging, attaching, paying, mirroring, parking,
 * shrinking and the push onto the body. Each test builds its own EditorFixture, places parts by
 * code or drags them with the simulated pointer, then steps enough time for the placement to
 * settle. The positions Beside and Near are local to the parts root, while mirroring is checked in
 * world space. ShopPart and Drag hold the steps shared by the drag tests; Drag leaves the button
 * down, so its callers must release it.
 */
using System.Numerics;
using Aquagenesis.Creature.Part;
using Aquagenesis.Editor;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Physics3D;
using Aquagenesis.Platform.UI;

namespace Aquagenesis.Tests.Editor;

public sealed class PartPlacementTests
{
    // In the plane z 0 under the parts root the body runs from y 0.97 down to -1.01 and reaches its widest,
    // x 0.77, at y 0.3. A part's box reaches 0.4 in front of its pivot, so a pivot at x 1.37 sees the body 0.6
    // away while its box is clear.
    private static readonly Vector3 Beside = new(2f, 0.3f, 0f);
    private static readonly Vector3 Near = new(1.37f, 0.3f, 0f);

    [Fact]
    public void DraggedPartAttachesIsPaidAndGetsAMirroredTwin()
    {
        using var f = new EditorFixture();
        Spauwn.dnk = 25f;
        var part = ShopPart(f, price: 10);

        Drag(f, part, Near);
        Assert.True(part.nagatie);
        Assert.True(part.telo);
        Assert.False(part.red);
        var twin = part.Twin();
        Assert.NotNull(twin);

        f.Release(f.ScreenPointOfLocal(Near));
        // The push onto the body takes time after the release, so payment and the final position
        // are read only once it has run.
        f.Harness.StepSeconds(2.5f);

        Assert.False(part.nagatie);
        Assert.True(part.razmesh);
        Assert.True(part.byuing);
        Assert.True(twin.byuing);
        // The pair costs 10 once: 25 less 10 leaves 15, though both parts are marked as bought.
        Assert.Equal(15f, Spauwn.dnk);
        Assert.False(part.GetComponent<BoxCollider>()!.isTrigger);
        // Pushed in until its box rests on the body: the box's near edge, a little toward the camera where the
        // body is wider, meets it at x 0.89, 0.4 in front of the pivot.
        Assert.InRange(part.transform.localPosition.X, 1.24f, 1.34f);
        AssertClose(AttachmentSweep.RightStart, part.transform.localEulerAngles);

        var t = twin.transform;
        AssertClose(TwinMirror.Position(part.transform.position), t.position);
        AssertClose(new Vector3(-180f, 270f, 180f), t.localEulerAngles);
        Assert.Equal(90f, twin.pow);
        AssertClose(part.transform.forward with { X = -part.transform.forward.X }, t.forward);
        // The twin is not the lead of the pair; its pose is derived from the dragged part.
        Assert.False(twin.glav);
    }

    [Fact]
    public void PlacedPartWaitingForDnkIsPaidTheFrameTheBalanceAllows()
    {
        using var f = new EditorFixture();
        // The balance of 5 is below the price of 8 set below, so the part can settle but must stay
        // unpaid.
        Spauwn.dnk = 5f;
        var part = f.Place(Near, AttachmentSweep.RightStart);
        part.byuing = false;
        part.good = false;
        part.nodnk = true;
        part.dnk = 8;
        f.Harness.StepSeconds(1f);
        Assert.True(part.razmesh);
        Assert.False(part.byuing);

        Spauwn.dnk = 8f;
        // A single step must be enough once the balance equals the price.
        f.Harness.Step();
        Assert.True(part.byuing);
        Assert.True(part.Twin()!.byuing);
        Assert.Equal(0f, Spauwn.dnk);
    }

    [Fact]
    public void TwinFollowsSizeAndRoll()
    {
        using var f = new EditorFixture();
        var part = f.Place(Near, AttachmentSweep.RightStart);
        f.Harness.Step();
        var twin = part.Twin()!;

        PartAdjust.Razmer(part, 0.3f);
        // 61.5 is rounded to 62, and the twin takes 180 less that, 118.
        PartAdjust.Povorot(part, 61.5f);
        f.Harness.Step();

        Assert.Equal(new Vector3(0.3f), twin.transform.localScale);
        Assert.Equal(62f, part.pow);
        Assert.Equal(118f, twin.pow);
        Assert.Equal(118f, twin.child!.transform.localEulerAngles.Z);
        var mesh = part.child!.transform;
        var twinMesh = twin.child.transform;
        // Mirroring shows in the model's up direction: only its x sign differs between the two.
        AssertClose(mesh.up with { X = -mesh.up.X }, twinMesh.up);
    }

    [Fact]
    public void ScaleMirroredPairKeepsItsSignsWhenTheTwinIsPressed()
    {
        using var f = new EditorFixture();
        var part = f.Place(Near, AttachmentSweep.RightStart);
        // With invers set the twin is mirrored by a negative height scale instead of by its roll,
        // so both keep the same pow.
        part.invers = true;
        f.Harness.StepSeconds(1f);
        var twin = part.Twin()!;
        Assert.Equal(0.4f, part.transform.localScale.Y);
        Assert.Equal(-0.4f, twin.transform.localScale.Y);
        Assert.Equal(part.pow, twin.pow);

        var at = f.ScreenPoint(BoxCentre(twin));
        f.Press(at);
        // Releasing at the same point makes this a plain click, which passes the lead to the twin.
        f.Release(at);
        f.Harness.StepSeconds(1f);

        Assert.True(twin.glav);
        Assert.False(part.glav);
        Assert.Equal(0.4f, part.transform.localScale.Y);
        Assert.Equal(-0.4f, twin.transform.localScale.Y);
        // The mirroring now runs the other way, from the twin to the part, but the scale signs
        // must not swap.
        AssertClose(TwinMirror.Position(twin.transform.position), part.transform.position);
    }

    [Theory]
    [InlineData(3.5f, 0.3f)]
    [InlineData(60f, 40f)]
    public void PartReleasedAwayFromTheBodyIsParkedBesideIt(float x, float y)
    {
        using var f = new EditorFixture();
        var part = ShopPart(f, price: 0);
        Drag(f, part, new Vector3(x, y, 0f));
        // The part is red before the release, which is what sends it to the park position instead
        // of leaving it at the pointer.
        Assert.True(part.red);

        f.Release(f.ScreenPointOfLocal(new Vector3(x, y, 0f)));

        Assert.Equal(PartRelease.Park(0f), part.transform.localPosition);
        Assert.Equal(PartRelease.ParkRotation, part.transform.localEulerAngles);
        Assert.True(part.GetComponent<BoxCollider>()!.isTrigger);
        f.Harness.StepSeconds(3f);
        // A parked part must not be pushed, so three more seconds leave it exactly in place.
        Assert.Equal(PartRelease.Park(0f), part.transform.localPosition);
    }

    [Fact]
    public void RedPartOverANeighbourGoesBackToItsLastValidPose()
    {
        using var f = new EditorFixture();
        var neighbour = f.Place(Near, AttachmentSweep.RightStart);
        // Box halves are 0.3 x 0.4 = 0.12, so pivots 0.3 apart do not overlap and both parts can
        // settle.
        var part = f.Place(Near - new Vector3(0f, 0.3f, 0f), AttachmentSweep.RightStart);
        f.Harness.StepSeconds(1f);
        // The pose is recorded only after the push has ended, as this is the one the part must
        // return to.
        var settled = part.transform.position;
        Assert.False(part.red);

        Drag(f, part, neighbour.transform.localPosition);
        Assert.True(part.red);
        // The body is still found here, so it is the neighbour that makes the part red, and the
        // part goes back instead of being parked.
        Assert.True(part.teloFund);
        f.Release(f.ScreenPoint(neighbour.transform.position));

        Assert.Equal(settled, part.transform.position);
        // Leftover drag velocity would carry the part away from the restored position.
        Assert.Equal(Vector3.Zero, part.GetComponent<Rigidbody>()!.velocity);
        f.Harness.StepSeconds(1f);
        Assert.False(part.red);
    }

    [Fact]
    public void OverlappingPartsShrinkUntilTheyFit()
    {
        using var f = new EditorFixture();
        var first = f.Place(Near, AttachmentSweep.RightStart);
        // Box halves are 0.3 x scale: pivots 0.2 apart fit once one has shrunk below 0.267 beside one at 0.4.
        var second = f.Place(Near + new Vector3(0f, 0.2f, 0f), AttachmentSweep.RightStart);
        f.Harness.StepSeconds(3f);

        // Either part may be the one that shrinks, so the test finds it by its scale; the other
        // must keep 0.4.
        var shrunk = first.transform.localScale.Y < 0.4f ? first : second;
        var kept = shrunk == first ? second : first;
        Assert.Equal(0.4f, kept.transform.localScale.Y);
        // The boxes clear when 0.3 x (scale + 0.4) falls below 0.2, at 0.2667. Shrinking goes by
        // 1% a step, so the last one cannot land below about 0.264.
        Assert.InRange(shrunk.transform.localScale.Y, 0.264f, 0.2667f);
        Assert.False(shrunk.red);
        Assert.False(kept.red);
        Assert.False(shrunk.GetComponent<BoxCollider>()!.isTrigger);
    }

    [Fact]
    public void LoadedPartWaitsBeforeItsPush()
    {
        using var f = new EditorFixture();
        var part = f.Place(Near, AttachmentSweep.RightStart);
        part.GetComponent<CubePlacement>()!.LoadChast();
        f.Harness.StepSeconds(1.9f);
        // No movement at all is allowed by 1.9 seconds; by 2.4 the part must have been pushed more
        // than 0.05.
        Assert.Equal(Near.X, part.transform.localPosition.X);
        f.Harness.StepSeconds(0.5f);
        Assert.True(part.transform.localPosition.X < Near.X - 0.05f);
    }

    [Fact]
    public void UprightPartKeepsItsDepthAndPoseAndIsNeverPushedOrParked()
    {
        using var f = new EditorFixture();
        // Beside the ridge down the face the front lies within the upright reach.
        var part = f.Place(new Vector3(0.9f, 0.5f, 0f), AttachmentSweep.Upright);
        // Set before the first step, so the part never runs a frame as an ordinary one.
        part.grad90 = true;
        f.Harness.StepSeconds(3f);

        Assert.True(part.telo);
        Assert.False(part.red);
        Assert.Equal(AttachmentSweep.UprightDepth, part.transform.position.Z, 1e-4f);
        Assert.Equal(AttachmentSweep.Upright, part.transform.localEulerAngles);
        // After three seconds x and y are just as placed, which shows that no push or parking took
        // place.
        Assert.Equal(new Vector2(0.9f, 0.5f), new Vector2(part.transform.localPosition.X, part.transform.localPosition.Y));
        Assert.True(part.child0.Exists());
    }

    [Fact]
    public void PressOverTwoPartsGrabsOnlyTheNearerOne()
    {
        using var f = new EditorFixture();
        var near = f.Place(Beside, PartRelease.ParkRotation);
        // Same x and y but 0.5 deeper, so the press below lies over both boxes.
        var far = f.Place(Beside + new Vector3(0f, 0f, 0.5f), PartRelease.ParkRotation);
        f.Harness.Step();

        f.Press(f.ScreenPoint(BoxCentre(near)));

        Assert.True(near.nagatie);
        Assert.False(far.nagatie);
    }

    [Fact]
    public void PressOnAButtonOverAPartDoesNotGrabIt()
    {
        using var f = new EditorFixture();
        var part = f.Place(Beside, PartRelease.ParkRotation);
        f.Harness.Step();
        var at = f.ScreenPoint(BoxCentre(part));
        var canvas = new GameObject("Canvas").AddComponent<Canvas>();
        var button = new GameObject("Button", canvas.transform);
        // The anchor counts from the screen's centre, so half of 1280x720 is taken off to put the
        // button over the part.
        button.AddComponent(new RectTransform { anchoredPosition = at - new Vector2(640f, 360f), sizeDelta = new Vector2(80f, 40f) });
        button.AddComponent<Image>();
        button.AddComponent<Button>();

        f.Press(at);
        Assert.False(part.nagatie);
    }

    private static Cube ShopPart(EditorFixture f, int price)
    {
        var part = f.Place(Beside, PartRelease.ParkRotation);
        // Places a part as not yet bought, with its price; the step lets it update once before a
        // test grabs it.
        part.byuing = false;
        part.dnk = price;
        f.Harness.Step();
        return part;
    }

    /// <summary>Presses the part's box and drags until its pivot stands at a local point of the parts root.</summary>
    private static void Drag(EditorFixture f, Cube part, Vector3 local)
    {
        var grab = f.ScreenPoint(BoxCentre(part));
        var pivot = f.ScreenPoint(part.transform.position);
        f.Press(grab);
        // The box centre and the pivot lie at different screen points. Adding their difference to
        // the target makes the pivot, not the grabbed point, arrive there.
        var target = f.ScreenPointOfLocal(local) + (grab - pivot);
        f.DragTo(grab, target, 10);
        // The part trails the pointer, closing about a sixth of the gap per frame at 1/60 second.
        // Forty more frames with the button held leave under a thousandth of it.
        f.Harness.Step(40);
    }

    private static void AssertClose(Vector3 expected, Vector3 actual)
        => Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");

    /// <summary>
    /// Read from the collider at each call, since the box moves with the part and lies in front of
    /// its pivot.
    /// </summary>
    private static Vector3 BoxCentre(Cube part) => part.GetComponent<BoxCollider>()!.worldBox.Center;
}

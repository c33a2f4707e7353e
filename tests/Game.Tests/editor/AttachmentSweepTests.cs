/*
 * Checks how AttachmentSweep.Run turns a part toward a body and reports what it meets. xUnit
 * builds a new instance per test, so each starts with a unit ellipsoid named Monstr at the origin
 * on the body layer and a bare part transform; a test poses the part, calls Run, usually through
 * Sweep, and reads back both the result and the pose left on the transform. SweepResult holds
 * attached first and body found second, and the two differ only in the blocker test.
 */
using System.Numerics;
using Aquagenesis.Editor;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Physics3D;
using Aquagenesis.Platform.Testing;

namespace Aquagenesis.Tests.Editor;

public sealed class AttachmentSweepTests : IDisposable
{
    private const int BodyLayer = 10;
    private const int BlockLayer = 12;
    private const int BodyMask = 1 << BodyLayer;
    private const int BlockMask = 1 << BlockLayer;

    /// <summary>
    /// Field initialisers run before the constructor body, so the harness exists before the first
    /// GameObject is made.
    /// </summary>
    private readonly Harness _harness = new();
    private readonly Transform _part;

    public AttachmentSweepTests()
    {
        var body = new GameObject("Monstr") { layer = BodyLayer };
        body.AddComponent(new MeshCollider { sharedMesh = EditorTestMeshes.Ellipsoid(Vector3.One) });
        _part = new GameObject("part").transform;
    }

    public void Dispose() => _harness.Dispose();

    [Theory]
    [InlineData(1.5f, true)]
    [InlineData(-1.5f, true)]
    [InlineData(3f, false)]
    [InlineData(-3f, false)]
    public void HeldPartFacesTheBodyFromItsSidesStart(float x, bool attached)
    {
        _part.localPosition = new Vector3(x, 0f, 0f);
        _part.localEulerAngles = new Vector3(40f, 90f, 0f);
        Assert.Equal(new SweepResult(attached, attached), Sweep(held: true));
        // The starting pitch of 40 is discarded for a held part, even at x 3 or -3 where nothing
        // is reached; the sign of x alone picks the start pose.
        Assert.Equal(x > 0f ? AttachmentSweep.RightStart : AttachmentSweep.LeftStart, _part.localEulerAngles);
    }

    [Fact]
    public void SweepTurnsTheFirstPitchThatReachesTheBody()
    {
        // Above a unit body facing -x misses it; pitched down 50° the ray ends 0.88 away, at 60° it meets at 0.64.
        _part.localPosition = new Vector3(0f, 1.5f, 0f);
        _part.localEulerAngles = AttachmentSweep.RightStart;
        Assert.Equal(new SweepResult(true, true), Sweep(held: false));
        Assert.Equal(new Vector3(60f, 270f, 180f), _part.localEulerAngles);
        Assert.True(Vector3.Distance(new Vector3(-0.5f, -MathF.Sqrt(3f) / 2f, 0f), _part.forward) < 1e-4f);
    }

    [Fact]
    public void BlockerWithinHalfReachStopsAHeldPartButTheBodyStillCountsAsFound()
    {
        var blocker = new GameObject("blocker") { layer = BlockLayer };
        blocker.AddComponent(new BoxCollider { size = new Vector3(0.1f, 1f, 1f) });
        // The box spans x 1.25 to 1.35, so it stands 0.15 ahead of the pivot at 1.5, while the
        // body's surface at x 1 is 0.5 away.
        blocker.transform.position = new Vector3(1.3f, 0f, 0f);
        _part.localPosition = new Vector3(1.5f, 0f, 0f);
        _part.localEulerAngles = new Vector3(20f, 90f, 0f);

        Assert.Equal(new SweepResult(false, true), Sweep(held: true));
        Assert.Equal(AttachmentSweep.RightStart, _part.localEulerAngles);
        // The same blocker does not stop a part that is not held.
        Assert.Equal(new SweepResult(true, true), Sweep(held: false));
    }

    [Fact]
    public void OutOfReachPartKeepsItsPoseAndFindsNothing()
    {
        _part.localPosition = new Vector3(0f, 3f, 0f);
        _part.localEulerAngles = new Vector3(20f, 270f, 180f);
        Assert.Equal(new SweepResult(false, false), Sweep(held: false));
        // A part that is not held gets its pitch of 20 back when no pitch reaches the body, unlike
        // a held one.
        Assert.Equal(new Vector3(20f, 270f, 180f), _part.localEulerAngles);
    }

    [Theory]
    [InlineData(-1.5f, true)]
    [InlineData(-2.5f, false)]
    public void UprightPartLooksOnlyAlongDepthFromItsFixedDepth(float bodyZ, bool attached)
    {
        // The upright part stands at z -8.7; the body's front face is 0.8 nearer for the first case only.
        GameObject.Find("Monstr")!.transform.position = new Vector3(0f, 0f, -8.7f - bodyZ);
        // The depth of -3 must be overwritten by Run. The body's front face is then 0.5 from the
        // part in the first case and 1.5 in the second.
        _part.position = new Vector3(0f, 0f, -3f);
        _part.localEulerAngles = new Vector3(0f, 270f, 180f);

        Assert.Equal(new SweepResult(attached, attached), AttachmentSweep.Run(_part, false, true, BodyMask, BlockMask));
        Assert.Equal(-8.7f, _part.position.Z);
        Assert.Equal(AttachmentSweep.Upright, _part.localEulerAngles);
    }

    private SweepResult Sweep(bool held) => AttachmentSweep.Run(_part, held, false, BodyMask, BlockMask);
}

/*
 * Tests AnimationClip as data: keyed position, rotation and scale tracks, each bound to a child
 * path, sampled at a given time. Most cases call SampleAnimation directly on a small root, arm and
 * hand tree; one plays the clip through an Animation component, driven by the harness at 0.25 s a
 * frame.
 */
using System.Numerics;
using Aquagenesis.Platform.Animations;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Testing;

namespace Aquagenesis.Tests.Platform.Animations;

public sealed class AnimationClipTests : IDisposable
{
    private readonly Harness _harness = new(0.25f);

    public void Dispose() => _harness.Dispose();

    /// <summary>
    /// The empty path means the sampled root itself. The scale track has its first key at 1 s,
    /// which shows what happens before a track begins.
    /// </summary>
    private static readonly AnimationClip Reach = new AnimationClip("reach")
        .Position("arm", (0f, Vector3.Zero), (1f, new Vector3(2f, 0f, 0f)), (2f, new Vector3(2f, 4f, 0f)))
        .Rotation("arm/hand", (0f, Vector3.Zero), (2f, new Vector3(0f, 0f, 270f)))
        .Scale("", (1f, Vector3.One), (2f, new Vector3(3f, 3f, 3f)));

    /// <summary>
    /// Names and nesting must match the paths "arm" and "arm/hand" in Reach, or the tracks find no
    /// target.
    /// </summary>
    private static (GameObject root, Transform arm, Transform hand) Rig()
    {
        var root = new GameObject("Root");
        var arm = new GameObject("arm", root.transform);
        var hand = new GameObject("hand", arm.transform);
        return (root, arm.transform, hand.transform);
    }

    /// <summary>
    /// At 1.5 s the arm is halfway from y 0 to 4, the hand at 270 * 0.75 = 202.5 degrees and the
    /// scale halfway from 1 to 3. Times outside the keys hold the nearest end. The hand turns the
    /// long way through 135, not the short way back to 270.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 0f, 1f)]
    [InlineData(0.5f, 1f, 0f, 67.5f, 1f)]
    [InlineData(1f, 2f, 0f, 135f, 1f)]
    [InlineData(1.5f, 2f, 2f, 202.5f, 2f)]
    [InlineData(2f, 2f, 4f, 270f, 3f)]
    [InlineData(3f, 2f, 4f, 270f, 3f)]
    [InlineData(-1f, 0f, 0f, 0f, 1f)]
    public void SamplesKeysAndLinesBetweenThem(float time, float x, float y, float handZ, float scale)
    {
        var (root, arm, hand) = Rig();

        Reach.SampleAnimation(root.transform, time);

        Assert.Equal(new Vector3(x, y, 0f), arm.localPosition);
        Assert.Equal(handZ, hand.localEulerAngles.Z, 3);
        Assert.Equal(new Vector3(scale), root.transform.localScale);
    }

    [Fact]
    public void SmoothKeysEaseOutOfTheEndsAndPassThroughTheMiddle()
    {
        var clip = new AnimationClip("ease").Position("", KeyInterpolation.Smooth, (0f, Vector3.Zero), (1f, Vector3.UnitX), (2f, 2f * Vector3.UnitX));
        var go = new GameObject("Body");

        clip.SampleAnimation(go.transform, 0.25f);
        var early = go.transform.localPosition.X;
        clip.SampleAnimation(go.transform, 1f);
        var middle = go.transform.localPosition.X;

        // Flat at the start: behind the straight line (0.25); through the middle key exactly.
        Assert.InRange(early, 0.05f, 0.2f);
        Assert.Equal(1f, middle);
    }

    [Fact]
    public void LengthIsTheLastKeyOrEventUnlessSet()
    {
        var clip = new AnimationClip("c").Position("", (0.5f, Vector3.Zero)).Event(0.75f, "Hit");
        // The event at 0.75 lies after the last key at 0.5, so it sets the length.
        Assert.Equal(0.75f, clip.length);
        clip.length = 2f;
        Assert.Equal(2f, clip.length);
    }

    [Fact]
    public void TrackOfAMissingChildIsSkipped()
    {
        var go = new GameObject("Bare");

        // Bare has no arm or hand, yet the root's scale track must still apply.
        Reach.SampleAnimation(go.transform, 2f);

        Assert.Equal(new Vector3(3f), go.transform.localScale);
    }

    [Fact]
    public void PlayingClipPosesChildrenEachFrame()
    {
        var (root, arm, _) = Rig();
        root.AddComponent(new Animation { clip = Reach });

        _harness.Step(2);

        // Two frames reach 0.5 s, halfway to the key at x = 2.
        Assert.Equal(new Vector3(1f, 0f, 0f), arm.localPosition);
    }

    [Fact]
    public void KeysOutOfOrderAreRefused()
        => Assert.Throws<ArgumentException>(() => new AnimationClip("bad").Position("", (1f, Vector3.Zero), (0f, Vector3.One)));
}

/*
 * Checks two pieces of part arithmetic without a full editor: how far a held part moves toward the
 * pointer in one frame, and when an attached part shrinks. Follow takes the offset from GrabOffset
 * so that the part does not jump to the pointer.
 */
using System.Numerics;
using Aquagenesis.Editor;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.Testing;

namespace Aquagenesis.Tests.Editor;

public sealed class PartDragTests
{
    /// <summary>
    /// The share covered is ten times the frame time, capped at 1: 0.05 gives 0.5, and 0.25 gives 1
    /// instead of overshooting.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 1f)]
    [InlineData(0.25f, 1f)]
    [InlineData(0.05f, 0.5f)]
    public void HeldPartClosesOnThePointerAtItsOwnDepth(float deltaTime, float share)
    {
        using var harness = new Harness();
        var cam = new GameObject("Main Camera").AddComponent(new Camera { orthographic = true, orthographicSize = 3f });
        cam.transform.position = new Vector3(0f, 0f, -10f);
        var part = new Vector3(0.5f, 0.5f, -7f);
        var grab = PartDrag.GrabOffset(cam, new Vector2(cam.WorldToScreenPoint(part).X + 4f, cam.WorldToScreenPoint(part).Y), part);
        // The pointer is projected from depth 0 but the target keeps -7; in an orthographic view
        // depth does not shift the screen point.
        var pointer = cam.WorldToScreenPoint(new Vector3(1.5f, -0.5f, 0f));

        var next = PartDrag.Follow(cam, part, new Vector2(pointer.X, pointer.Y), grab, deltaTime);

        // The part keeps the 4-pixel grab offset, so it ends 4 pixels left of the pointer's world point.
        var pixel = 2f * cam.orthographicSize / cam.pixelHeight;
        var target = new Vector3(1.5f - 4f * pixel, -0.5f, -7f);
        Assert.True(Vector3.Distance(Vector3.Lerp(part, target, share), next) < 1e-3f, $"{next}");
    }

    [Theory]
    [InlineData(0.5f, true, true)]
    [InlineData(-0.5f, true, true)]
    [InlineData(0.2f, true, false)]
    [InlineData(-0.2f, true, false)]
    [InlineData(0.5f, false, false)]
    public void AttachedPartShrinksUntilItsHeightIsSmall(float height, bool attached, bool shrinks)
    {
        // The size of the height counts and not its sign, so -0.5 becomes -0.495. At 0.2 either
        // way, or when not attached, the scale stays untouched.
        var scale = new Vector3(0.5f, height, 0.5f);
        Assert.Equal(shrinks, PartShrink.TryShrink(ref scale, attached));
        Assert.Equal(shrinks ? height * 0.99f : height, scale.Y, 1e-6f);
    }
}

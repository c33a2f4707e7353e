/*
 * Checks how RectTransform turns anchors, pivot, anchored position and size into a rect and a
 * local position, and how it follows later changes. Widgets hang under the fixture's 1280x720
 * canvas, whose pivot is its centre, so expected local positions count from there. Layout caused
 * by a change to the screen, the scaler, the parent or the transform is read after a harness step.
 * The scaler test covers the canvas's own scale and size, on which its children's layout depends.
 */
using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.UI;

namespace Aquagenesis.Tests.Platform.UI;

public sealed class RectTransformTests
{
    // Parent: the 1280x720 canvas, pivot at its centre. Child rect is relative to the child's pivot;
    // the child's local position is its pivot relative to the canvas centre.
    [Theory]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0f, 0f, 100f, 50f, -50f, -25f, 100f, 50f, 0f, 0f)]
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f, 10f, 20f, 100f, 50f, 0f, 0f, 100f, 50f, -630f, -340f)]
    [InlineData(1f, 1f, 1f, 1f, 1f, 1f, -10f, -20f, 100f, 50f, -100f, -50f, 100f, 50f, 630f, 340f)]
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0f, 0f, 0f, 0f, -640f, -360f, 1280f, 720f, 0f, 0f)]
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0f, 0f, -40f, -20f, -620f, -350f, 1240f, 700f, 0f, 0f)]
    [InlineData(0f, 1f, 1f, 1f, 0.5f, 1f, 0f, -10f, 0f, 60f, -640f, -60f, 1280f, 60f, 0f, 350f)]
    [InlineData(0.25f, 0f, 0.75f, 0f, 0f, 0f, 5f, 0f, 0f, 30f, 0f, 0f, 640f, 30f, -315f, -360f)]
    public void LaysOutFromAnchorsPivotAndSize(
        float minX, float minY, float maxX, float maxY, float pivotX, float pivotY, float posX, float posY, float deltaX, float deltaY,
        float rectX, float rectY, float rectW, float rectH, float localX, float localY)
    {
        using var ui = new UiFixture();
        var go = new GameObject("W", ui.canvas.transform);
        var rt = go.AddComponent(new RectTransform
        {
            anchorMin = new Vector2(minX, minY),
            anchorMax = new Vector2(maxX, maxY),
            pivot = new Vector2(pivotX, pivotY),
            anchoredPosition = new Vector2(posX, posY),
            sizeDelta = new Vector2(deltaX, deltaY),
        });

        // Size is the anchor span times the parent's size plus sizeDelta, and the rect starts at
        // minus pivot times size. Anchors 0 to 1 with a delta of (-40, -20) give 1240x700,
        // starting at (-620, -350).
        Assert.Equal(new Rect(rectX, rectY, rectW, rectH), rt.rect);
        // The anchor point is taken at the pivot's share of the anchor span, then anchoredPosition
        // is added. Anchors 0.25 to 0.75 with pivot x 0 start at -320, and 5 more gives -315.
        Assert.Equal(new Vector3(localX, localY, 0f), go.transform.localPosition);
    }

    // Reference 800x600: match 0 fits the width, 1 the height, 0.5 the geometric mean.
    [Theory]
    [InlineData(1280, 720, 0f, 1.6f)]
    [InlineData(1280, 720, 1f, 1.2f)]
    [InlineData(1600, 600, 0.5f, 1.4142135f)]
    [InlineData(800, 600, 0.3f, 1f)]
    [InlineData(400, 1200, 1f, 2f)]
    public void ScalerFitsTheReferenceResolution(int width, int height, float match, float expected)
    {
        using var ui = new UiFixture();
        Screen.SetSize(width, height);
        ui.canvas.gameObject.AddComponent(new CanvasScaler { referenceResolution = new Vector2(800f, 600f), matchWidthOrHeight = match });
        ui.harness.Step();

        // For 1600x600 the two ratios are 2 and 1, and their geometric mean is 1.4142. At 800x600
        // both are 1, so the match value has no effect.
        Assert.Equal(expected, ui.canvas.scaleFactor, 4);
        var root = ui.canvas.GetComponent<RectTransform>()!;
        // The canvas rect is the screen divided by the scale: 1280x720 at 1.6 becomes 800x450
        // units.
        Assert.Equal(width / expected, root.rect.width, 2);
        Assert.Equal(height / expected, root.rect.height, 2);
    }

    [Fact]
    public void StretchedChildFollowsAScreenResize()
    {
        using var ui = new UiFixture();
        var bar = new GameObject("Bar", ui.canvas.transform);
        // Stretched across the top edge: a width delta of 0 means exactly the parent's width, and
        // the pivot lies on the bar's upper edge.
        var rt = bar.AddComponent(new RectTransform { anchorMin = new Vector2(0f, 1f), anchorMax = Vector2.One, pivot = new Vector2(0.5f, 1f), sizeDelta = new Vector2(0f, 40f), anchoredPosition = Vector2.Zero });

        Screen.SetSize(1000, 500);
        ui.harness.Step();

        Assert.Equal(1000f, rt.rect.width);
        // Half of the new height of 500 puts the top edge 250 above the centre.
        Assert.Equal(new Vector3(0f, 250f, 0f), bar.transform.localPosition);
    }

    [Fact]
    public void MovingTheTransformMovesTheAnchoredPosition()
    {
        using var ui = new UiFixture();
        var go = new GameObject("Panel", ui.canvas.transform);
        var rt = go.AddComponent(new RectTransform { anchorMin = Vector2.Zero, anchorMax = Vector2.Zero, anchoredPosition = new Vector2(10f, 10f) });

        go.transform.localPosition = new Vector3(500f, 0f, -5f);
        ui.harness.Step();

        // The anchor is the canvas's lower left corner, at (-640, -360) from its centre, so a
        // local position of (500, 0) lies (1140, 360) away from it. The step must write this back
        // and not restore the old (10, 10); z is kept.
        Assert.Equal(new Vector2(1140f, 360f), rt.anchoredPosition);
        Assert.Equal(new Vector3(500f, 0f, -5f), go.transform.localPosition);
    }

    [Fact]
    public void WorldCornersOfAnOverlayWidgetAreScreenPixels()
    {
        using var ui = new UiFixture();
        var rt = ui.Widget("W", new Vector2(100f, 50f), new Vector2(200f, 100f)).GetComponent<RectTransform>()!;
        var corners = new Vector3[4];

        // Fills the caller's four-element array from the lower left corner clockwise. The widget's
        // centre is at (740, 410), so it spans x 640 to 840 and y 360 to 460.
        rt.GetWorldCorners(corners);

        Assert.Equal(new Vector3(640f, 360f, 0f), corners[0]);
        Assert.Equal(new Vector3(640f, 460f, 0f), corners[1]);
        Assert.Equal(new Vector3(840f, 460f, 0f), corners[2]);
        Assert.Equal(new Vector3(840f, 360f, 0f), corners[3]);
    }

    [Fact]
    public void CloneKeepsTheLayout()
    {
        using var ui = new UiFixture();
        var go = new GameObject("Row", ui.canvas.transform);
        go.AddComponent(new RectTransform { anchorMin = new Vector2(0f, 1f), anchorMax = new Vector2(0f, 1f), pivot = new Vector2(0f, 1f), anchoredPosition = new Vector2(5f, -5f), sizeDelta = new Vector2(300f, 40f) });

        var copy = EngineObject.Instantiate(go, ui.canvas.transform);
        ui.harness.Step();

        var rt = copy.GetComponent<RectTransform>()!;
        Assert.Equal(new Vector2(5f, -5f), rt.anchoredPosition);
        // With the pivot at the top left, the rect reaches down from it, from y -40 to 0.
        Assert.Equal(new Rect(0f, -40f, 300f, 40f), rt.rect);
        Assert.Equal(go.transform.localPosition, copy.transform.localPosition);
    }

    [Fact]
    public void AWidgetMovedToAnotherParentStandsWhereItsLocalPositionPutsIt()
    {
        using var ui = new UiFixture();
        var first = ui.Widget("First", new Vector2(-300f, 0f), new Vector2(200f, 100f));
        var second = ui.Widget("Second", new Vector2(300f, 0f), new Vector2(100f, 40f));
        var mark = UiFixture.Widget("Mark", first.transform, new Vector2(20f, 10f), new Vector2(10f, 10f));

        mark.transform.SetParent(second.transform, false);
        // Set after the change of parent and before the step, so this position has to win over the
        // anchored position of (20, 10) that the mark had under First.
        mark.transform.localPosition = System.Numerics.Vector3.Zero;
        ui.harness.Step();

        Assert.Equal(System.Numerics.Vector3.Zero, mark.transform.localPosition);
        Assert.Equal(Vector2.Zero, mark.GetComponent<RectTransform>()!.anchoredPosition);
        // The offset is that of Second, 300 to the right, which shows that nothing of First's -300
        // remains.
        Assert.Equal(new Vector3(300f, 0f, 0f), mark.transform.position - ui.canvas.transform.position);
    }
}

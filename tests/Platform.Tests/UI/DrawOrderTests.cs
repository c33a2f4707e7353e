/*
 * Checks the order in which UiWalker.WalkAll hands graphics and renderers to a visitor, which is
 * the order they are drawn in. Each test builds a scene, steps it once, then walks it with a
 * Recorder that writes the visited names to a list. One test walks a canvas tied to a camera, the
 * other the overlay canvases, where the raycaster must also pick the widget drawn last.
 */
using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.UI;

namespace Aquagenesis.Tests.Platform.UI;

public sealed class DrawOrderTests
{
    /// <summary>
    /// The walker takes the visitor by ref as a struct. The names still reach the test because the
    /// struct holds a reference to the test's own list.
    /// </summary>
    private struct Recorder(List<string> seen) : IUiVisitor
    {
        public readonly void VisitGraphic(Graphic graphic, in UiNode node) => seen.Add(graphic.name);
        public readonly void VisitRenderer(Renderer renderer, in UiNode node) => seen.Add(renderer.name);
        /// <summary>
        /// A null box ends clipping. Neither test expects a clip entry, so an unexpected one would
        /// break the list comparison.
        /// </summary>
        public readonly void Clip(Rect? box) => seen.Add(box is null ? "unclip" : "clip");
    }

    [Fact]
    public void PreviewsUnderWidgetsDrawInWidgetOrderAndSkipTheCameraPass()
    {
        using var ui = new UiFixture();
        var camGo = new GameObject("Camera");
        camGo.transform.position = new Vector3(0f, 0f, -10f);
        var cam = camGo.AddComponent<Camera>();
        ui.canvas.renderMode = RenderMode.ScreenSpaceCamera;
        ui.canvas.worldCamera = cam;
        ui.canvas.planeDistance = 10f;
        var first = ui.Widget("Picker", Vector2.Zero, new Vector2(100f, 100f));
        first.AddComponent<Image>();
        var preview = new GameObject("Preview", first.transform);
        // Negative z brings the preview nearer to the camera than its widget, yet its place in the
        // walk comes from the hierarchy: after its parent Picker and before the sibling Frame.
        preview.transform.localPosition = new Vector3(0f, 0f, -55f);
        var previewRenderer = preview.AddComponent<MeshRenderer>();
        ui.Widget("Frame", Vector2.Zero, new Vector2(120f, 120f)).AddComponent<Image>();
        // It has no canvas above it, so the walk must leave it out and the camera pass must keep
        // it.
        var loose = new GameObject("Loose").AddComponent<MeshRenderer>();
        ui.harness.Step();

        var seen = new List<string>();
        var recorder = new Recorder(seen);
        UiWalker.WalkAll(ref recorder, false, cam);

        Assert.Equal(["Picker", "Preview", "Frame"], seen);
        Assert.True(Graphics.IsExcludedFromCameraPass(previewRenderer));
        Assert.False(Graphics.IsExcludedFromCameraPass(loose));
        Assert.True(preview.transform.position.Z < first.transform.position.Z);
    }

    [Fact]
    public void OverlaysComeAfterCameraCanvasesAndFollowSortingOrder()
    {
        using var ui = new UiFixture();
        ui.Widget("Base", Vector2.Zero, new Vector2(10f, 10f)).AddComponent<Image>();
        var top = new GameObject("Top");
        top.AddComponent(new Canvas { sortingOrder = 5 });
        UiFixture.Widget("Popup", top.transform, Vector2.Zero, new Vector2(10f, 10f)).AddComponent<Image>();
        var low = new GameObject("Low");
        // Created after Top but sorted below it, so creation order alone would give the wrong
        // list. The fixture's canvas falls between -1 and 5.
        low.AddComponent(new Canvas { sortingOrder = -1 });
        UiFixture.Widget("Back", low.transform, Vector2.Zero, new Vector2(10f, 10f)).AddComponent<Image>();
        ui.harness.Step();

        var seen = new List<string>();
        var recorder = new Recorder(seen);
        UiWalker.WalkAll(ref recorder, true, null);

        Assert.Equal(["Back", "Base", "Popup"], seen);
        ui.MoveTo(UiFixture.ScreenCentre);
        // All three widgets cover the screen centre, so the hit shows which one counts as topmost.
        Assert.Equal("Popup", UiRaycaster.Raycast(UiFixture.ScreenCentre, out _)!.name);
    }
}

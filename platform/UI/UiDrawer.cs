using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Rendering;
using Raylib_cs;

namespace Aquagenesis.Platform.UI;

/// <summary>
/// Draws after each camera's 3D pass: the text meshes it sees, the canvases living in its space (with the 3D
/// objects hung under their widgets, in widget order), and after the last screen camera the overlay canvases.
/// </summary>
internal static class UiDrawer
{
    private static int _laidOutFrame = -1;

    internal static void AfterCamera(Camera camera)
    {
        if (_laidOutFrame != Time.frameCount)
        {
            _laidOutFrame = Time.frameCount;
            CanvasLayout.Refresh();
        }
        UiFonts.Instance.EnsureLoaded();
        var height = camera.targetTexture?.height ?? Screen.height;
        Flat();

        TextMeshPainter.DrawAll(camera, height);
        var visitor = new DrawVisitor(camera, height);
        UiWalker.WalkAll(ref visitor, false, camera);
        if (camera.targetTexture is null && IsLastScreenCamera(camera))
        {
            var overlay = new DrawVisitor(null, Screen.height);
            UiWalker.WalkAll(ref overlay, true, null);
        }

        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        UiFonts.Instance.AddMissing();
    }

    /// <summary>Widgets are flat and drawn in order: no depth test, both faces (mirrored widgets stay visible).</summary>
    private static void Flat()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthTest();
    }

    /// <summary>True for renderers under a widget: the canvas draws them in its own order, so the camera pass skips them.</summary>
    internal static bool IsUnderCanvas(Renderer r)
    {
        for (var t = r.transform.parent; t is not null; t = t.parent)
            if (t.gameObject.GetComponent<Canvas>() is not null) return true;
        return false;
    }

    private static bool IsLastScreenCamera(Camera camera)
    {
        var cameras = Camera.allCameras;
        for (var i = cameras.Count - 1; i >= 0; i--)
        {
            var c = cameras[i];
            if (c == camera || c.targetTexture is not null || !c.isActiveAndEnabled) continue;
            if (c.depth > camera.depth || (c.depth == camera.depth && i > IndexOf(cameras, camera))) return false;
        }
        return true;
    }

    private static int IndexOf(IReadOnlyList<Camera> cameras, Camera camera)
    {
        for (var i = 0; i < cameras.Count; i++)
            if (cameras[i] == camera) return i;
        return -1;
    }

    private readonly struct DrawVisitor(Camera? camera, float height) : IUiVisitor
    {
        public void VisitGraphic(Graphic graphic, in UiNode node)
        {
            var color = graphic.FinalColor(node.alpha);
            if (color.a <= 0f) return;
            var quad = ScreenQuad.Of(graphic.transform, node.camera);
            if (!quad.visible) return;
            graphic.Draw(new UiDrawItem(quad, graphic.rectTransform.rect, color, height));
        }

        public void VisitRenderer(Renderer renderer, in UiNode node)
        {
            if (camera is null) return;
            Rlgl.DrawRenderBatchActive();
            Graphics.DrawRendererNow(renderer, camera);
            Flat();
        }

        public void Clip(Rect? box) => UiPainter.Clip(box, height);
    }
}

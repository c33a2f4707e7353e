using System.Numerics;
using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Platform.UI;

/// <summary>Finds the topmost widget under a screen point that takes the pointer.</summary>
internal static class UiRaycaster
{
    /// <summary>The last-drawn raycast target under <paramref name="point"/>, with the camera of its canvas.</summary>
    internal static Graphic? Raycast(Vector2 point, out Camera? camera)
    {
        var hit = new HitVisitor(point);
        UiWalker.WalkEvery(ref hit);
        camera = hit.camera;
        return hit.hit;
    }

    /// <summary>Whether <paramref name="point"/> lies in the graphic's rectangle as drawn through <paramref name="camera"/>.</summary>
    internal static bool Contains(Graphic g, Vector2 point, Camera? camera)
    {
        var quad = ScreenQuad.Of(g.transform, camera);
        return quad.TryToLocal(point, out var local) && g.rectTransform.rect.Contains(local);
    }

    private struct HitVisitor(Vector2 point) : IUiVisitor
    {
        internal Graphic? hit;
        internal Camera? camera;

        public void VisitGraphic(Graphic graphic, in UiNode node)
        {
            if (!graphic.raycastTarget || !node.blocksRaycasts) return;
            if (node.clip is { } box && !box.Contains(point)) return;
            if (!Contains(graphic, point, node.camera)) return;
            hit = graphic;
            camera = node.camera;
        }

        public void VisitRenderer(Renderer renderer, in UiNode node)
        {
        }

        public void Clip(Rect? box)
        {
        }
    }
}

/*
 * Carries a struct visitor depth-first through canvas hierarchies, parents before children, so
 * drawing and hit testing share one order. UiDrawer enters through WalkAll and UiRaycaster through
 * WalkEvery; both start Walk with full alpha, raycasts on and no clip. The UiNode goes down by
 * value, so siblings don't see each other's changes, while the visitor goes by ref and keeps what
 * it gathers.
 */
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Platform.UI;

/// <summary>Walks the active widgets of the root canvases in drawing order (hierarchy order, later on top).</summary>
internal static class UiWalker
{
    internal static void WalkAll<T>(ref T visitor, bool overlays, Camera? camera) where T : struct, IUiVisitor
    {
        var canvases = Canvas.Ordered;
        for (var i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            if (!canvas.isActiveAndEnabled || !canvas.isRootCanvas) continue;
            var cam = canvas.DrawCamera;
            // With overlays set, the camera argument is ignored and only canvases whose DrawCamera
            // is null pass.
            if (overlays ? cam is not null : cam != camera) continue;
            Walk(canvas.transform, new UiNode(cam, 1f, true, null), ref visitor);
        }
    }

    /// <summary>Walks every root canvas: camera canvases, then overlays.</summary>
    internal static void WalkEvery<T>(ref T visitor) where T : struct, IUiVisitor
    {
        var canvases = Canvas.Ordered;
        for (var i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            if (!canvas.isActiveAndEnabled || !canvas.isRootCanvas) continue;
            Walk(canvas.transform, new UiNode(canvas.DrawCamera, 1f, true, null), ref visitor);
        }
    }

    private static void Walk<T>(Transform t, UiNode node, ref T visitor) where T : struct, IUiVisitor
    {
        var go = t.gameObject;
        if (!go.activeInHierarchy) return;
        var components = go.components;
        // Groups are folded in before any widget is visited, so component order doesn't matter;
        // alpha 0.5 under 0.5 gives 0.25.
        for (var i = 0; i < components.Count; i++)
            if (components[i] is CanvasGroup { enabled: true, destroyed: false } group) node = node.With(group);
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c.destroyed || !c.enabled) continue;
            if (c is Graphic g) visitor.VisitGraphic(g, node);
            else if (c is Renderer r) visitor.VisitRenderer(r, node);
        }
        // Clipping starts after this object's own widgets were visited, so a ScrollRect's box
        // limits only its descendants.
        var outer = node.clip;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not ScrollRect { enabled: true, destroyed: false } scroll) continue;
            node = node.ClippedTo(scroll.ViewportBox(node.camera));
            visitor.Clip(node.clip);
        }
        for (var i = 0; i < t.childCount; i++) Walk(t.GetChild(i), node, ref visitor);
        // The visitor's clip outlives this call, so the outer box must be put back before the next
        // sibling is visited.
        if (node.clip != outer) visitor.Clip(outer);
    }
}

using System.Numerics;
using Aquagenesis.Platform.Rendering.Particles;

namespace Aquagenesis.Platform.Rendering.Drawing;

/// <summary>
/// One camera's renderers that can reach its picture (layer mask, view volume), in drawing order: opaque first by queue, front to back, then transparent by queue,
/// sorting order and distance, back to front. Transparent means a queue of 3000 and above or a material alpha below 1;
/// sprites and particles always are.
/// </summary>
internal sealed class DrawList(RendererBounds bounds)
{
    public const int TransparentQueue = 3000;
    private static readonly Comparison<Item> OpaqueOrder = CompareOpaque;
    private static readonly Comparison<Item> TransparentOrder = CompareTransparent;

    private readonly List<Item> _opaque = new();
    private readonly List<Item> _transparent = new();

    public List<Item> Opaque => _opaque;
    public List<Item> Transparent => _transparent;

    public void Collect(Camera camera)
    {
        _opaque.Clear();
        _transparent.Clear();
        var eye = camera.transform.position;
        var forward = camera.transform.forward;
        var view = Frustum.Of(camera);
        var active = Renderer.Active;
        for (var i = 0; i < active.Count; i++)
        {
            var r = active[i];
            if (!Sees(camera, view, r)) continue;
            var (queue, transparent) = Classify(r);
            var depth = camera.orthographic ? Vector3.Dot(r.transform.position - eye, forward) : Vector3.Distance(r.transform.position, eye);
            var item = new Item(r, queue, r.sortingOrder, depth, i);
            (transparent ? _transparent : _opaque).Add(item);
        }
        _opaque.Sort(OpaqueOrder);
        _transparent.Sort(TransparentOrder);
    }

    /// <summary>True when the camera's pass draws the renderer: on a layer it shows, not left out, inside its view.</summary>
    public bool Sees(Camera camera, in Frustum view, Renderer r)
    {
        if (!r.enabled || (camera.cullingMask & (1 << r.gameObject.layer)) == 0) return false;
        if (Graphics.IsExcludedFromCameraPass(r)) return false;
        return !bounds.TryGet(r, out var center, out var extents) || view.Touches(center, extents);
    }

    /// <summary>The renderer's queue and whether it blends with what lies behind.</summary>
    public static (int queue, bool transparent) Classify(Renderer r)
    {
        if (r is SpriteRenderer or ParticleSystem || r is not (MeshRenderer or SkinnedMeshRenderer))
            return (Math.Max(TransparentQueue, r.sharedMaterial?.renderQueue ?? 0), true);
        var queue = 0;
        var transparent = false;
        foreach (var m in r.MaterialsSpan)
        {
            if (m is null) continue;
            queue = Math.Max(queue, m.renderQueue);
            transparent |= m.renderQueue >= TransparentQueue || m.color.a < 1f;
        }
        return (queue, transparent);
    }

    /// <summary>Near first, so the depth test spares the shading of what is hidden.</summary>
    private static int CompareOpaque(Item a, Item b)
    {
        if (a.Queue != b.Queue) return a.Queue.CompareTo(b.Queue);
        if (a.Depth != b.Depth) return a.Depth.CompareTo(b.Depth);
        return a.Index.CompareTo(b.Index);
    }

    /// <summary>Far first, as blending needs.</summary>
    private static int CompareTransparent(Item a, Item b)
    {
        if (a.Queue != b.Queue) return a.Queue.CompareTo(b.Queue);
        if (a.SortingOrder != b.SortingOrder) return a.SortingOrder.CompareTo(b.SortingOrder);
        if (a.Depth != b.Depth) return b.Depth.CompareTo(a.Depth);
        return a.Index.CompareTo(b.Index);
    }

    public readonly record struct Item(Renderer Renderer, int Queue, int SortingOrder, float Depth, int Index);
}

using System.Numerics;
using Aquagenesis.Platform.Rendering.Particles;

namespace Aquagenesis.Platform.Rendering.Drawing;

/// <summary>
/// World boxes around what renderers draw, for culling against a camera's view. A skinned mesh's box is the union
/// of its bones' boxes: each bone's vertices as bound to it, carried by the bone where it is now, so every blend of
/// them lies inside. Renderers whose extent is unknown (labels and other custom kinds) have no box and are always drawn.
/// </summary>
internal sealed class RendererBounds
{
    private readonly Dictionary<Mesh, MeshBoxes> _meshes = new(ReferenceEqualityComparer.Instance);

    /// <summary>The renderer's world box; false when it has none and must be drawn whatever the view.</summary>
    public bool TryGet(Renderer renderer, out Vector3 center, out Vector3 extents)
    {
        switch (renderer)
        {
            case MeshRenderer mr when mr.GetComponent<MeshFilter>()?.sharedMesh is { } mesh:
                Boxes(mesh).Whole.ToWorld(mr.transform.localToWorldMatrix, out center, out extents);
                return true;
            case SkinnedMeshRenderer sr when sr.sharedMesh is { } mesh:
                return Skinned(sr, mesh, out center, out extents);
            case SpriteRenderer { sprite: { } sprite }:
                SpriteBox(sprite, renderer.transform.localToWorldMatrix).ToWorld(Matrix4x4.Identity, out center, out extents);
                return true;
            case SpriteRenderer or MeshRenderer or SkinnedMeshRenderer:
                center = extents = Vector3.Zero;
                return true;
            case ParticleSystem particles:
                ParticleBox(particles).ToWorld(Matrix4x4.Identity, out center, out extents);
                return true;
        }
        center = extents = default;
        return false;
    }

    public void Clear() => _meshes.Clear();

    private bool Skinned(SkinnedMeshRenderer renderer, Mesh mesh, out Vector3 center, out Vector3 extents)
    {
        var boxes = Boxes(mesh);
        var rendererWorld = renderer.transform.localToWorldMatrix;
        if (!Skinning.CanSkin(renderer, mesh))
        {
            boxes.Whole.ToWorld(rendererWorld, out center, out extents);
            return true;
        }
        var bones = renderer.BonesSpan;
        var all = Box.Empty;
        for (var b = 0; b < boxes.Bound.Length; b++)
        {
            if (boxes.Bound[b].IsEmpty) continue;
            center = extents = default;
            // Skinning reads such an index as bone 0 with another bind pose: no cheap box holds it.
            if (b >= bones.Length) return false;
            // A missing bone leaves its vertices where the mesh has them.
            var (box, world) = bones[b] is { } bone ? (boxes.Bound[b], bone.localToWorldMatrix) : (boxes.Modelled[b], rendererWorld);
            box.ToWorld(world, out var c, out var e);
            all = all.With(c - e).With(c + e);
        }
        if (!boxes.Unweighted.IsEmpty)
        {
            boxes.Unweighted.ToWorld(rendererWorld, out var c, out var e);
            all = all.With(c - e).With(c + e);
        }
        all.ToWorld(Matrix4x4.Identity, out center, out extents);
        return true;
    }

    private MeshBoxes Boxes(Mesh mesh)
    {
        if (_meshes.TryGetValue(mesh, out var boxes) && boxes.Version == mesh.version) return boxes;
        boxes = MeshBoxes.Of(mesh);
        _meshes[mesh] = boxes;
        return boxes;
    }

    private static Box SpriteBox(Sprite sprite, in Matrix4x4 world)
    {
        var size = sprite.size;
        var x0 = -sprite.pivot.X * size.X;
        var y0 = -sprite.pivot.Y * size.Y;
        return Box.Empty
            .With(Vector3.Transform(new Vector3(x0, y0, 0f), world))
            .With(Vector3.Transform(new Vector3(x0 + size.X, y0, 0f), world))
            .With(Vector3.Transform(new Vector3(x0, y0 + size.Y, 0f), world))
            .With(Vector3.Transform(new Vector3(x0 + size.X, y0 + size.Y, 0f), world));
    }

    private static Box ParticleBox(ParticleSystem system)
    {
        var local = system.main.simulationSpace == ParticleSimulationSpace.Local;
        var toWorld = system.transform.localToWorldMatrix;
        var grow = MathF.Max(1f, system.main.endSizeFactor);
        var box = Box.Empty;
        foreach (ref readonly var p in system.Particles)
        {
            var centre = local ? Vector3.Transform(p.position, toWorld) : p.position;
            var half = new Vector3(MathF.Abs(p.startSize) * grow * 0.5f);
            box = box.With(centre - half).With(centre + half);
        }
        return box;
    }
}

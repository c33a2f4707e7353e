using Aquagenesis.Platform.Core;

namespace Aquagenesis.Platform.Rendering;

/// <summary>
/// Draws a mesh deformed by bone transforms, skinned on the CPU each drawn frame. Bind pose i maps a point of
/// the mesh to bone i's local space at bind time (row-vector form, <c>Vector3.Transform(p, bindpose)</c>):
/// the renderer's local-to-world at bind time times the bone's world-to-local at bind time.
/// </summary>
public sealed class SkinnedMeshRenderer : Renderer
{
    private Mesh? _mesh;
    private Transform[] _bones = [];

    public Mesh? sharedMesh
    {
        get => _mesh;
        set => _mesh = value;
    }

    public Transform[] bones
    {
        get => (Transform[])_bones.Clone();
        set => _bones = (Transform[])value.Clone();
    }

    public ReadOnlySpan<Transform> BonesSpan => _bones;

    public Transform? rootBone { get; set; }

    protected internal override void CopyFrom(Component source, CloneMap map)
    {
        base.CopyFrom(source, map);
        var s = (SkinnedMeshRenderer)source;
        _mesh = s._mesh;
        _bones = Array.ConvertAll(s._bones, b => map.Remap(b));
        rootBone = s.rootBone is null ? null : map.Remap(s.rootBone);
    }
}

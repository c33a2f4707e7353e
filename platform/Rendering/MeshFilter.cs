using Aquagenesis.Platform.Core;

namespace Aquagenesis.Platform.Rendering;

/// <summary>Holds the mesh a <see cref="MeshRenderer"/> draws.</summary>
public sealed class MeshFilter : Component
{
    private Mesh? _mesh;
    private bool _owned;

    public Mesh? sharedMesh
    {
        get => _mesh;
        set
        {
            _mesh = value;
            _owned = false;
        }
    }

    /// <summary>This filter's own copy of the mesh, made on first access.</summary>
    public Mesh mesh
    {
        get
        {
            _mesh ??= new Mesh();
            if (!_owned)
            {
                _mesh = _mesh.Copy();
                _owned = true;
            }
            return _mesh;
        }
        set
        {
            _mesh = value;
            _owned = true;
        }
    }

    protected internal override void CopyFrom(Component source, CloneMap map)
    {
        var s = (MeshFilter)source;
        // A copy never shares a mesh its source owned: reshaping one body must not reshape the other.
        _mesh = s._owned ? s._mesh?.Copy() : s._mesh;
        _owned = s._owned;
    }
}

using Aquagenesis.Platform.Core;

namespace Aquagenesis.Platform.Rendering;

/// <summary>
/// Base of drawn components. <see cref="sharedMaterials"/> are shared with other renderers; reading
/// <see cref="material"/> or <see cref="materials"/> first gives this renderer its own copies.
/// </summary>
public abstract class Renderer : Component
{
    private Material[] _materials = [];
    private bool[] _owned = [];

    /// <summary>Enabled renderers on active objects, in the order they were enabled.</summary>
    internal static readonly List<Renderer> Active = new();

    public Material? sharedMaterial
    {
        get => _materials.Length > 0 ? _materials[0] : null;
        set
        {
            if (_materials.Length == 0)
            {
                if (value is not null) sharedMaterials = [value];
                return;
            }
            _materials[0] = value!;
            _owned[0] = false;
        }
    }

    public Material[] sharedMaterials
    {
        get => (Material[])_materials.Clone();
        set
        {
            _materials = (Material[])value.Clone();
            _owned = new bool[_materials.Length];
        }
    }

    /// <summary>This renderer's own copy of its first material, made on first access.</summary>
    public Material material
    {
        get
        {
            if (_materials.Length == 0) sharedMaterials = [new Material()];
            return Own(0);
        }
        set
        {
            if (_materials.Length == 0) sharedMaterials = [value];
            _materials[0] = value;
            _owned[0] = true;
        }
    }

    /// <summary>This renderer's own copies of all its materials.</summary>
    public Material[] materials
    {
        get
        {
            for (var i = 0; i < _materials.Length; i++) Own(i);
            return (Material[])_materials.Clone();
        }
        set
        {
            _materials = (Material[])value.Clone();
            _owned = new bool[_materials.Length];
            Array.Fill(_owned, true);
        }
    }

    /// <summary>Materials as drawn, without copying.</summary>
    public ReadOnlySpan<Material> MaterialsSpan => _materials;

    /// <summary>Order among renderers drawn in the same queue; higher is drawn later.</summary>
    public int sortingOrder { get; set; }

    public override void OnEnable() => Active.Add(this);

    /// <summary>Draws a renderer kind the device has no path for (labels), inside a camera's 3D pass.</summary>
    internal virtual void DrawCustom(Camera camera)
    {
    }

    public override void OnDisable() => Active.Remove(this);

    private Material Own(int i)
    {
        if (!_owned[i])
        {
            _materials[i] = new Material(_materials[i]);
            _owned[i] = true;
        }
        return _materials[i];
    }

    protected internal override void CopyFrom(Component source, CloneMap map)
    {
        var s = (Renderer)source;
        _materials = (Material[])s._materials.Clone();
        _owned = new bool[_materials.Length];
        sortingOrder = s.sortingOrder;
    }
}

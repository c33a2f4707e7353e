/*
 * Holds a node of the object tree: local position, rotation and scale are what is stored, and the
 * world matrix and rotation are derived from them and the parent. Setters change local values and
 * call MarkDirty, which also marks the descendants; world getters call Refresh, which rebuilds the
 * cached pose from the parent's, refreshing stale ancestors on the way. World setters convert the
 * value into the parent's space and go through the local ones. SetParent keeps _parent and the
 * parents' _children lists in agreement.
 */
using System.Numerics;
using Aquagenesis.Platform.Mathematics;

namespace Aquagenesis.Platform.Core;

/// <summary>
/// Position, rotation and scale of an object relative to its parent, with the world pose cached until a change.
/// Euler angles follow <see cref="Quat"/>: degrees, applied z, then x, then y.
/// </summary>
public sealed class Transform
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    /// <summary>
    /// The angles last set, kept because many triples give the same rotation: 370 reads back as
    /// 370, not 10. Null once the rotation is set some other way.
    /// </summary>
    private Vector3? _eulerHint;
    private Transform? _parent;
    private readonly List<Transform> _children = new();
    /// <summary>
    /// True while the two world fields below are out of date. A dirty transform has no clean
    /// descendant, which lets MarkDirty stop early. It starts true, so the unset world fields are
    /// built before their first read.
    /// </summary>
    private bool _dirty = true;
    private Matrix4x4 _localToWorld;
    private Quaternion _worldRotation;

    internal Transform(GameObject owner) => gameObject = owner;

    public GameObject gameObject { get; }
    public string name { get => gameObject.name; set => gameObject.name = value; }

    /// <summary>Bumped on every change of this transform or an ancestor; lets caches see moves.</summary>
    public int version { get; private set; }

    /// <summary>Bumped on every change of any transform; lets scene-wide caches skip a check when nothing moved.</summary>
    internal static int changeCount { get; private set; }

    public Transform? parent
    {
        get => _parent;
        set => SetParent(value, true);
    }

    public Transform root
    {
        get
        {
            var t = this;
            while (t._parent is not null) t = t._parent;
            return t;
        }
    }

    public int childCount => _children.Count;
    public Transform GetChild(int index) => _children[index];
    internal List<Transform> Children => _children;

    public Vector3 localPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            MarkDirty();
        }
    }

    public Quaternion localRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            _eulerHint = null;
            MarkDirty();
        }
    }

    public Vector3 localScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            MarkDirty();
        }
    }

    /// <summary>Local Euler angles in degrees; read back as set, otherwise normalised to [0, 360).</summary>
    public Vector3 localEulerAngles
    {
        get => _eulerHint ?? Quat.ToEuler(_localRotation);
        set
        {
            _localRotation = Quat.Euler(value);
            _eulerHint = value;
            MarkDirty();
        }
    }

    public Vector3 position
    {
        get
        {
            Refresh();
            return _localToWorld.Translation;
        }
        set => localPosition = _parent is null ? value : _parent.InverseTransformPoint(value);
    }

    public Quaternion rotation
    {
        get
        {
            Refresh();
            return _worldRotation;
        }
        // World rotation is parent times local, so the parent's inverse on the left leaves the
        // local part.
        set => localRotation = _parent is null ? value : Quaternion.Inverse(_parent.rotation) * value;
    }

    public Vector3 eulerAngles
    {
        // A root has no parent to combine with, so it can return the angles as they were set; a
        // child's come from its world rotation and may be another triple.
        get => _parent is null ? localEulerAngles : Quat.ToEuler(rotation);
        set
        {
            if (_parent is null) localEulerAngles = value;
            else rotation = Quat.Euler(value);
        }
    }

    /// <summary>World scale, ignoring skew from rotated parents.</summary>
    public Vector3 lossyScale => _parent is null ? _localScale : _parent.lossyScale * _localScale;

    public Vector3 forward => Vector3.Transform(Vector3.UnitZ, rotation);
    public Vector3 up => Vector3.Transform(Vector3.UnitY, rotation);
    public Vector3 right => Vector3.Transform(Vector3.UnitX, rotation);

    /// <summary>Row-vector matrix taking local points to world points.</summary>
    public Matrix4x4 localToWorldMatrix
    {
        get
        {
            Refresh();
            return _localToWorld;
        }
    }

    public Matrix4x4 worldToLocalMatrix
    {
        get
        {
            Matrix4x4.Invert(localToWorldMatrix, out var inverse);
            return inverse;
        }
    }

    public Vector3 TransformPoint(Vector3 p) => Vector3.Transform(p, localToWorldMatrix);
    public Vector3 InverseTransformPoint(Vector3 p) => Vector3.Transform(p, worldToLocalMatrix);
    /// <summary>
    /// Rotation only, so a direction keeps its length, where TransformVector applies scale as well;
    /// neither adds the position.
    /// </summary>
    public Vector3 TransformDirection(Vector3 d) => Vector3.Transform(d, rotation);
    public Vector3 InverseTransformDirection(Vector3 d) => Vector3.Transform(d, Quaternion.Inverse(rotation));
    public Vector3 TransformVector(Vector3 v) => Vector3.TransformNormal(v, localToWorldMatrix);
    public Vector3 InverseTransformVector(Vector3 v) => Vector3.TransformNormal(v, worldToLocalMatrix);

    public void SetPositionAndRotation(Vector3 p, Quaternion q)
    {
        position = p;
        rotation = q;
    }

    public void Translate(Vector3 delta, bool worldSpace = false)
        => position += worldSpace ? delta : TransformDirection(delta);

    /// <summary>Turns by Euler angles in degrees, about local axes unless <paramref name="worldSpace"/>.</summary>
    public void Rotate(Vector3 eulerDegrees, bool worldSpace = false)
    {
        var q = Quat.Euler(eulerDegrees);
        // The right factor of a quaternion product acts first, so q on the left turns about world
        // axes and q on the right about the object's own.
        if (worldSpace) rotation = q * rotation;
        else localRotation = _localRotation * q;
    }

    public void Rotate(float x, float y, float z) => Rotate(new Vector3(x, y, z));

    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var q = Quat.AngleAxis(degrees, axis);
        // Turns the offset from the point, then adds the point back: at (3,0,0), half a turn
        // around y about (1,0,0) takes the offset (2,0,0) to (-2,0,0) and the position to
        // (-1,0,0).
        position = point + Vector3.Transform(position - point, q);
        rotation = q * rotation;
    }

    public void LookAt(Vector3 worldPosition) => LookAt(worldPosition, Vector3.UnitY);
    public void LookAt(Vector3 worldPosition, Vector3 worldUp) => rotation = Quat.LookRotation(worldPosition - position, worldUp);
    public void LookAt(Transform target) => LookAt(target.position);

    /// <summary>Reparents; with <paramref name="worldPositionStays"/> the world pose is kept.</summary>
    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (newParent == _parent) return;
        // Checked before anything changes; a loop in the tree would keep walks such as root from
        // ending.
        for (var p = newParent; p is not null; p = p._parent)
            if (p == this) throw new InvalidOperationException("A transform cannot become its own descendant.");

        Vector3 worldPos = default, worldScale = default;
        Quaternion worldRot = default;
        if (worldPositionStays)
        {
            // Read while the old parent is still linked, since these getters go through it.
            worldPos = position;
            worldRot = rotation;
            worldScale = lossyScale;
        }

        var wasRoot = _parent is null;
        _parent?._children.Remove(this);
        _parent = newParent;
        newParent?._children.Add(this);
        gameObject.OnParentChanged(wasRoot);

        if (worldPositionStays)
        {
            // Divides by the new parent's scale, so world scale 2 under a parent of 4 becomes
            // local 0.5. On an axis where the parent's scale is 0 the world value is used, as no
            // local value could restore it.
            var parentScale = newParent?.lossyScale ?? Vector3.One;
            _localScale = new Vector3(
                parentScale.X != 0f ? worldScale.X / parentScale.X : worldScale.X,
                parentScale.Y != 0f ? worldScale.Y / parentScale.Y : worldScale.Y,
                parentScale.Z != 0f ? worldScale.Z / parentScale.Z : worldScale.Z);
            _localRotation = newParent is null ? worldRot : Quaternion.Inverse(newParent.rotation) * worldRot;
            _eulerHint = null;
            _localPosition = newParent is null ? worldPos : newParent.InverseTransformPoint(worldPos);
        }
        // Needed in both cases: with unchanged local values the new parent can still give another
        // world pose.
        MarkDirty();
    }

    /// <summary>Direct child by name, or a path of names separated by '/'.</summary>
    public Transform? Find(string path)
    {
        var t = this;
        // Follows the first live match at each level without going back, so "A/B" fails if the
        // first A has no B, even when a second A has one.
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            foreach (var c in t._children)
            {
                if (c.gameObject.name == part && !c.gameObject.destroyed)
                {
                    next = c;
                    break;
                }
            }
            if (next is null) return null;
            t = next;
        }
        return t;
    }

    public bool IsChildOf(Transform other)
    {
        for (var t = this; t is not null; t = t._parent)
            if (t == other) return true;
        return false;
    }

    public int GetSiblingIndex() => _parent?._children.IndexOf(this) ?? gameObject.RootIndex();

    public void SetSiblingIndex(int index)
    {
        if (_parent is null) return;
        _parent._children.Remove(this);
        // Clamped after the removal: of three siblings two remain, so int.MaxValue gives index 2,
        // the end. World poses do not depend on sibling order, so nothing is marked dirty.
        _parent._children.Insert(Math.Clamp(index, 0, _parent._children.Count), this);
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);
    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public void DetachChildren()
    {
        // Runs backwards because SetParent takes the child out of this list.
        for (var i = _children.Count - 1; i >= 0; i--) _children[i].SetParent(null);
    }

    internal void CopyLocalFrom(Transform source)
    {
        // Writes the fields directly, because the localRotation setter would drop the Euler hint.
        _localPosition = source._localPosition;
        _localRotation = source._localRotation;
        _localScale = source._localScale;
        _eulerHint = source._eulerHint;
        MarkDirty();
    }

    private void MarkDirty()
    {
        changeCount++;
        version++;
        // The descendants are dirty already, as Refresh cleans a parent before its child.
        if (_dirty) return;
        _dirty = true;
        foreach (var c in _children) c.MarkDirty();
    }

    private void Refresh()
    {
        if (!_dirty) return;
        // Points are row vectors, so the leftmost matrix acts first: scale, then rotation, then
        // translation, and the parent's matrix after them.
        var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation) * Matrix4x4.CreateTranslation(_localPosition);
        if (_parent is null)
        {
            _localToWorld = local;
            _worldRotation = _localRotation;
        }
        else
        {
            _localToWorld = local * _parent.localToWorldMatrix;
            _worldRotation = _parent.rotation * _localRotation;
        }
        _dirty = false;
    }
}

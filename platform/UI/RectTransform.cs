using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Platform.UI;

/// <summary>
/// A widget's rectangle, laid out in its parent's rectangle by anchors (fractions of the parent), a pivot
/// (fraction of its own size), an anchored position (pivot offset from the anchor point) and a size delta.
/// It places the object's Transform, so widgets have world positions; moving the Transform moves the widget.
/// </summary>
public sealed class RectTransform : Component
{
    private Vector2 _anchorMin = new(0.5f, 0.5f);
    private Vector2 _anchorMax = new(0.5f, 0.5f);
    private Vector2 _pivot = new(0.5f, 0.5f);
    private Vector2 _sizeDelta = new(100f, 100f);
    private Vector2 _anchoredPosition;
    private bool _positionGiven;
    private bool _synced;
    private Vector2 _appliedAnchor;
    private Vector3 _written;
    private Transform? _appliedParent;
    private bool _parentKnown;

    public Vector2 anchorMin
    {
        get => _anchorMin;
        set => Change(ref _anchorMin, value);
    }

    public Vector2 anchorMax
    {
        get => _anchorMax;
        set => Change(ref _anchorMax, value);
    }

    public Vector2 pivot
    {
        get => _pivot;
        set => Change(ref _pivot, value);
    }

    /// <summary>Added to the anchored span of the parent: the size itself when both anchors meet.</summary>
    public Vector2 sizeDelta
    {
        get => _sizeDelta;
        set => Change(ref _sizeDelta, value);
    }

    /// <summary>The pivot's offset from the anchor point, in parent units.</summary>
    public Vector2 anchoredPosition
    {
        get
        {
            Sync();
            return _anchoredPosition;
        }
        set
        {
            Sync();
            _anchoredPosition = value;
            _positionGiven = true;
            Apply();
        }
    }

    /// <summary>The rectangle in local units, relative to the pivot.</summary>
    public Rect rect
    {
        get
        {
            var size = Size;
            return new Rect(-_pivot.X * size.X, -_pivot.Y * size.Y, size.X, size.Y);
        }
    }

    public Vector3 position { get => transform.position; set => transform.position = value; }
    public Vector3 localPosition { get => transform.localPosition; set => transform.localPosition = value; }
    public Vector3 localScale { get => transform.localScale; set => transform.localScale = value; }
    public Quaternion rotation { get => transform.rotation; set => transform.rotation = value; }
    public Vector3 localEulerAngles { get => transform.localEulerAngles; set => transform.localEulerAngles = value; }

    public override void Awake() => Apply();

    /// <summary>Sets the size along one axis (0 horizontal, 1 vertical) whatever the anchors.</summary>
    public void SetSizeWithCurrentAnchors(int axis, float size)
    {
        var parentSize = ParentRect().size;
        var span = axis == 0 ? (_anchorMax.X - _anchorMin.X) * parentSize.X : (_anchorMax.Y - _anchorMin.Y) * parentSize.Y;
        sizeDelta = axis == 0 ? new Vector2(size - span, _sizeDelta.Y) : new Vector2(_sizeDelta.X, size - span);
    }

    /// <summary>Writes the corners in world space: bottom left, top left, top right, bottom right.</summary>
    public void GetWorldCorners(Vector3[] corners)
    {
        ArgumentNullException.ThrowIfNull(corners);
        if (corners.Length < 4) throw new ArgumentException("Four corners are needed.", nameof(corners));
        var r = rect;
        var t = transform;
        corners[0] = t.TransformPoint(new Vector3(r.xMin, r.yMin, 0f));
        corners[1] = t.TransformPoint(new Vector3(r.xMin, r.yMax, 0f));
        corners[2] = t.TransformPoint(new Vector3(r.xMax, r.yMax, 0f));
        corners[3] = t.TransformPoint(new Vector3(r.xMax, r.yMin, 0f));
    }

    /// <summary>
    /// Writes the corners in screen pixels (y up) where they are drawn: through the camera of a camera canvas,
    /// or as they stand for an overlay, whose world is the screen. Same order as <see cref="GetWorldCorners"/>.
    /// </summary>
    public void GetScreenCorners(Vector3[] corners)
    {
        GetWorldCorners(corners);
        var cam = DrawCamera();
        if (cam is null) return;
        for (var i = 0; i < 4; i++) corners[i] = cam.WorldToScreenPoint(corners[i]);
    }

    private Camera? DrawCamera()
    {
        Canvas? root = null;
        for (var t = gameObjectField?.transform; t is not null; t = t.parent)
            if (t.gameObject.GetComponent<Canvas>() is { } c) root = c;
        return root?.DrawCamera;
    }

    private Vector2 Size
    {
        get
        {
            var parentSize = ParentRect().size;
            return (_anchorMax - _anchorMin) * parentSize + _sizeDelta;
        }
    }

    private Rect ParentRect()
    {
        var parent = gameObjectField?.transform.parent;
        var rt = parent?.gameObject.GetComponent<RectTransform>();
        return rt?.rect ?? default;
    }

    private Vector2 AnchorPoint()
    {
        var p = ParentRect();
        var anchor = Vector2.Lerp(_anchorMin, _anchorMax, _pivot);
        return p.min + p.size * anchor;
    }

    private void Change(ref Vector2 field, Vector2 value)
    {
        if (field == value) return;
        Sync();
        field = value;
        Apply();
    }

    /// <summary>Takes a move of the Transform made elsewhere as a new anchored position.</summary>
    private void Sync()
    {
        if (gameObjectField is null) return;
        var local = transform.localPosition;
        if (!_synced)
        {
            // The first look keeps wherever the object already stands, unless a position was given.
            _synced = true;
            _written = local;
            _appliedAnchor = AnchorPoint();
            KnowParent();
            if (!_positionGiven) _anchoredPosition = new Vector2(local.X, local.Y) - _appliedAnchor;
            return;
        }
        if (!_parentKnown) KnowParent();
        if (transform.parent != _appliedParent)
        {
            // Moved to another parent: the widget stands where its local position now puts it under that parent.
            KnowParent();
            _appliedAnchor = AnchorPoint();
            _anchoredPosition = new Vector2(local.X, local.Y) - _appliedAnchor;
            _written = local;
            return;
        }
        if (local == _written) return;
        _anchoredPosition = new Vector2(local.X, local.Y) - _appliedAnchor;
        _written = local;
    }

    /// <summary>Places the Transform at the anchor point plus the anchored position; run again when the parent's rectangle changes.</summary>
    internal void Apply()
    {
        if (gameObjectField is null) return;
        Sync();
        _appliedAnchor = AnchorPoint();
        KnowParent();
        var local = transform.localPosition;
        var placed = new Vector3(_appliedAnchor + _anchoredPosition, local.Z);
        if (placed != local) transform.localPosition = placed;
        _written = placed;
    }

    private void KnowParent()
    {
        _appliedParent = transform.parent;
        _parentKnown = true;
    }

    protected internal override void CopyFrom(Component source, CloneMap map)
    {
        var s = (RectTransform)source;
        // A copy takes its parent as found, keeping the anchored position it was copied with.
        _parentKnown = false;
        _anchorMin = s._anchorMin;
        _anchorMax = s._anchorMax;
        _pivot = s._pivot;
        _sizeDelta = s._sizeDelta;
        _anchoredPosition = s._anchoredPosition;
        _positionGiven = s._positionGiven;
        _synced = s._synced;
        _appliedAnchor = s._appliedAnchor;
        _written = s._written;
    }
}

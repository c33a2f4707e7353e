using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Platform.UI;

/// <summary>
/// The root of a widget tree. It sizes its rectangle to the screen (or its camera's viewport) divided by the
/// scale factor and places its Transform: at screen pixels for an overlay, or on the camera's plane at
/// <see cref="planeDistance"/> facing the camera, so widgets have world positions and 3D objects may hang under them.
/// Canvases draw by increasing <see cref="sortingOrder"/>, camera canvases with their camera, overlays over everything.
/// </summary>
public sealed class Canvas : Component
{
    private static readonly List<Canvas> Enabled = new();
    private static bool _orderDirty;
    private int _sortingOrder;
    private float _scaleFactor = 1f;
    private RectTransform? _rect;
    private long _enableSerial;
    private static long _nextSerial;

    public RenderMode renderMode { get; set; } = RenderMode.ScreenSpaceOverlay;

    /// <summary>The camera of a camera canvas; without one it behaves as an overlay.</summary>
    public Camera? worldCamera { get; set; }

    /// <summary>Distance of a camera canvas' plane from its camera, in world units.</summary>
    public float planeDistance { get; set; } = 100f;

    public int sortingOrder
    {
        get => _sortingOrder;
        set
        {
            _sortingOrder = value;
            _orderDirty = true;
        }
    }

    /// <summary>Pixels per canvas unit; set by a <see cref="CanvasScaler"/> on the same object when there is one.</summary>
    public float scaleFactor
    {
        get => _scaleFactor;
        set => _scaleFactor = value > 0f ? value : _scaleFactor;
    }

    /// <summary>True when no canvas above it places it.</summary>
    public bool isRootCanvas => transform.parent?.gameObject.GetComponentInParent<Canvas>() is null;

    /// <summary>The camera the canvas is drawn with, or null for an overlay.</summary>
    internal Camera? DrawCamera => renderMode == RenderMode.ScreenSpaceCamera && worldCamera.Exists() && worldCamera!.isActiveAndEnabled ? worldCamera : null;

    internal RectTransform Rect => _rect ??= GetComponent<RectTransform>() ?? gameObject.AddComponent<RectTransform>();

    /// <summary>Enabled root canvases in drawing order: camera canvases first, overlays last, each by sorting order.</summary>
    internal static List<Canvas> Ordered
    {
        get
        {
            if (_orderDirty)
            {
                Enabled.Sort(static (a, b) => a.DrawKey.CompareTo(b.DrawKey));
                _orderDirty = false;
            }
            return Enabled;
        }
    }

    private (int overlay, int order, long serial) DrawKey => (DrawCamera is null ? 1 : 0, _sortingOrder, _enableSerial);

    public override void Awake() => Place();

    public override void OnEnable()
    {
        _enableSerial = _nextSerial++;
        Enabled.Add(this);
        _orderDirty = true;
    }

    public override void OnDisable() => Enabled.Remove(this);

    /// <summary>Sizes the root rectangle and puts the Transform where the canvas shows.</summary>
    internal void Place()
    {
        if (!isRootCanvas) return;
        var cam = DrawCamera;
        var area = cam?.pixelRect ?? new Rect(0f, 0f, Screen.width, Screen.height);
        var scaler = GetComponent<CanvasScaler>();
        if (scaler is not null && scaler.enabled) scaleFactor = scaler.ScaleFor(area.size);

        var rt = Rect;
        rt.anchorMin = rt.anchorMax = rt.pivot = new Vector2(0.5f, 0.5f);
        rt.sizeDelta = area.size / _scaleFactor;

        if (cam is null)
        {
            Pose(new Vector3(area.center, 0f), Quaternion.Identity, _scaleFactor);
            return;
        }
        var planeHeight = cam.orthographic
            ? 2f * cam.orthographicSize
            : 2f * planeDistance * MathF.Tan(cam.fieldOfView * 0.5f * Mathf.Deg2Rad);
        var worldPerPixel = area.height > 0f ? planeHeight / area.height : 1f;
        Pose(cam.transform.position + cam.transform.forward * planeDistance, cam.transform.rotation, _scaleFactor * worldPerPixel);
    }

    // Written only on change, so a still canvas does not mark its whole tree as moved every frame.
    private void Pose(Vector3 position, Quaternion rotation, float scale)
    {
        var t = transform;
        if (t.position != position) t.position = position;
        if (t.rotation != rotation) t.rotation = rotation;
        var s = new Vector3(scale);
        if (t.localScale != s) t.localScale = s;
    }

    internal static void MarkOrderDirty() => _orderDirty = true;

    internal static void ResetState() => Enabled.Clear();

    protected internal override void CopyFrom(Component source, CloneMap map)
    {
        var s = (Canvas)source;
        renderMode = s.renderMode;
        worldCamera = map.Remap(s.worldCamera);
        planeDistance = s.planeDistance;
        _sortingOrder = s._sortingOrder;
        _scaleFactor = s._scaleFactor;
    }
}

using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;

namespace Aquagenesis.Platform.Rendering;

public enum CameraClearFlags
{
    SolidColor,
    Depth,
    Nothing,
}

/// <summary>
/// A view of the scene: perspective (vertical field of view in degrees) or orthographic (half height in
/// world units), looking along its transform's +z. Screen points are pixels from the bottom left, y up;
/// their z is the depth along the view direction.
/// </summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> Enabled = new();

    public bool orthographic { get; set; }
    public float orthographicSize { get; set; } = 5f;
    public float fieldOfView { get; set; } = 60f;
    public float nearClipPlane { get; set; } = 0.3f;
    public float farClipPlane { get; set; } = 1000f;
    public Color backgroundColor { get; set; } = new(0.1f, 0.2f, 0.35f, 1f);
    public CameraClearFlags clearFlags { get; set; } = CameraClearFlags.SolidColor;

    /// <summary>Normalised viewport rectangle on the target.</summary>
    public Rect rect { get; set; } = new(0f, 0f, 1f, 1f);

    /// <summary>Cameras draw in increasing depth.</summary>
    public float depth { get; set; }

    /// <summary>Layers drawn, as a bit mask of layer numbers.</summary>
    public int cullingMask { get; set; } = -1;

    public RenderTexture? targetTexture { get; set; }

    /// <summary>The first enabled camera tagged "MainCamera", else the first enabled camera.</summary>
    public static Camera? main
    {
        get
        {
            foreach (var c in Enabled)
                if (c.CompareTag("MainCamera")) return c;
            return Enabled.Count > 0 ? Enabled[0] : null;
        }
    }

    /// <summary>Enabled cameras in the order they were enabled.</summary>
    public static IReadOnlyList<Camera> allCameras => Enabled;

    /// <summary>Draws this camera once into its target; set by the drawing host (headless: nothing).</summary>
    public static Action<Camera>? RenderHook { get; set; }

    public int pixelWidth => (int)(TargetWidth * rect.width);
    public int pixelHeight => (int)(TargetHeight * rect.height);
    public Rect pixelRect => new(rect.x * TargetWidth, rect.y * TargetHeight, pixelWidth, pixelHeight);
    public float aspect => pixelHeight > 0 ? (float)pixelWidth / pixelHeight : 1f;

    private int TargetWidth => targetTexture?.width ?? Screen.width;
    private int TargetHeight => targetTexture?.height ?? Screen.height;

    /// <summary>Draws the camera now into its target texture (or the screen).</summary>
    public void Render() => RenderHook?.Invoke(this);

    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var v = ToViewSpace(world);
        float nx, ny;
        if (orthographic)
        {
            nx = v.X / (orthographicSize * aspect);
            ny = v.Y / orthographicSize;
        }
        else
        {
            var t = MathF.Tan(fieldOfView * 0.5f * Mathf.Deg2Rad);
            var z = MathF.Abs(v.Z) < 1e-6f ? 1e-6f : v.Z;
            nx = v.X / (z * t * aspect);
            ny = v.Y / (z * t);
        }
        return new Vector3(nx * 0.5f + 0.5f, ny * 0.5f + 0.5f, v.Z);
    }

    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var vp = WorldToViewportPoint(world);
        var r = pixelRect;
        return new Vector3(r.x + vp.X * r.width, r.y + vp.Y * r.height, vp.Z);
    }

    /// <summary>The world point at a screen point and a depth (its z) along the view direction.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var r = pixelRect;
        var vx = r.width > 0 ? (screen.X - r.x) / r.width : 0f;
        var vy = r.height > 0 ? (screen.Y - r.y) / r.height : 0f;
        return ViewportToWorldPoint(new Vector3(vx, vy, screen.Z));
    }

    public Vector3 ViewportToWorldPoint(Vector3 viewport)
    {
        var nx = viewport.X * 2f - 1f;
        var ny = viewport.Y * 2f - 1f;
        Vector3 local;
        if (orthographic)
        {
            local = new Vector3(nx * orthographicSize * aspect, ny * orthographicSize, viewport.Z);
        }
        else
        {
            var t = MathF.Tan(fieldOfView * 0.5f * Mathf.Deg2Rad);
            local = new Vector3(nx * t * aspect * viewport.Z, ny * t * viewport.Z, viewport.Z);
        }
        return transform.position + Vector3.Transform(local, transform.rotation);
    }

    /// <summary>The ray from the camera through a screen point (from the near plane for orthographic cameras).</summary>
    public Ray ScreenPointToRay(Vector2 screen)
    {
        if (orthographic)
        {
            var origin = ScreenToWorldPoint(new Vector3(screen, nearClipPlane));
            return new Ray(origin, transform.forward);
        }
        var far = ScreenToWorldPoint(new Vector3(screen, 1f));
        return new Ray(transform.position, far - transform.position);
    }

    public Ray ScreenPointToRay(Vector3 screen) => ScreenPointToRay(new Vector2(screen.X, screen.Y));

    private Vector3 ToViewSpace(Vector3 world)
        => Vector3.Transform(world - transform.position, Quaternion.Inverse(transform.rotation));

    public override void OnEnable()
    {
        if (!Enabled.Contains(this)) Enabled.Add(this);
    }

    public override void OnDisable() => Enabled.Remove(this);

    internal static void ResetState() => Enabled.Clear();

    protected internal override void CopyFrom(Component source, CloneMap map)
    {
        var s = (Camera)source;
        orthographic = s.orthographic;
        orthographicSize = s.orthographicSize;
        fieldOfView = s.fieldOfView;
        nearClipPlane = s.nearClipPlane;
        farClipPlane = s.farClipPlane;
        backgroundColor = s.backgroundColor;
        clearFlags = s.clearFlags;
        rect = s.rect;
        depth = s.depth;
        cullingMask = s.cullingMask;
        targetTexture = s.targetTexture;
    }
}

using System.Numerics;
using Aquagenesis.Platform.Mathematics;

namespace Aquagenesis.Platform.Rendering.Drawing;

/// <summary>
/// Camera matrices for the device, in System.Numerics row-vector form. Our frame is left-handed with the
/// camera looking along +z; the device's eye space is right-handed looking along -z, so the view matrix
/// ends with a flip of z. This is the only place the two frames meet.
/// </summary>
internal static class ViewMath
{
    private static readonly Matrix4x4 FlipZ = Matrix4x4.CreateScale(1f, 1f, -1f);

    /// <summary>World (our frame) to the device's eye space.</summary>
    public static Matrix4x4 View(Camera camera)
    {
        var t = camera.transform;
        var worldToCamera = Matrix4x4.CreateTranslation(-t.position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(t.rotation));
        return worldToCamera * FlipZ;
    }

    /// <summary>Eye space to clip space, depth mapped to [-1, 1] as the device expects.</summary>
    public static Matrix4x4 Projection(Camera camera)
    {
        var near = camera.nearClipPlane;
        var far = MathF.Max(camera.farClipPlane, near + 1e-4f);
        var m = new Matrix4x4();
        if (camera.orthographic)
        {
            var h = camera.orthographicSize;
            var w = h * camera.aspect;
            m.M11 = 1f / w;
            m.M22 = 1f / h;
            m.M33 = -2f / (far - near);
            m.M43 = -(far + near) / (far - near);
            m.M44 = 1f;
            return m;
        }
        var fov = Math.Clamp(camera.fieldOfView, 1e-3f, 179f);
        var f = 1f / MathF.Tan(fov * 0.5f * Mathf.Deg2Rad);
        m.M11 = f / camera.aspect;
        m.M22 = f;
        m.M33 = (far + near) / (near - far);
        m.M34 = -1f;
        m.M43 = 2f * far * near / (near - far);
        return m;
    }

    /// <summary>
    /// True when a world matrix mirrors space (negative determinant): its triangles then wind the other way
    /// on screen, and the device must keep the opposite faces so mirror twins stay visible.
    /// </summary>
    public static bool FlipsWinding(in Matrix4x4 world) => world.GetDeterminant() < 0f;

    /// <summary>A point's pixel position in the camera's viewport (y up) through the device matrices.</summary>
    public static Vector3 ProjectToPixels(Camera camera, Vector3 world)
    {
        var clip = Vector4.Transform(new Vector4(world, 1f), View(camera) * Projection(camera));
        var ndc = new Vector3(clip.X, clip.Y, clip.Z) / clip.W;
        var r = camera.pixelRect;
        return new Vector3(r.x + (ndc.X * 0.5f + 0.5f) * r.width, r.y + (ndc.Y * 0.5f + 0.5f) * r.height, ndc.Z);
    }
}

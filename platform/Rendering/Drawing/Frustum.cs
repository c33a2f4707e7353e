using System.Numerics;

namespace Aquagenesis.Platform.Rendering.Drawing;

/// <summary>
/// The six planes of a camera's view volume in world space, read off its view-projection matrix
/// (row-vector form: clip = [p, 1] · M, inside where -w ≤ x, y, z ≤ w).
/// </summary>
internal struct Frustum
{
    private Planes _planes;

    public static Frustum Of(Camera camera)
    {
        var m = ViewMath.View(camera) * ViewMath.Projection(camera);
        var w = new Vector4(m.M14, m.M24, m.M34, m.M44);
        var x = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var y = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var z = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var f = new Frustum();
        f._planes[0] = w + x;
        f._planes[1] = w - x;
        f._planes[2] = w + y;
        f._planes[3] = w - y;
        f._planes[4] = w + z;
        f._planes[5] = w - z;
        return f;
    }

    /// <summary>False only when the box lies wholly outside one plane: it cannot reach the picture.</summary>
    public readonly bool Touches(Vector3 center, Vector3 extents)
    {
        for (var i = 0; i < Planes.Count; i++)
        {
            var p = _planes[i];
            var normal = new Vector3(p.X, p.Y, p.Z);
            var reach = Vector3.Dot(Vector3.Abs(normal), extents);
            if (Vector3.Dot(normal, center) + p.W + reach < 0f) return false;
        }
        return true;
    }

    [System.Runtime.CompilerServices.InlineArray(Count)]
    private struct Planes
    {
        public const int Count = 6;
        private Vector4 _first;
    }
}

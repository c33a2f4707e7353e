/*
 * Builds a closed, six-sided tapered solid from eight corners, giving each face its own four
 * vertices so that the recalculated normals stay flat instead of blending across the edges.
 */
using System.Numerics;
using Aquagenesis.Platform;

namespace Aquagenesis.Templates.Editor;

/// <summary>Simple part shapes: a wedge that tapers towards the body, wound for outward faces.</summary>
public static class PartMeshes
{
    private const float BackHalf = 0.3f;
    private const float FrontHalf = 0.12f;

    public static Mesh Wedge()
    {
        var b = BackHalf;
        var f = FrontHalf;
        // Shared with the part's box, so the narrow end lands exactly on the box's front face at z
        // 1.
        var d = EditorPartTemplate.BoxDepth;
        Vector3[] corners =
        [
            new(-b, -b, 0f), new(b, -b, 0f), new(b, b, 0f), new(-b, b, 0f),
            new(-f, -f, d), new(f, -f, d), new(f, f, d), new(-f, f, d),
        ];
        // Four corners per face, ordered so that the cross product of the first two edges points
        // outward: 4, 5, 6 gives +z. Reversing a face's order turns it inward.
        int[] quads = [0, 3, 2, 1, 4, 5, 6, 7, 0, 1, 5, 4, 1, 2, 6, 5, 2, 3, 7, 6, 3, 0, 4, 7];
        var vertices = new Vector3[quads.Length];
        var triangles = new int[quads.Length / 4 * 6];
        for (var q = 0; q < quads.Length / 4; q++)
        {
            for (var k = 0; k < 4; k++) vertices[q * 4 + k] = corners[quads[q * 4 + k]];
            // Face q owns vertices 4q to 4q+3, split along the o to o+2 diagonal.
            int o = q * 4, t = q * 6;
            triangles[t] = o;
            triangles[t + 1] = o + 1;
            triangles[t + 2] = o + 2;
            triangles[t + 3] = o;
            triangles[t + 4] = o + 2;
            triangles[t + 5] = o + 3;
        }
        var mesh = new Mesh { name = "Wedge", vertices = vertices, triangles = triangles };
        mesh.RecalculateNormals();
        mesh.RecalculateBounds();
        return mesh;
    }
}

using System.Numerics;

namespace Aquagenesis.Platform.Rendering;

/// <summary>The drawn surface of a <see cref="Heightfield"/>: one vertex per sample, two triangles per cell.</summary>
public static class HeightfieldMesh
{
    /// <summary>The drawing layer indexes vertices with 16 bits.</summary>
    public const int MaxResolution = 255;

    /// <summary>A mesh of the field's surface with smooth normals and texture coordinates from 0 to 1 across it.</summary>
    public static Mesh Build(Heightfield field, string name)
    {
        if (field.resolution > MaxResolution) throw new ArgumentOutOfRangeException(nameof(field), "the heightfield has more samples a side than a mesh can index");
        var size = field.resolution;
        var uv = new Vector2[size * size];
        var triangles = new int[(size - 1) * (size - 1) * 6];
        var k = 0;
        for (var row = 0; row < size; row++)
        {
            for (var column = 0; column < size; column++)
            {
                uv[row * size + column] = new Vector2(column / (float)(size - 1), row / (float)(size - 1));
                if (row == size - 1 || column == size - 1) continue;
                var v00 = row * size + column;
                var v10 = v00 + size;
                // Clockwise from above, along the same diagonal the collider uses.
                triangles[k++] = v00;
                triangles[k++] = v10;
                triangles[k++] = v10 + 1;
                triangles[k++] = v00;
                triangles[k++] = v10 + 1;
                triangles[k++] = v00 + 1;
            }
        }
        var mesh = new Mesh { name = name, vertices = Positions(field), uv = uv, triangles = triangles };
        mesh.RecalculateNormals();
        mesh.RecalculateBounds();
        return mesh;
    }

    /// <summary>Moves the mesh's vertices to the field's current heights.</summary>
    public static void Refresh(Heightfield field, Mesh mesh)
    {
        mesh.vertices = Positions(field);
        mesh.RecalculateNormals();
        mesh.RecalculateBounds();
    }

    private static Vector3[] Positions(Heightfield field)
    {
        var size = field.resolution;
        var vertices = new Vector3[size * size];
        for (var row = 0; row < size; row++)
            for (var column = 0; column < size; column++)
                vertices[row * size + column] = new Vector3(column * field.cell, field[row, column] * field.heightScale, row * field.cell);
        return vertices;
    }
}

using System.Numerics;
using Aquagenesis.Creature.Part;
using Aquagenesis.Editor;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Physics3D;
using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Tests.Editor;

/// <summary>
/// A test part of round sizes: a root holding the record, a rigid body and the box, with a wedge mesh under it.
/// The box reaches 1 in front of the pivot (0.4 at the part's scale), so a part pushed onto the body rests with
/// its pivot 0.4 off the surface.
/// </summary>
internal static class WedgePart
{
    /// <summary>Depth of the box along the part's forward axis, from the pivot.</summary>
    public const float BoxDepth = 1f;

    /// <summary>How far the box reaches behind the pivot: the pivot lies inside its own box, so the part's rays never meet it.</summary>
    public const float BoxBack = 0.1f;

    public const float BoxWidth = 0.6f;

    /// <summary>Scale a part takes when it comes out of the shop.</summary>
    public const float DefaultScale = 0.4f;

    public static GameObject Create(string name)
    {
        var root = GameObject.CreateTemplate(name);
        root.layer = EditorLayers.Part;
        root.transform.localScale = new Vector3(DefaultScale);
        root.AddComponent(new Rigidbody { drag = 5f });
        var box = root.AddComponent(new BoxCollider
        {
            center = new Vector3(0f, 0f, (BoxDepth - BoxBack) * 0.5f),
            size = new Vector3(BoxWidth, BoxWidth, BoxDepth + BoxBack),
            isTrigger = true,
        });
        var child = new GameObject("child", root.transform) { layer = EditorLayers.Part };
        child.AddComponent(new MeshFilter { sharedMesh = Wedge() });
        child.AddComponent(new MeshRenderer { sharedMaterial = new Material { name = "part" } });
        root.AddComponent(new Cube { nameChast = name, child = child, meshs1 = [child], box = box });
        return root;
    }

    private static Mesh Wedge()
    {
        const float back = 0.3f;
        const float front = 0.12f;
        Vector3[] corners =
        [
            new(-back, -back, 0f), new(back, -back, 0f), new(back, back, 0f), new(-back, back, 0f),
            new(-front, -front, BoxDepth), new(front, -front, BoxDepth), new(front, front, BoxDepth), new(-front, front, BoxDepth),
        ];
        int[] quads = [0, 3, 2, 1, 4, 5, 6, 7, 0, 1, 5, 4, 1, 2, 6, 5, 2, 3, 7, 6, 3, 0, 4, 7];
        var vertices = new Vector3[quads.Length];
        var triangles = new List<int>();
        for (var q = 0; q < quads.Length; q += 4)
        {
            for (var k = 0; k < 4; k++) vertices[q + k] = corners[quads[q + k]];
            triangles.AddRange([q, q + 1, q + 2, q, q + 2, q + 3]);
        }
        return new Mesh { name = "Wedge", vertices = vertices, triangles = triangles.ToArray() };
    }
}

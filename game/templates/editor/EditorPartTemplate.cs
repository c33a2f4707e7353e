using System.Numerics;
using Aquagenesis.Creature;
using Aquagenesis.Editor;
using Aquagenesis.Platform;

namespace Aquagenesis.Templates.Editor;

/// <summary>
/// The shape every editor part shares: a root holding the record, a rigid body and the box, with the visible
/// mesh under it. The box sits in front of the pivot, so when the push brings the box to rest on the body the
/// pivot is still outside it and its forward ray meets the body well within reach.
/// </summary>
public static class EditorPartTemplate
{
    /// <summary>Depth of the box along the part's forward axis, from the pivot.</summary>
    public const float BoxDepth = 1f;

    /// <summary>How far the box reaches behind the pivot: the pivot lies inside its own box, so the part's rays never meet it.</summary>
    public const float BoxBack = 0.1f;

    public const float BoxWidth = 0.6f;

    /// <summary>Scale a part takes when it comes out of the shop.</summary>
    public const float DefaultScale = 0.4f;

    public static GameObject Create(string name, Mesh mesh, Material material)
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
        child.AddComponent(new MeshFilter { sharedMesh = mesh });
        child.AddComponent(new MeshRenderer { sharedMaterial = material });
        root.AddComponent(new Cube { nameChast = name, child = child, meshs1 = [child], box = box });
        return root;
    }
}

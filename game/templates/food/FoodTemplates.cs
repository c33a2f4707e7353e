/*
 * Assembles food objects from code: each public method makes a template root and gives it a
 * picture, a body, a trigger circle and its food component. Single grass and the cluster both go
 * through AddGrass, while meat has its own recipe in Miaso. The two sprites are built on first use
 * and shared through static fields, but every object gets a new material.
 */
using System.Numerics;
using Aquagenesis.Abilities.Food;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Water.World;

namespace Aquagenesis.Templates.Food;

/// <summary>
/// The food the spawner and dying creatures place: single grass, a grass cluster deleted as a whole, and meat.
/// Every food carries a trigger circle and a body; grass floats still until it proves edible.
/// </summary>
public static class FoodTemplates
{
    public const string TravaName = "Trava";
    public const string TravaClusterName = "TravaCluster";

    /// <summary>
    /// Radii are the wanted sizes after scaling. The colliders take radius divided by scale,
    /// because the object's scale multiplies them again: 0.3 / 0.5 = 0.6 for a single tuft.
    /// </summary>
    public const float GrassRadius = 0.3f;
    public const float MeatRadius = 0.35f;
    public const float GrassScale = 0.5f;
    public const float MeatScale = 0.3f;
    private const float WaterDrag = 2f;
    /// <summary>
    /// One unit per texture width, so a picture is 1 unit wide before the object's scale and meat
    /// ends up 0.3 wide.
    /// </summary>
    private const float PixelsPerUnit = FoodTextures.Size;
    private const int TransparentQueue = 3000;
    private static readonly Vector3[] ClusterOffsets = [new(0.45f, 0.1f, 0f), new(-0.4f, 0.2f, 0f)];

    [BuiltOnce]
    private static Sprite? _grassSprite;
    [BuiltOnce]
    private static Sprite? _meatSprite;

    public static GameObject Trava(int level = 1)
    {
        var go = GameObject.CreateTemplate(TravaName);
        AddGrass(go, level);
        return go;
    }

    /// <summary>Three grass tufts, each listing the other two, so eating or losing one takes the cluster.</summary>
    public static GameObject TravaCluster(int level = 1)
    {
        var root = GameObject.CreateTemplate(TravaClusterName);
        // The root is itself the first tuft, so two offsets give three members.
        var members = new Trava[ClusterOffsets.Length + 1];
        members[0] = AddGrass(root, level);
        for (var i = 0; i < ClusterOffsets.Length; i++)
        {
            var tuft = new GameObject(TravaName + (i + 1), root.transform);
            tuft.transform.localPosition = ClusterOffsets[i];
            members[i + 1] = AddGrass(tuft, level);
        }
        // A second pass, because a tuft's list can only be filled once all the tufts exist. Each
        // list leaves out its own tuft and holds the other two.
        foreach (var member in members)
        {
            var others = new List<GameObject>(members.Length - 1);
            foreach (var other in members)
                if (other != member) others.Add(other.gameObject);
            member.trava = others.ToArray();
        }
        return root;
    }

    public static GameObject Miaso()
    {
        var go = GameObject.CreateTemplate(FoodNames.Meat);
        go.layer = FoodNames.MeatLayer;
        go.transform.localScale = new Vector3(MeatScale);
        // The pivot is the picture's middle, so the trigger circle sits centred on the meat.
        _meatSprite ??= Sprite.Create(FoodTextures.Meat(), new Rect(0f, 0f, FoodTextures.Size, FoodTextures.Size), new Vector2(0.5f), PixelsPerUnit);
        go.AddComponent(new SpriteRenderer { sprite = _meatSprite, sharedMaterial = FoodMaterial() });
        go.AddComponent(new Rigidbody2D { gravityScale = 0f, drag = WaterDrag, angularDrag = WaterDrag });
        go.AddComponent(new CircleCollider2D { isTrigger = true, radius = MeatRadius / MeatScale });
        go.AddComponent<Myaso>();
        go.AddComponent(new Bubble { myaso = true });
        return go;
    }

    private static Trava AddGrass(GameObject go, int level)
    {
        go.layer = FoodNames.GrassLayer;
        go.transform.localScale = new Vector3(GrassScale);
        // The pivot lies a fifth of the way up the picture, so the object's position is near the
        // roots and not in the middle of the blades.
        _grassSprite ??= Sprite.Create(FoodTextures.Grass(), new Rect(0f, 0f, FoodTextures.Size, FoodTextures.Size), new Vector2(0.5f, 0.2f), PixelsPerUnit);
        go.AddComponent(new SpriteRenderer { sprite = _grassSprite, sharedMaterial = FoodMaterial() });
        // A kinematic body ignores forces, so gravity and drag settings only matter once the body
        // type is changed to dynamic.
        go.AddComponent(new Rigidbody2D { bodyType = RigidbodyType2D.Kinematic, gravityScale = 0f, drag = WaterDrag, angularDrag = WaterDrag });
        go.AddComponent(new CircleCollider2D { isTrigger = true, radius = GrassRadius / GrassScale });
        return go.AddComponent(new Trava { level = level });
    }

    private static Material FoodMaterial() => new(Material.SpriteShader) { name = "Food", renderQueue = TransparentQueue };
}

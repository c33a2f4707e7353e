using System.Numerics;
using Aquagenesis.Creature;
using Aquagenesis.Creature.Part;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Templates.Abilities.Attacks;

namespace Aquagenesis.Tests.Abilities.Attacks;

/// <summary>Small creatures for the attack tests: a body capsule, the four disabled controllers, parts on demand.</summary>
internal static class AttackFixture
{
    public const float Life = 10f;

    /// <summary>The catalogue's turn of a part's model: the model's +y runs along the part's negated forward.</summary>
    public static readonly Vector3 ModelTurn = new(0f, 270f, 90f);

    /// <summary>Part angles that point a part along the creature's +x.</summary>
    public static readonly Vector3 AlongX = new(0f, 270f, 0f);

    /// <summary>A creature of level 1 at (x, y) whose health reads <see cref="Life"/> once it has started.</summary>
    public static Specifications NewCreature(string name, float x = 0f, float y = 0f, float scale = 1f)
    {
        var go = new GameObject(name);
        go.transform.position = new Vector3(x, y, 0f);
        go.transform.localScale = new Vector3(scale);
        go.AddComponent(new Rigidbody2D { gravityScale = 0f });
        go.AddComponent(new CapsuleCollider2D { size = new Vector2(1f, 1f) });
        var vitals = go.AddComponent(new Specifications { maxHp = 1f, level = 1 });
        vitals.trans = go.transform;
        AttackControllers.AddTo(go);
        return vitals;
    }

    /// <summary>A part of the given family under the creature, its part state holding the ability numbers.</summary>
    public static T Part<T>(Specifications owner, Func<GameObject, T> equip, float value, float perLevel = 0f, int level = 1, bool two = false, Vector3? at = null, Vector3? angles = null)
        where T : Component
    {
        var play = new GameObject(typeof(T).Name + "Part", owner.transform);
        play.transform.localPosition = at ?? Vector3.Zero;
        play.transform.localEulerAngles = angles ?? Vector3.Zero;
        play.AddComponent(new ChangeMaterial { velichina = [value], updateVel = [perLevel], level = level, two = two });
        var model = new GameObject(CreatureNames.Model, play.transform);
        model.transform.localEulerAngles = ModelTurn;
        return equip(play);
    }

    /// <summary>A bare collider on a layer, optionally under a parent, with no creature state of its own.</summary>
    public static GameObject Collider(string name, int layer, float x, float y, Transform? parent = null)
    {
        var go = new GameObject(name, parent) { layer = layer };
        go.transform.position = new Vector3(x, y, 0f);
        go.AddComponent(new BoxCollider2D { size = new Vector2(0.4f, 0.4f), isTrigger = true });
        return go;
    }

    public static float Lost(Specifications s) => s.maxHp - s.hp;
}

using System.Numerics;
using Aquagenesis.Abilities;
using Aquagenesis.Abilities.Food;
using Aquagenesis.Creature;
using Aquagenesis.Creature.Part;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Templates.Food;
using Aquagenesis.Water;

namespace Aquagenesis.Tests.Abilities;

/// <summary>Creatures with mouth parts and food in an empty water, built in code; units are world units.</summary>
internal static class AbilityScene
{
    public const string Bot = "Bot";

    /// <summary>A creature root with a body, its body capsule (a round one, 1 across) and its sounds.</summary>
    public static Specifications Creature(string name, Vector2 at, float scale = 1f)
    {
        var go = new GameObject(name);
        go.transform.position = new Vector3(at, 0f);
        go.transform.localScale = new Vector3(scale);
        go.AddComponent(new Rigidbody2D { gravityScale = 0f });
        go.AddComponent(new CapsuleCollider2D { size = Vector2.One });
        go.AddComponent<AudioManager>();
        return go.AddComponent(new Specifications { maxHp = 10f });
    }

    /// <summary>Pins the numbers a test reasons about, once the creature has started.</summary>
    public static void Pin(Specifications s, int level, float hp = 5f, float maxHp = 10f)
    {
        s.level = level;
        s.hp = hp;
        s.maxHp = s.maxHp0 = maxHp;
        s.sc0 = s.transform.localScale;
    }

    /// <summary>A bare play part as the catalogue makes it: the part state and a "Model" with three mesh objects.</summary>
    public static GameObject Part(string name, float[] velichina, float[] updateVel, int level = 1, bool two = false)
    {
        var play = GameObject.CreateTemplate(name + "Game");
        var model = new GameObject(CreatureNames.Model, play.transform);
        for (var i = 1; i <= 3; i++) _ = new GameObject("Mesh" + i, model.transform);
        play.AddComponent(new ChangeMaterial { velichina = velichina, updateVel = updateVel, level = level, two = two });
        return play;
    }

    public static T Attach<T>(Specifications creature, GameObject template) where T : Component
        => EngineObject.Instantiate(template, creature.transform).GetComponent<T>()!;

    public static Hobotok Proboscis(Specifications creature)
    {
        var part = Part("Hobotok1", [-1f, 2f], [0f, 1f]);
        MouthParts.AddProboscis(part);
        return Attach<Hobotok>(creature, part);
    }

    public static Chelust2 CarnivoreJaw(Specifications creature, float bite = 2f, bool two = false)
    {
        var part = Part("Chelust1", [bite], [0.6f], two: two);
        MouthParts.AddCarnivoreJaw(part);
        return Attach<Chelust2>(creature, part);
    }

    public static T Food<T>(GameObject template, Vector2 at) where T : Eda
    {
        var go = EngineObject.Instantiate(template);
        go.transform.position = new Vector3(at, 0f);
        return go.GetComponent<T>()!;
    }
}

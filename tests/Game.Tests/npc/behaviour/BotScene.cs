using System.Numerics;
using Aquagenesis.Abilities.Eyes;
using Aquagenesis.Abilities.Food;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Npc.Behaviour;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Templates.Food;

namespace Aquagenesis.Tests.Npc.Behaviour;

/// <summary>Bots, the player and food in an empty water, built in code; units are world units.</summary>
internal static class BotScene
{
    public const int CreatureLayer = 9;
    public const int FoodMask = 1 << FoodNames.GrassLayer;
    public const int PreyMask = (1 << FoodNames.MeatLayer) | (1 << CreatureLayer);

    /// <summary>A creature root with body, capsule, state and eyes; a bot also gets the behaviour.</summary>
    public static Specifications Creature(string name, Vector2 at, float scale = 1f)
    {
        var go = new GameObject(name) { layer = CreatureLayer };
        go.transform.position = new Vector3(at, 0f);
        go.transform.localScale = new Vector3(scale);
        go.AddComponent(new Rigidbody2D { gravityScale = 0f, mass = 0.8f });
        go.AddComponent(new CapsuleCollider2D { size = Vector2.One });
        go.AddComponent<Glaz0>();
        return go.AddComponent(new Specifications { maxHp = 10f });
    }

    public static BotMove Bot(Vector2 at, BotDiet diet, float scale = 1f)
    {
        var go = Creature("Bot", at, scale).gameObject;
        return go.AddComponent(new BotMove
        {
            lT = FoodMask,
            lS = PreyMask,
            hishnik = diet == BotDiet.Carnivore,
            sdacha = diet == BotDiet.FightingHerbivore,
        });
    }

    /// <summary>Pins the numbers a test reasons about, once the creature has started.</summary>
    public static void Pin(Specifications s, int level, float hp = 10f)
    {
        s.level = level;
        s.hp = s.hp0 = hp;
        s.maxHp = 10f;
    }

    /// <summary>
    /// A bot that has started, awake, at a level, heading for a point far off (so it keeps steering), its stuck
    /// check just made where it stands.
    /// </summary>
    public static BotMove Started(Harness harness, BotDiet diet, int level = 3)
    {
        var bot = Bot(Vector2.Zero, diet);
        harness.Step();
        Pin(bot.vitals!, level);
        bot.glaz0!.activ = true;
        bot.new0 = false;
        bot.Target(new Vector2(30f, 30f));
        bot.time0 = Time.time + bot.deltaTime;
        return bot;
    }

    public static T Food<T>(GameObject template, Vector2 at) where T : Component
    {
        var go = EngineObject.Instantiate(template);
        go.transform.position = new Vector3(at, 0f);
        return go.GetComponent<T>()!;
    }

    public static Trava Grass(Vector2 at, int level = 1) => Food<Trava>(FoodTemplates.Trava(level), at);

    public static Myaso Meat(Vector2 at) => Food<Myaso>(FoodTemplates.Miaso(), at);

    /// <summary>Runs decision steps as the queue would for a lone bot, one per frame.</summary>
    public static void Decide(Harness harness, BotMove bot, int steps)
    {
        for (var i = 0; i < steps; i++)
        {
            bot.Update0();
            harness.Step();
        }
    }

    /// <summary>The jaw's marks of a bite: the biter's last victim, the victim's attacker, and the hurt.</summary>
    public static void Bite(Specifications biter, BotMove victim, float damage)
    {
        biter.cel = victim.gameObject;
        victim.damager = biter;
        victim.vitals!.Damage(damage, biter);
    }
}

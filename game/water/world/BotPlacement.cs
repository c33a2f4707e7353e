using System.Numerics;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Npc;
using Aquagenesis.Npc.Behaviour;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Platform.Sounds;
using Random = Aquagenesis.Platform.Mathematics.Random;

namespace Aquagenesis.Water.World;

/// <summary>Sizes, weighs and places a pooled non-player creature for its next life.</summary>
public static class BotPlacement
{
    public const float StrongerStep = 1.5f;
    public const float WeakerStep = 0.67f;
    public const float BodyMass = 0.8f;
    public const float BaseSize = 0.8f;
    public const int SizeDraws = 400;
    public const float SizePerDraw = 0.001f;
    public const float ParkDepth = -500f;

    // Far off the player's recorded place, so the creature's colliders wake nowhere near anything.
    private static readonly Vector3 ReviveOffset = new(200f, -200f, 0f);

    /// <summary>Brings back one resting creature of the pool when the random pick finds one; a busy pick adds nothing.</summary>
    public static void Revive(Respaun r)
    {
        if (r.specMonstr is not null) Respaun.levelM = r.specMonstr.level;
        var n = Math.Min(r.GetComponent<GenerationMobs>()?.numMonstr ?? 0, r.bots.Length);
        var bot = r.bots[Random.Range(0, n)];
        if (!bot.Exists() || bot.activeSelf) return;
        Respaun.numberMob += 1;
        bot.transform.position = Specifications.monstrPos + ReviveOffset;
        var vitals = bot.GetComponent<Specifications>();
        if (vitals is not null)
        {
            vitals.StopAllCoroutines();
            if (vitals.glaz0.Exists()) vitals.glaz0.Dis();
        }
        Place(r, bot, false);
        vitals?.SetTriggers(false);
        bot.SetActive(true);
        var rig = bot.GetComponent<Rigidbody2D>();
        if (rig is null) return;
        rig.velocity = Vector2.Zero;
        rig.angularVelocity = 0f;
    }

    /// <summary>Stronger creatures are bigger and heavier by half per level, weaker ones smaller by a third.</summary>
    public static float LevelFactor(int botLevel, int playerLevel)
    {
        var d = botLevel - playerLevel;
        if (d > 0) return MathF.Pow(StrongerStep, d);
        if (d < 0) return MathF.Pow(WeakerStep, -d);
        return 1f;
    }

    /// <summary>The creature's size: its level factor times the world's growth, with a little spread of up to 40 %.</summary>
    public static float Size(float levelFactor, int draw, int planet)
        => levelFactor * Respaun.monstrRost * (planet < 0 ? 1f : draw * SizePerDraw + BaseSize);

    /// <summary>
    /// Places a creature in the band ahead of the player with a clean mind and full health;
    /// <paramref name="park"/> keeps it far back in depth.
    /// </summary>
    public static void Place(Respaun r, GameObject bot, bool park)
    {
        var q = Random.Range(0, SizeDraws);
        var vitals = bot.GetComponent<Specifications>();
        var b = LevelFactor(vitals?.level ?? 0, r.specMonstr?.level ?? 0);
        var decor = r.GetComponent<GenerationMobs>()?.decorBot ?? false;
        var rig = bot.GetComponent<Rigidbody2D>();
        var behaviour = bot.GetComponent<BotMove>();
        if (decor)
        {
            EngineObject.Destroy(rig);
            EngineObject.Destroy(bot.GetComponent<BoxCollider2D>());
            EngineObject.Destroy(bot.GetComponent<AudioSource>());
        }
        else
        {
            if (rig is not null) rig.mass = b * Respaun.monstrRost * BodyMass;
            if (behaviour is not null) behaviour.fMax = 1f;
        }
        var size = Size(b, q, r.planet);
        var p = Respaun.FindPosition(18, 23, 12, 18, 2f * size);
        bot.transform.localScale = new Vector3(size, size, size);
        bot.transform.position = park ? p with { Z = ParkDepth } : p;
        if (!decor) behaviour?.NewPosition();
        vitals?.ResetMob0();
    }
}

/*
 * Assembles the templates from which the water's scenery is copied, each a painted sprite with a
 * Bubble component. The flag set on Bubble tells the kinds apart: pyatno for light spots, bubble
 * for poppable ones, trava for background decor, and none for decor bubbles. Colliders, bodies and
 * particles are added only where a kind needs them.
 */
using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.Rendering.Particles;
using Aquagenesis.Water.World;

namespace Aquagenesis.Templates.Water.Scenery;

/// <summary>The spawner's scenery templates: light spots, pop-bubbles, decor bubbles, and background decor.</summary>
public static class SceneryTemplates
{
    public const float BubbleDrag = 1.5f;

    private static readonly Color BurstColor = new(0.9f, 0.97f, 1f, 0.9f);
    private static readonly Color[] DecorTints = [new(0.75f, 0.8f, 0.85f, 1f), new(1f, 0.72f, 0.8f, 1f), new(0.6f, 0.9f, 0.7f, 1f)];

    public static GameObject LightSpot()
    {
        var t = GameObject.CreateTemplate("Pyatno");
        // Order 5 draws the light over sprites left at the default order, while BackDecor uses -5
        // to stay behind them.
        t.AddComponent(new SpriteRenderer { sprite = SceneryTextures.Spot(), sortingOrder = 5 });
        t.AddComponent(new Bubble { pyatno = true });
        return t;
    }

    /// <summary>A bubble that bursts into droplets on touch and is reused from its pool.</summary>
    public static GameObject PopBubble()
    {
        var t = GameObject.CreateTemplate("BubbleGame");
        var sprite = t.AddComponent(new SpriteRenderer { sprite = SceneryTextures.Bubble() });
        // A trigger reports touches without pushing anything. The sprite is one unit wide, so a
        // radius of 0.45 lies just inside its edge.
        t.AddComponent(new CircleCollider2D { isTrigger = true, radius = 0.45f });
        var burst = new GameObject("Burst", t.transform);
        // Switched off before the particle system is added, so the droplets do not play until
        // something activates this child.
        burst.SetActive(false);
        var ps = burst.AddComponent(new ParticleSystem());
        ps.main.loop = false;
        ps.main.duration = 0.5f;
        ps.main.startLifetime = 0.6f;
        ps.main.startSpeed = 2.2f;
        ps.main.startSize = 0.12f;
        ps.main.startColor = BurstColor;
        ps.main.endSizeFactor = 0.3f;
        ps.main.endAlphaFactor = 0f;
        ps.main.simulationSpace = ParticleSimulationSpace.World;
        ps.shape.shapeType = ParticleShapeType.Circle;
        ps.shape.radius = 0.4f;
        // With no steady rate, the single burst at time 0 is the only source: 14 droplets, all
        // gone 0.6 seconds after it starts.
        ps.emission.rateOverTime = 0f;
        ps.emission.bursts = [new ParticleBurst(0f, 14)];
        ps.sharedMaterial = new Material(Material.SpriteShader) { mainTexture = SceneryTextures.Bubble().texture };
        t.AddComponent(new Bubble { bubble = true });
        t.AddComponent<BubbleGame>();
        // Comes after the sprite renderer and the burst child because it is handed references to
        // both.
        t.AddComponent(new BubbleGameTrigger { spriteRenderer = sprite, part = burst });
        return t;
    }

    /// <summary>A decor bubble; a solid one drifts and can be pushed, the others only paint the water.</summary>
    public static GameObject DecorBubble(bool solid)
    {
        var t = GameObject.CreateTemplate(solid ? "BubbleSolid" : "Bubble");
        t.AddComponent(new SpriteRenderer { sprite = SceneryTextures.Bubble(), color = new Color(1f, 1f, 1f, 0.8f) });
        t.AddComponent(new CircleCollider2D { radius = 0.45f });
        if (solid)
        {
            // Only this body lets physics move the bubble; drag then slows both its drift and its
            // spin after a push. The other decor bubbles have a collider but no body.
            t.AddComponent(new Rigidbody2D { drag = BubbleDrag, angularDrag = BubbleDrag });
            t.AddComponent(new BoxCollider2D { size = new Vector2(0.6f, 0.6f) });
        }
        t.AddComponent<Bubble>();
        return t;
    }

    /// <summary>Background decor: stones, sea fans and weed clumps, by <paramref name="kind"/> 0, 1 and 2.</summary>
    public static GameObject BackDecor(int kind)
    {
        var t = GameObject.CreateTemplate("BackDecor" + kind);
        // Any kind other than 0 or 1 falls through to weed.
        var sprite = kind switch
        {
            0 => SceneryTextures.Stone(),
            1 => SceneryTextures.Fan(),
            _ => SceneryTextures.Weed(new Color(0.5f, 0.85f, 0.65f, 1f)),
        };
        // The remainder keeps larger kinds inside the tint list: kind 4 is weed with tint 1. A
        // negative kind other than a multiple of 3 would give a negative index and throw.
        t.AddComponent(new SpriteRenderer { sprite = sprite, color = DecorTints[kind % DecorTints.Length], sortingOrder = -5 });
        t.AddComponent(new Bubble { trava = true });
        return t;
    }
}

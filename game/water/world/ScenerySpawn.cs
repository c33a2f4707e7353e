/*
 * Creates or recycles one scenery object per call, then sizes it and places it near the player.
 * `Respaun.Update` calls these methods only while a population is short and its template array or
 * pool is usable, and they rely on that check. Every spawner except `Grass` raises its own count.
 * Grass and decor bubbles are also remembered in slots so that `LevelUp01` can rescale them, while
 * pop bubbles and spots are drawn from pools.
 */
using System.Numerics;
using Aquagenesis.Abilities.Food;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;
using Random = Aquagenesis.Platform.Mathematics.Random;

namespace Aquagenesis.Water.World;

/// <summary>How the spawner places one new object of each scenery population.</summary>
public static class ScenerySpawn
{
    public const float DecorMin = 2f;
    public const float DecorSpread = 3f;
    public const int BubbleSizeMin = 10;
    public const int BubbleSizeMax = 45;
    public const float BubbleMassPerSize = 0.25f;
    public const float BubbleScalePerSize = 0.05f;
    public const float BackBubbleZ = 2f;
    public const float FrontBubbleZ = -4f;
    public const float FrontBubbleAlpha = 0.25f;
    public const float FrontBubbleGrowth = 3f;
    public const int PopSizeMin = 5;
    public const int PopSizeMax = 20;
    public const float SpotMin = 0.1f;
    public const float SpotSpread = 0.2f;
    public const float GrassDepth = -3.5f;

    private static readonly Vector3 GrassParking = new(-100f, -100f, -100f);
    private static readonly List<Trava> GrassParts = new();

    /// <summary>A grass tuft of a level the player may eat soon; templates are lifted by whole tens as the player grows.</summary>
    public static void Grass(Respaun r)
    {
        // Without the player's vitals, the last stored level stays in use.
        if (r.specMonstr is not null) Respaun.levelM = r.specMonstr.level;
        var level = Respaun.levelM;
        var template = r.trav[Random.Range(0, r.trav.Length)];
        // At level 23 the shift is 20, so a template of level 5 counts as 25. That is two above
        // the player, so it passes with odds of 1 in 3, at size 1.25 × 1.25 × 0.4 = 0.625 before
        // world growth.
        var shift = GrassWindow.Shift(level);
        var grass = (template.GetComponent<Trava>()?.level ?? 0) + shift;
        // A rejected draw places nothing; `Update` tries again next frame while grass is still
        // short.
        if (!GrassWindow.Accept(grass, level)) return;
        var c = GrassWindow.Size(grass, level, Respaun.monstrRost);
        // Searching before the copy exists keeps the tuft's own colliders from blocking its spot.
        var p = Respaun.FindPosition(19, 25, 14, 20, 2f * c);
        var obj = EngineObject.Instantiate(template, GrassParking + Specifications.monstrPos, Quaternion.Identity);
        obj.transform.localScale = new Vector3(c, c, 1f);
        obj.GetComponentsInChildren(true, GrassParts);
        // Only the copy's parts are lifted. The template keeps its base level, so shifts never add
        // up from one tuft to the next.
        foreach (var part in GrassParts) part.level += shift;
        GrassParts.Clear();
        obj.transform.position = new Vector3(p.X, p.Y, GrassDepth);
        Respaun.Remember(r.travs, obj);
    }

    public static void BackDecor(Respaun r)
    {
        var obj = EngineObject.Instantiate(r.backDecor[Random.Range(0, r.backDecor.Length)]);
        var p = Respaun.GetPosition(20, 30, 15, 30);
        var k = DecorMin + DecorSpread * Random.value;
        var t = obj.transform;
        t.localScale = new Vector3(k, k, k) * PlayerFrame.ScaleKoef;
        t.localRotation = Quat.Euler(0f, 0f, 360f * Random.value);
        t.SetParent(r.fonGr);
        // The world position is set after parenting, so the layer's transform cannot displace the
        // chosen point. Without a layer, the player's depth is used.
        t.position = new Vector3(p.X, p.Y, r.fonGr?.position.Z ?? p.Z);
        Respaun.num_backDecor += 1;
    }

    /// <summary>A decor bubble: painted far behind, painted in front, or left solid at the player's depth.</summary>
    public static void DecorBubble(Respaun r)
    {
        if (r.specMonstr is not null) Respaun.levelM = r.specMonstr.level;
        Respaun.num_bubble += 1;
        var obj = EngineObject.Instantiate(r.bubble[Random.Range(0, r.bubble.Length)]);
        var b = Random.Range(BubbleSizeMin, BubbleSizeMax);
        var koef = PlayerFrame.ScaleKoef;
        var rig = obj.GetComponent<Rigidbody2D>();
        // With `koef` 1, a draw of 20 gives mass 5 and scale 1.
        if (rig is not null) rig.mass = koef * b * BubbleMassPerSize;
        var s = koef * b * BubbleScalePerSize;
        var t = obj.transform;
        t.localScale = new Vector3(s, s, 1f);
        t.localRotation = Quat.Euler(0f, 0f, 360f * Random.value);
        if (rig is null) t.localScale *= 2f;
        var p = Respaun.FindPosition(18, 25, 12, 20, 2f * s);
        var z = p.Z;
        // A template without a body always goes to the background; one with a body moves to the
        // foreground half the time and otherwise stays solid.
        if (rig is null)
        {
            EngineObject.Destroy(obj.GetComponent<CircleCollider2D>());
            TintWater(obj);
            t.SetParent(r.fonGr);
            z = BackBubbleZ;
        }
        else if (Random.value < 0.5f)
        {
            var sprite = TintWater(obj);
            EngineObject.Destroy(obj.GetComponent<CircleCollider2D>());
            EngineObject.Destroy(obj.GetComponent<BoxCollider2D>());
            EngineObject.Destroy(rig);
            // `TintWater` kept the sprite's own alpha, so the fainter value must be written after
            // it.
            if (sprite is not null) sprite.color = sprite.color with { a = FrontBubbleAlpha };
            t.SetParent(r.fonGrPered);
            t.localScale *= FrontBubbleGrowth;
            z = FrontBubbleZ;
        }
        t.position = new Vector3(p.X, p.Y, z);
        Respaun.Remember(r.dekors, obj);
    }

    public static void PopBubble(Respaun r)
    {
        Respaun.num_bubbleGame += 1;
        var obj = Respaun.bubblePull!.Get();
        // The pool may return a bubble that has already been used, so its trigger is reset before
        // it is placed again.
        obj.GetComponent<BubbleGameTrigger>()?.Reset();
        var s = PlayerFrame.ScaleKoef * Random.Range(PopSizeMin, PopSizeMax) * BubbleScalePerSize;
        var t = obj.transform;
        t.localScale = new Vector3(s, s, 1f);
        t.localRotation = Quat.Euler(0f, 0f, 360f * Random.value);
        t.position = Respaun.FindPosition(18, 25, 12, 20, 2f * s);
    }

    /// <summary>A light spot: in front of everything, on the background layer, or loose in the water.</summary>
    public static void Spot(Respaun r)
    {
        Respaun.num_pyatno += 1;
        var obj = Respaun.pitnoPull!.Get();
        var t = obj.transform;
        // A reused spot may still hang under a layer from its last life; detaching it makes the
        // scale below independent of that layer.
        t.SetParent(null);
        t.position = Respaun.GetPosition(15, 30, 10, 30);
        var k = SpotMin + SpotSpread * Random.value;
        t.localScale = new Vector3(k, k, k) * PlayerFrame.ScaleKoef;
        // Draws 0, 1 or 2; on 0 the spot stays unparented.
        switch (Random.Range(0, 3))
        {
            case 2:
                t.SetParent(r.fonGrPered);
                t.localPosition = t.localPosition with { Y = 0f };
                break;
            case 1:
                t.SetParent(r.fonGr);
                break;
        }
    }

    private static SpriteRenderer? TintWater(GameObject obj)
    {
        var sprite = obj.GetComponent<SpriteRenderer>();
        // Takes only the hue from the water and keeps the sprite's transparency.
        if (sprite is not null) sprite.color = CamContrl.mainColor with { a = sprite.color.a };
        return sprite;
    }
}

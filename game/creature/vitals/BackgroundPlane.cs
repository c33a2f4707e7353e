/*
 * Scales the plane s.p1 and keeps its texture layers centred as the creature's scale changes.
 * SetUp must run before ReScale, because it stores the plane's size per unit of scale, its
 * material and, through SetStartOffsets, the tilings mv1 and mv2 that ReScale multiplies. The
 * offsets go to static fields, so creatures share one set. ResizePlane is a coroutine started on a
 * level-up; it changes the cursor and the tint, not the plane's size.
 */
using System.Collections;
using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Water.Background;

namespace Aquagenesis.Creature.Vitals;

/// <summary>The background plane under the player: its decal tilings follow the creature's scale, its tint the level.</summary>
internal static class BackgroundPlane
{
    public const string DecalTex0 = "_DecalTex0";
    public const string DecalTex2 = "_DecalTex2";
    public const string LevelColor = "_LevelColor";

    private const float StartScale = Specifications.StartScale;
    private const float ClampAbove = 1.2f;
    /// <summary>
    /// Must stay below LevelRules.Growth (1.5), because the easing in ResizePlane nears its target
    /// without being sure to reach it.
    /// </summary>
    private const float CursorGrowthLimit = 1.49f;
    private const float TintSpeed = 4f;

    /// <summary>The plane as the creature starts: tilings of scale 0.8, layer offsets, shift 0 and the level tint.</summary>
    public static void SetUp(Specifications s)
    {
        if (!s.p1.Exists()) return;
        // Dividing by the start scale makes a ReScale to StartScale give back the size the plane
        // has now.
        s.p1Vector = s.p1.localScale / StartScale;
        s.planeMater = s.p1.gameObject.GetComponent<Renderer>()?.sharedMaterial;
        s.planeMater?.SetTextureScale(CreatureNames.DecalTexture, new Vector2(0.8f, 0.8f));
        s.planeMater?.SetTextureScale(DecalTex2, new Vector2(1.6f, 1.6f));
        s.planeMater?.SetTextureScale(CreatureNames.MainTexture, Vector2.One);
        SetStartOffsets(s);
        s.planeMater?.SetColor(LevelColor, LevelTint.For(s.level));
    }

    /// <summary>The layer tilings and parallax offsets at the start scale, also used by networked creatures.</summary>
    public static void SetStartOffsets(Specifications s)
    {
        s.mv1 = Vector2.One;
        s.mv2 = new Vector2(2f, 2f);
        SetOffsets(s, StartScale);
        DecorMobContrl.sdvigX = DecorMobContrl.sdvigY = 0f;
    }

    public static void ReScale(Specifications s, float scale)
    {
        if (s.p1.Exists()) s.p1.localScale = s.p1Vector * scale;
        Specifications.scaleKoef = scale / StartScale;
        if (s.planeMater is { } material)
        {
            material.SetTextureScale(CreatureNames.DecalTexture, s.mv1 * scale);
            material.SetTextureScale(DecalTex0, s.mv1 * scale);
            material.SetTextureScale(DecalTex2, s.mv2 * scale);
            material.SetTextureScale(CreatureNames.MainTexture, s.oneV * Specifications.scaleKoef);
        }
        SetOffsets(s, scale);
        // Centres the main texture for its new tiling: 0 at the start scale, -0.25 at 1.5 times
        // that scale.
        DecorMobContrl.sdvigX = DecorMobContrl.sdvigY = (1f - Specifications.scaleKoef) * 0.5f;
        if (scale > ClampAbove && DecorMobContrl.dec.Exists()) DecorMobContrl.dec.ChangeType();
    }

    /// <summary>After a level-up: the cursor grows by 1.5 while the plane's tint moves to the new level's.</summary>
    public static IEnumerator ResizePlane(Specifications s)
    {
        // Without a cursor the tint stays as it was too, since the loop below drives both.
        if (!s.cursor.Exists()) yield break;
        var cursor = s.cursor;
        var target = cursor.localScale * LevelRules.Growth;
        var limit = cursor.localScale.X * CursorGrowthLimit;
        var material = s.p1.Exists() ? s.p1.gameObject.GetComponent<Renderer>()?.sharedMaterial : null;
        var tint = material?.GetColor(LevelColor) ?? Color.white;
        var targetTint = LevelTint.For(s.level);
        // Each frame covers a deltaTime share of the remaining distance, so reaching 1.49 times
        // the size takes about 3.9 seconds; the tint, at 4 per second, arrives far sooner.
        while (cursor.Exists() && cursor.localScale.X < limit)
        {
            tint = LevelTint.MoveColor(tint, targetTint, TintSpeed * Time.deltaTime);
            cursor.localScale = Vec.Lerp(cursor.localScale, target, Time.deltaTime);
            material?.SetColor(LevelColor, tint);
            yield return null;
        }
        // Closes the last gap, so that each finished level-up grows the cursor by exactly 1.5.
        if (cursor.Exists()) cursor.localScale = target;
    }

    private static void SetOffsets(Specifications s, float scale)
    {
        // Half of what the tiling leaves of 1 centres a layer: at scale 0.8, mv2 tiles 1.6 times
        // and shifts by -0.3, mv1 tiles 0.8 times and shifts by 0.1.
        FonMove.x01 = FonMove.y01 = (1f - s.mv2.X * scale) * 0.5f;
        FonMove.x02 = FonMove.y02 = (1f - s.mv1.X * scale) * 0.5f;
    }
}

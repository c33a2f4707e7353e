/*
 * Fades, zooms and blurs the menu, one coroutine for each effect, started by BubbleTransitions on
 * the tapped bubble. MainMenuObject's static lists say which bubbles come forward, step behind or
 * vanish, while its alfa and alfa0 hold the creatures' target and present alpha. The three bubble
 * fades share one shape: wake the sprites, step their colours once a frame until the whole list
 * has arrived, then switch off those that stepped behind or vanished. The lists and the target
 * size must be set before the routines start.
 */
using System.Collections;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Npc;
using Aquagenesis.Npc.Behaviour;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Water;
using MenuSettings = Aquagenesis.Menu.Settings;

namespace Aquagenesis.Menu.Mainmenu;

/// <summary>
/// The routines a transition starts on its bubble. Each reads the shared lists and alphas afresh every frame,
/// so a fade begun by an earlier transition carries on with the lists of the latest one.
/// </summary>
public static class BubbleFades
{
    /// <summary>Fully shown bubbles while the menu is at its first level.</summary>
    public const int NearLayer = 31;

    /// <summary>Fully shown bubbles over the blurred world of the deeper levels.</summary>
    public const int FrontLayer = 22;

    /// <summary>Bubbles stepped behind, drawn with the world and blurred with it.</summary>
    public const int BehindLayer = 19;

    public const float FrontDepth = -3.67f;
    public const float BehindDepth = 8f;
    public const float NearBelowSize = 8f;
    public const float FadeSpeed = 0.75f;
    public const float SlowFadeSpeed = 0.25f;
    public const float FastOutSpeed = 1f;
    /// <summary>
    /// Sits just above 0.25, the alpha of a bubble resting behind. A fully shown bubble goes out at
    /// 1 per second and one behind at 0.25 per second, so both need about one second to vanish.
    /// </summary>
    public const float FastOutAbove = 0.255f;
    public const float ZoomSpeed = 2f;
    public const float BlurSpeed = 2f;
    public const float SpreadKeptBelow = 0.1f;
    public const float SpreadGoneAt = 0.01f;
    public const float CreaturesDone = 0.01f;
    public const float CreaturesTrailsFrom = 0.9f;
    public const float CreaturesOpaqueAbove = 0.85f;
    public const float CreaturesFastAbove = 0.27f;

    public static IEnumerator BotsAlfa(MainMenuObject b)
    {
        var objs = b.objs;
        if (!objs[0].Exists())
            for (var i = 0; i < objs.Length; i++) objs[i] = GameObject.Find(Language.BotName(i))?.GetComponent<Specifications>();
        GameObject.Find(MenuNames.Canvas)?.GetComponent<MenuSettings>()?.PartOn(MainMenuObject.alfa >= CreaturesTrailsFrom);
        var speed = CreatureFadeSpeed(MainMenuObject.alfa0, MainMenuObject.alfa);
        while (MathF.Abs(MainMenuObject.alfa0 - MainMenuObject.alfa) > CreaturesDone)
        {
            MainMenuObject.alfa0 = Mathf.MoveTowards(MainMenuObject.alfa0, MainMenuObject.alfa, speed * Time.deltaTime);
            foreach (var s in objs)
                if (s.Exists()) s.MobAlfa(MainMenuObject.alfa0);
            yield return null;
        }
        // The loop may stop up to 0.01 short of its target. A return to full therefore ends with
        // MobNoAlfa, while targets of 0.25 and 0 keep the last alpha set.
        if (MainMenuObject.alfa <= CreaturesOpaqueAbove) yield break;
        foreach (var s in objs)
            if (s.Exists()) s.MobNoAlfa();
    }

    /// <summary>Down from full and up from nothing go fast; the rest of the way is slow.</summary>
    public static float CreatureFadeSpeed(float alfa0, float alfa)
    {
        // From 1 to 0.25 runs at 0.75 per second and takes one second, as does 0.25 back to 1,
        // since 0.25 is not above 0.27. From 0.25 to 0 is slow and also takes one second. A rise
        // cut short at 0.5 is above the limit, so it goes on slowly and needs two seconds more.
        var fast = alfa0 > CreaturesFastAbove ? alfa <= alfa0 : alfa >= alfa0;
        return fast ? FadeSpeed : SlowFadeSpeed;
    }

    /// <summary>The zoom out (<paramref name="zoomOut"/>) or in to the bubble's level size.</summary>
    public static IEnumerator Zoom(MainMenuObject b, bool zoomOut)
    {
        // Stays set until the camera arrives. Stopping this routine leaves the flag up, so
        // whatever stops it must start another Zoom, as Begin followed by Run does.
        MainMenuObject.block = true;
        BotMoveMenu.scale = b.f / BubbleTransitions.LevelOneSize;
        var camera = Camera.main;
        // The flag must agree with the direction: from 9 to 11, zooming out takes one second at 2
        // per second, while the opposite flag would end the loop at once with the size unchanged.
        while (camera.Exists() && (zoomOut ? camera.orthographicSize < b.f : camera.orthographicSize > b.f))
        {
            camera.orthographicSize = Mathf.MoveTowards(camera.orthographicSize, b.f, ZoomSpeed * Time.deltaTime);
            if (b.blurCam.Exists()) b.blurCam.orthographicSize = camera.orthographicSize;
            yield return null;
        }
        MainMenuObject.Menu()?.Ramki();
        MainMenuObject.block = false;
    }

    public static IEnumerator NeProzrachFullMainMenu(MainMenuObject b)
    {
        var layer = b.f < NearBelowSize ? NearLayer : FrontLayer;
        foreach (var s in MainMenuObject.spListFullNeProzr) Bring(s, true, FrontDepth, layer);
        while (true)
        {
            var done = true;
            foreach (var s in MainMenuObject.spListFullNeProzr)
            {
                s.color = MainMenuObject.ColorAlfa(s.color, 1f, FadeSpeed);
                if (s.color.a < 0.99f) done = false;
            }
            // Yielding outside the foreach lets a transition refill the list between frames
            // without breaking an enumeration. With an empty list the routine ends after this one
            // frame.
            yield return null;
            if (done) yield break;
        }
    }

    public static IEnumerator ProzrachNoFullMainMenu()
    {
        foreach (var s in MainMenuObject.spListNoFullProzr) Bring(s, false, BehindDepth, BehindLayer);
        while (true)
        {
            var done = true;
            foreach (var s in MainMenuObject.spListNoFullProzr)
            {
                s.color = MainMenuObject.ColorAlfa(s.color, BubbleTransitions.Behind, FadeSpeed);
                // Tested from both sides because a bubble comes down from 1 when it steps behind,
                // but up from 0 when the third level closes.
                if (s.color.a < 0.249f || s.color.a > 0.251f) done = false;
            }
            yield return null;
            if (done) break;
        }
        foreach (var s in MainMenuObject.spListNoFullProzr) SwitchOff(s);
    }

    public static IEnumerator ProzrachFullMainMenu()
    {
        var list = MainMenuObject.spListFullProzr;
        foreach (var s in list) Wake(s, false, true);
        var speed = list.Count > 0 && list[0].color.a > FastOutAbove ? FastOutSpeed : SlowFadeSpeed;
        while (true)
        {
            var done = true;
            foreach (var s in MainMenuObject.spListFullProzr)
            {
                s.color = MainMenuObject.ColorAlfa(s.color, 0f, speed);
                if (s.color.a > 0.01f) done = false;
            }
            yield return null;
            if (done) break;
        }
        foreach (var s in MainMenuObject.spListFullProzr) SwitchOff(s);
    }

    public static IEnumerator PlusBlur(MainMenuObject b)
    {
        if (!b.blur.Exists() || b.blur.enabled) yield break;
        if (b.blurCam.Exists()) b.blurCam.enabled = true;
        b.blur.enabled = true;
        while (b.blurImg.Exists() && b.blurImg.color.a < 1f)
        {
            b.blurImg.color = MainMenuObject.ColorAlfa(b.blurImg.color, 1f, BlurSpeed);
            yield return null;
        }
    }

    /// <summary>The spread goes first and is not given back: a later blur shows the image with what is left of it.</summary>
    public static IEnumerator MinusBlur(MainMenuObject b)
    {
        if (b.blur.Exists() && b.blur.spread >= SpreadKeptBelow)
        {
            while (b.blur.spread > SpreadGoneAt)
            {
                b.blur.spread = Mathf.MoveTowards(b.blur.spread, 0f, BlurSpeed * Time.deltaTime);
                yield return null;
            }
        }
        while (b.blurImg.Exists() && b.blurImg.color.a > 0f)
        {
            b.blurImg.color = MainMenuObject.ColorAlfa(b.blurImg.color, 0f, BlurSpeed);
            yield return null;
        }
        // Both go off only after the image has faded, so the blur does not vanish in one step.
        // PlusBlur relies on blur.enabled being cleared here, as it returns at once while that is
        // set.
        if (b.blurCam.Exists()) b.blurCam.enabled = false;
        if (b.blur.Exists()) b.blur.enabled = false;
    }

    /// <summary>
    /// A bubble brought forward gets its physics and its own step. One sent behind leaves the
    /// physics, but a step already running goes on until SwitchOff ends it.
    /// </summary>
    private static void Bring(SpriteRenderer s, bool simulated, float z, int layer)
    {
        Wake(s, simulated, simulated);
        var t = s.transform;
        t.position = t.position with { Z = z };
        SetLayer(t, layer);
    }

    /// <summary>The label wakes; the body joins or leaves the physics; the bubble's own step runs when asked.</summary>
    private static void Wake(SpriteRenderer s, bool simulated, bool stepping)
    {
        var bubble = s.gameObject.GetComponent<MainMenuObject>();
        if (bubble.Exists() && bubble.bc.Exists()) bubble.bc.enabled = true;
        var body = s.gameObject.GetComponent<Rigidbody2D>();
        if (body.Exists()) body.simulated = simulated;
        if (bubble.Exists() && stepping) bubble.enabled = true;
    }

    /// <summary>
    /// The body is not touched, as both callers' Wake has already taken it out of the simulation.
    /// The game object stays active, ready for a later Wake.
    /// </summary>
    private static void SwitchOff(SpriteRenderer s)
    {
        var bubble = s.gameObject.GetComponent<MainMenuObject>();
        if (!bubble.Exists()) return;
        if (bubble.bc.Exists()) bubble.bc.enabled = false;
        bubble.enabled = false;
    }

    private static void SetLayer(Transform t, int layer)
    {
        t.gameObject.layer = layer;
        for (var i = 0; i < t.childCount; i++) SetLayer(t.GetChild(i), layer);
    }
}

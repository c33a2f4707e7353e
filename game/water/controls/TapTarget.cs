/*
 * Runs a journey to a mark on two flags: Joy.cel stays set until the creature arrives, Joy.down
 * while the finger is held. Press sets both and looks for something to pick; Track then moves the
 * mark, measures the distance and either steers or arrives. All of it waits while the stage is
 * paused. The result goes into the same static command that the stick writes.
 */
using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Water.Controls;

/// <summary>
/// The tap scheme: a tap marks a point in the water, or picks the food or creature under it, and the creature
/// is steered at full strength to the mark until it arrives within its own size.
/// </summary>
internal static class TapTarget
{
    private const float PickRadius = 0.5f;
    private const float ArrivalScales = 1.1f;
    private const float FarScales = 7.5f;
    private const float FarWithoutCreature = 6f;

    public static void Frame(Joy joy)
    {
        if (Time.timeScale <= Joy.PausedTimeScale) return;
        HideStick(joy);
        if (PointerInput.Pressed) Press(joy);
        if (Joy.cel) Track(joy);
        // Cleared after Track, so a press and release within one frame still places the mark under
        // the finger once.
        if (PointerInput.Released) Joy.down = false;
    }

    private static void HideStick(Joy joy)
    {
        if (!joy.im.Exists() || joy.im.color.a <= 0f) return;
        joy.im.color = joy.im.color with { a = 0f };
        if (joy.objIm.Exists()) joy.objIm.color = joy.objIm.color with { a = 0f };
    }

    private static void Press(Joy joy)
    {
        var tap = PointerInput.Position;
        joy.touchPos = new Vector2(tap.X, tap.Y);
        // A tap in an excluded area leaves before any state changes, so a journey already under
        // way goes on.
        if (ExcludedAreas.Contains(joy.ramki, joy.touchPos)) return;
        Joy.down = true;
        Joy.cel = true;
        joy.temp = WorldPoint(joy, joy.touchPos);
        joy.coliders = Physics2D.OverlapCircle(new Vector2(joy.temp.X, joy.temp.Y), PickRadius, joy.layers);
        joy.celB = joy.coliders.Exists();
        Joy.celObj = joy.celB ? joy.coliders!.transform : null;
    }

    private static void Track(Joy joy)
    {
        var finger = PointerInput.Position;
        joy.touchPos = new Vector2(finger.X, finger.Y);
        FollowMark(joy);
        var creature = joy.monstr.Exists() ? joy.monstr : null;
        if (creature is not null) joy.monstrPos = creature.position;
        var s = creature?.localScale.X ?? 1f;
        var dx = MathF.Abs(joy.monstrPos.X - Joy.posCurs.X);
        var dy = MathF.Abs(joy.monstrPos.Y - Joy.posCurs.Y);
        // Both axes must be within reach, so the arrival zone is a square. At scale 2 it reaches
        // 2.2 units each way, and the far flag needs 15 units on either axis.
        if (dx <= ArrivalScales * s && dy <= ArrivalScales * s)
        {
            Arrive(joy);
            return;
        }
        var far = creature is not null ? FarScales * s : FarWithoutCreature;
        Joy.peredv = dx >= far || dy >= far;
        Joy.r = Joy.r0;
        joy.pos0 = joy.monstrPos;
        joy.pos = Joy.posCurs;
        joy.Steer(joy.pos0, joy.pos);
    }

    // The mark follows the finger while it is down, then the picked object while that is in play.
    private static void FollowMark(Joy joy)
    {
        if (Joy.down)
        {
            Joy.posCurs = WorldPoint(joy, joy.touchPos) with { Z = Joy.MarkShownZ };
            joy.PlaceCursor();
            return;
        }
        var picked = Joy.celObj;
        if (picked.Exists() && picked.gameObject.activeInHierarchy)
        {
            Joy.posCurs = picked.position with { Z = Joy.MarkShownZ };
            joy.PlaceCursor();
            return;
        }
        // A picked object that left play sends the mark back to the creature's last known
        // position. Reset clears both conditions, so this happens once; a mark on plain water
        // meets neither and stays.
        if (picked is not null || joy.celB) joy.Reset();
    }

    private static void Arrive(Joy joy)
    {
        // With the finger still down the journey stays open: strength drops to 0, but moving the
        // finger away steers again on the next frame.
        if (!Joy.down)
        {
            Joy.cel = false;
            Joy.posCurs.Z = Joy.MarkArrivedZ;
        }
        joy.PlaceCursor();
        Joy.r = 0f;
    }

    private static Vector3 WorldPoint(Joy joy, Vector2 screen)
    {
        var view = joy.camera.Exists() ? joy.camera : Camera.main;
        return view is null ? new Vector3(screen, 0f) : view.ScreenToWorldPoint(new Vector3(screen, 0f));
    }
}

/*
 * Turns Joy.down into the stick's two states. A press outside a pause sets it and fixes the origin
 * in pos0; while it holds, direction and strength are measured from there each frame. Once it
 * clears, the strength drops to 0 and the images turn transparent, but the last direction stays in
 * Joy.sin and Joy.cos.
 */
using Aquagenesis.Platform.Core;

namespace Aquagenesis.Water.Controls;

/// <summary>The stick scheme: a press places a stick under the finger, its deflection steers, the release stops.</summary>
internal static class JoyStick
{
    private const float ShownAlpha = 0.99f;

    public static void Frame(Joy joy)
    {
        if (PointerInput.Pressed && Time.timeScale > Joy.PausedTimeScale) Press(joy);
        if (PointerInput.Released) Joy.down = false;
        if (Joy.down)
        {
            Hold(joy);
            return;
        }
        Joy.r = 0f;
        Joy.down = false;
        if (!joy.im.Exists()) return;
        joy.im.color = joy.im.color with { a = 0f };
        if (joy.objIm.Exists()) joy.objIm.color = joy.im.color;
    }

    private static void Press(Joy joy)
    {
        Joy.down = true;
        joy.pos0 = PointerInput.Position;
        if (joy.rect.Exists()) joy.rect.position = joy.pos0;
        if (joy.objRect.Exists()) joy.objRect.position = joy.pos0;
        if (!joy.im.Exists()) return;
        joy.col = joy.im.color with { a = ShownAlpha };
        joy.im.color = joy.col;
        if (joy.objIm.Exists()) joy.objIm.color = joy.col;
    }

    private static void Hold(Joy joy)
    {
        var finger = PointerInput.Position;
        // Steer fills the direction that Knob reads below, so it comes first. With r0 at 40, a
        // finger 100 pixels right of pos0 gives strength 40 and a knob 40 pixels right.
        joy.Steer(joy.pos0, finger);
        Joy.r = JoyMath.Strength(joy.pos0, finger, Joy.r0);
        joy.pos = JoyMath.Knob(joy.pos0, Joy.r, new JoyDirection(joy.a, joy.b, joy.c, Joy.sin, Joy.cos), finger.Z);
        if (joy.rect.Exists()) joy.rect.position = joy.pos;
    }
}

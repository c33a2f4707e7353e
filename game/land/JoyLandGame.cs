using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.UI;
using Aquagenesis.Water.Controls;

namespace Aquagenesis.Land;

/// <summary>
/// The floating stick of the walking game: its base is put under the thumb where it touches down and the knob
/// follows the thumb within the stick's radius. Its state is static, read by the walking every frame.
/// </summary>
public sealed class JoyLandGame : Component
{
    private const float ShownAlpha = 0.99f;
    private const float NonZeroCos = 0.001f;

    public static bool down;
    public static float r0;
    public static float r;
    public static float sin = 1f;
    public static float cos = NonZeroCos;

    public Vector3 pos0;
    public RectTransform? rect;
    public RectTransform? objRect;
    public Image? im;
    public Image? objIm;
    public Color col;

    public override void Start()
    {
        down = false;
        r0 = JoyMath.FullStrength(Screen.width);
        r = 0f;
        cos = NonZeroCos;
        sin = 1f;
    }

    public void TouchOn(Vector3 touch0)
    {
        down = true;
        pos0 = touch0;
        if (rect is not null) rect.position = touch0;
        if (objRect is not null) objRect.position = touch0;
        if (im is null) return;
        col = im.color;
        col.a = ShownAlpha;
        im.color = col;
        if (objIm is not null) objIm.color = col;
    }

    public void Touch(Vector3 touch0)
    {
        var direction = JoyMath.Direction(pos0, touch0);
        sin = direction.sin;
        cos = direction.cos;
        r = JoyMath.Strength(pos0, touch0, r0);
        if (rect is not null) rect.position = JoyMath.Knob(pos0, r, direction, touch0.Z);
    }

    public void TouchOff()
    {
        r = 0f;
        down = false;
        if (im is null) return;
        col = im.color;
        col.a = 0f;
        im.color = col;
        if (objIm is not null) objIm.color = col;
    }

    public static void ResetState()
    {
        down = false;
        r0 = 0f;
        r = 0f;
        sin = 1f;
        cos = NonZeroCos;
    }
}

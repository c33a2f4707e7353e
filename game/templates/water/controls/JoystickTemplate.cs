using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.UI;
using Aquagenesis.Water.Controls;

namespace Aquagenesis.Templates.Water.Controls;

/// <summary>
/// The on-screen stick under a stage canvas: the base "JoyBase" showing the stick's reach and the knob "Joy"
/// carrying <see cref="Joy"/>. Both start hidden; a press shows them under the finger.
/// </summary>
public static class JoystickTemplate
{
    public const string KnobName = "Joy";
    public const string BaseName = "JoyBase";

    private const int SpritePixels = 128;
    private const float KnobShare = 0.9f;
    private static readonly Color KnobColor = new(0.78f, 0.93f, 1f, 0f);

    /// <summary>The stick sized for the current screen; the stage sets the knob's creature, cursor and areas.</summary>
    public static Joy Create(Transform canvas, Transform? cursor)
    {
        var reach = JoyMath.FullStrength(Screen.width);
        var knobSize = reach * KnobShare;
        var baseSize = 2f * reach + knobSize;

        var stickBase = Widget(BaseName, canvas, baseSize, ControlSprites.Base(SpritePixels));
        var knob = Widget(KnobName, canvas, knobSize, ControlSprites.Knob(SpritePixels));
        return knob.AddComponent(new Joy { obj = stickBase, cursor = cursor });
    }

    // The stick is drawn over the stage but never takes the pointer from the buttons under it.
    private static GameObject Widget(string name, Transform canvas, float size, Sprite sprite)
    {
        var go = new GameObject(name, canvas);
        go.AddComponent(new RectTransform { sizeDelta = new Vector2(size, size) });
        go.AddComponent(new Image { sprite = sprite, color = KnobColor, raycastTarget = false });
        return go;
    }
}

using System.Numerics;
using Aquagenesis.Abilities.Bubbles;
using Aquagenesis.Platform.Animations;
using Aquagenesis.Platform.Core;

namespace Aquagenesis.Templates.Abilities.Bubbles;

/// <summary>
/// The bubble part: a looping clip whose two events blow a bubble below and then above the vent. The blower sits
/// on a small-scaled child so the bubbles' fixed places (4 units either side) land at the vent's mouths.
/// </summary>
internal static class BubblePartTemplate
{
    public const string Blower = "PuzyrBlower";
    public const string BlowClip = "PuzyrBlow";

    private const float BlowerScale = 0.12f;
    private const float BlownScale = 2f;
    private const float Cycle = 2.4f;
    private static readonly Vector3 BlowerPlace = new(0f, 0f, -0.45f);

    public static void Equip(GameObject play)
    {
        var blower = new GameObject(Blower, play.transform);
        blower.transform.localPosition = BlowerPlace;
        blower.transform.localScale = new Vector3(BlowerScale);
        var animation = blower.AddComponent(new Animation());
        var clip = new AnimationClip(BlowClip, WrapMode.Loop) { length = Cycle }
            .Event(Cycle * 0.25f, nameof(BubbleContrl.NewBubble1))
            .Event(Cycle * 0.75f, nameof(BubbleContrl.NewBubble2));
        animation.AddClip(clip);
        animation.clip = clip;
        blower.AddComponent(new BubbleContrl
        {
            bubble0 = BubbleTemplate.Create(),
            pos2 = new Vector3(0f, 0f, -1.5f),
            sc00 = new Vector3(BlownScale),
            off0 = new Vector2(-1f, 0f),
            speedCol = 0.8f,
            speedOff = 0.9f,
            speedPos = 1.2f,
        });
    }
}

/*
 * Assembles one menu bubble from three nested objects: the sphere with its collider and body, a
 * label with the sheen or an emblem, and a caption under the label. The shown flag decides layer,
 * opacity, collider and physics together, so these must stay in step when a bubble is later faded
 * in or out. Create returns the MainMenuObject, which keeps the label's BubbleColor and the home
 * transform.
 */
using System.Numerics;
using Aquagenesis.Menu.Mainmenu;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.UI;
using Aquagenesis.Water;
using Aquagenesis.Water.World;

namespace Aquagenesis.Templates.Menu;

/// <summary>
/// A menu bubble: a lit glass sphere with a body that floats free of gravity, a breathing sheen and its caption.
/// Shown bubbles start on the near layer at full opacity; the others start clear, without collider or physics.
/// </summary>
public static class MenuBubbleTemplate
{
    public const float Mass = 1f;
    public const float Drag = 2.5f;
    public const float AngularDrag = 5f;
    private const float CaptionLine = 0.42f;
    private const float CaptionFont = 40f;
    private const float SheenLift = -0.02f;
    /// <summary>
    /// Relative to the label, not the bubble, so the caption ends up at z -0.06 from the sphere.
    /// </summary>
    private const float CaptionLift = -0.04f;
    private static readonly Color CaptionColor = new(1f, 1f, 1f, 1f);

    /// <summary>One bubble of <paramref name="radius"/> world units at <paramref name="home"/>.</summary>
    public static MainMenuObject Create(string name, string text1, Transform home, float radius, Color tint, bool shown, Texture2D? emblem = null)
    {
        var bubble = new GameObject(name) { layer = shown ? BubbleFades.NearLayer : BubbleFades.FrontLayer };
        bubble.transform.position = home.position;
        // Pixels per unit chosen so the picture spans the diameter: radius 1.5 gives 192 / 3 = 64,
        // a sprite 3 units wide that matches the collider.
        var ppu = MenuTextures.BubblePixels / (radius * 2f);
        bubble.AddComponent(new SpriteRenderer
        {
            sprite = Sprite.Create(MenuTextures.Bubble(tint), new Rect(0f, 0f, MenuTextures.BubblePixels, MenuTextures.BubblePixels), new Vector2(0.5f, 0.5f), ppu),
            color = new Color(1f, 1f, 1f, shown ? 1f : 0f),
        });
        bubble.AddComponent(new CircleCollider2D { radius = radius, enabled = shown });
        bubble.AddComponent(new Rigidbody2D { gravityScale = 0f, mass = Mass, drag = Drag, angularDrag = AngularDrag, simulated = shown });

        var label = new GameObject("Label", bubble.transform) { layer = bubble.layer };
        label.transform.localPosition = new Vector3(0f, 0f, SheenLift);
        // An emblem replaces the sheen; its own width sets the scale below, so a texture of
        // another size still spans the bubble.
        var face = emblem ?? MenuTextures.Sheen();
        label.AddComponent(new SpriteRenderer
        {
            sprite = Sprite.Create(face, new Rect(0f, 0f, face.width, face.height), new Vector2(0.5f, 0.5f), face.width / (radius * 2f)),
            color = new Color(1f, 1f, 1f, shown ? 1f : 0f),
        });
        var bc = label.AddComponent<BubbleColor>();

        var caption = new GameObject("Caption", label.transform) { layer = bubble.layer };
        caption.transform.localPosition = new Vector3(0f, 0f, CaptionLift);
        // Text grows with the square root of the radius, so small bubbles stay readable: radius 1
        // gives 0.105 and radius 4 gives 0.21, double rather than fourfold.
        caption.AddComponent(new TextMesh { text = "", fontSize = (int)CaptionFont, characterSize = CaptionLine * MathF.Sqrt(radius) / CaptionFont * 10f, color = CaptionColor });
        caption.AddComponent<TextColorInMainMenu>();

        return bubble.AddComponent(new MainMenuObject { text1 = text1, bc = bc, rectTransform = home });
    }
}

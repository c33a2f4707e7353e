using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Inputs;
using Aquagenesis.Platform.UI;

namespace Aquagenesis.Menu.Layout;

/// <summary>
/// A movable on-screen control in layout mode: it follows the pointer while held, and a tap (under 5 pixels
/// of movement) grows it a tenth, wrapping to half size past double. One control moves at a time.
/// </summary>
public sealed class UIButtonControll : Component
{
    public const float TapPixels = 5f;
    public const float Step = 0.1f;
    public const float MaxFactor = 2f;
    public const float WrapFactor = 0.5f;

    public static bool enTouch;

    public RectTransform? tr;
    public Vector3 scale0 = Vector3.One;
    public float scaleK = 1f;
    public Vector2 delta;
    public Vector2 pos0;
    public Vector2 downTouch;

    public override void Start()
    {
        tr = transform.parent?.gameObject.GetComponent<RectTransform>();
        enabled = false;
    }

    /// <summary>The pointer went down on the control.</summary>
    public void Down()
    {
        if (enTouch) return;
        enTouch = true;
        enabled = true;
        downTouch = Pointer();
        if (tr.Exists()) delta = downTouch - new Vector2(tr.position.X, tr.position.Y);
        pos0 = downTouch;
    }

    public override void Update()
    {
        downTouch = Pointer();
        if (tr.Exists()) tr.position = new Vector3(downTouch.X - delta.X, downTouch.Y - delta.Y, tr.position.Z);
    }

    /// <summary>The pointer came up: a tap grows the control, a drag leaves its size.</summary>
    public void Up()
    {
        if (!enabled) return;
        enabled = false;
        enTouch = false;
        downTouch = Pointer();
        if (MathF.Abs(downTouch.X - pos0.X) >= TapPixels || MathF.Abs(downTouch.Y - pos0.Y) >= TapPixels) return;
        scaleK = Grown(scaleK);
        if (tr.Exists()) tr.localScale = scale0 * scaleK;
    }

    /// <summary>The factor after one tap.</summary>
    public static float Grown(float factor)
    {
        var next = factor + Step;
        return next > MaxFactor ? WrapFactor : next;
    }

    private static Vector2 Pointer()
    {
        if (Input.touchCount > 0) return Input.GetTouch(0).position;
        var mouse = Input.mousePosition;
        return new Vector2(mouse.X, mouse.Y);
    }

    public static void ResetState() => enTouch = false;
}

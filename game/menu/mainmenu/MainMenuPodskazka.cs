/*
 * Shows and moves the menu's single tooltip. ViewText and NoView are static and only record what
 * is wanted: the caption, the sprite to follow, the target alpha and the start time. Update on the
 * living component then fades the text and its backing and calls Position to keep up with the
 * bubble. Start publishes the component's transform and text, and ViewText does nothing until that
 * has happened.
 */
using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Inputs;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.UI;
using Aquagenesis.Water;
using Aquagenesis.Water.World;

namespace Aquagenesis.Menu.Mainmenu;

/// <summary>
/// The one tooltip of the menu: a held bubble's caption beside it, toward the screen's centre. It fades in
/// fast, chases a dragged bubble with a lag, and fades out on release or 5 s after it was shown.
/// </summary>
public sealed class MainMenuPodskazka : Component
{
    public const float ShowFor = 5f;
    public const float FadeInSpeed = 6f;
    public const float FadeOutSpeed = 1.5f;

    public static TextMesh? text;
    /// <summary>
    /// The colour last applied; its alpha tells Update whether an expired tooltip is still visible
    /// and needs to follow.
    /// </summary>
    public static Color celColor;
    public static float alfa;
    public static string str = "";
    public static Transform? rect;
    public static Transform? trans;
    public static SpriteRenderer? sp;
    public static float time;
    /// <summary>
    /// Makes the next Position call jump to the bubble instead of chasing it from the previous one.
    /// </summary>
    public static bool newCos;

    public TextMesh? textMesh;
    public SpriteRenderer? sprite;
    public Vector3 temp;
    public Vector3 streml;

    public override void Start()
    {
        newCos = false;
        time = 0f;
        rect = transform;
        text = textMesh;
    }

    public static void ViewText(string str0, Transform trans0)
    {
        if (!rect.Exists()) return;
        newCos = true;
        var label = trans0.gameObject.GetComponentInChildren<BubbleColor>(true);
        trans = label.Exists() ? label.transform : null;
        sp = label.Exists() ? label.GetComponent<SpriteRenderer>() : null;
        rect.SetParent(null, true);
        // Scales with the camera's zoom so the tooltip keeps its size on screen: an orthographic
        // size of 14 gives a scale of 2, and no camera gives 1.
        rect.localScale = Vector3.One * ((Camera.main?.orthographicSize ?? MainMenuObject.HomeSize) / MainMenuObject.HomeSize);
        alfa = 1f;
        str = str0.Replace(' ', '\n');
        if (text.Exists()) text.text = str;
        time = Time.time;
    }

    /// <summary>
    /// Sets only the target; Update does the fading over the next frames.
    /// </summary>
    public static void NoView() => alfa = 0f;

    public override void Update()
    {
        if (!textMesh.Exists()) return;
        var a = textMesh.color.a;
        if (Time.time < time + ShowFor)
        {
            // Exact comparison works because MoveTowards ends precisely on its target. A fully
            // shown tooltip keeps following its bubble.
            if (a == alfa)
            {
                if (trans.Exists() && alfa > 0f) Position();
                return;
            }
            if (alfa >= a)
            {
                a = Mathf.MoveTowards(a, alfa, FadeInSpeed * Time.deltaTime);
                Position();
            }
            else
            {
                if (trans.Exists()) Position();
                a = Mathf.MoveTowards(a, alfa, FadeOutSpeed * Time.deltaTime);
            }
        }
        else
        {
            if (trans.Exists() && celColor.a > 0f) Position();
            // Once the time is up the target is 0 whatever alfa says, so the tooltip fades even
            // while the bubble is still held.
            a = Mathf.MoveTowards(a, 0f, FadeOutSpeed * Time.deltaTime);
        }
        textMesh.color = textMesh.color with { a = a };
        if (sprite.Exists()) sprite.color = sprite.color with { a = a };
        celColor = textMesh.color;
    }

    public void Position()
    {
        if (!sp.Exists()) return;
        var bounds = sp.bounds;
        var pointer = new Vector2(Input.mousePosition.X, Input.mousePosition.Y);
        // Recomputed on every call, so the chosen corner changes when the pointer crosses the
        // middle of the screen.
        temp = TooltipPlacement.Offset(pointer, new Vector2(Screen.width, Screen.height), bounds.extents);
        var centre = bounds.center;
        if (newCos)
        {
            newCos = false;
            streml = centre + temp;
            transform.position = streml with { Z = transform.position.Z };
            return;
        }
        // Both points get the same depth, so only the distance in the plane decides whether to
        // chase.
        var moved = TooltipPlacement.Chase(transform.position with { Z = centre.Z }, centre, temp, ref streml, Time.deltaTime);
        transform.position = moved with { Z = transform.position.Z };
    }

    public static void ResetState()
    {
        text = null;
        celColor = default;
        alfa = 0f;
        str = "";
        rect = trans = null;
        sp = null;
        time = 0f;
        newCos = false;
    }
}

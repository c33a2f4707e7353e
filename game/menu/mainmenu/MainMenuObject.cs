/*
 * Moves one menu bubble and turns presses on it into taps. Update starts a press when the pointer
 * goes down on this bubble, then runs Drift while the bubble is free, and Hold or Release while it
 * is held. The position is kept as a home, pos0, plus a small offset, posTek. FixedUpdate works
 * the home out again from where the body really is, so a dragged or pushed bubble drifts around
 * its new place. Tap dispatches on the object's name to BubbleTransitions or to the MainMenu on
 * the main camera. The static fields are shared by all bubbles.
 */
using System.Numerics;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Creature.Xml;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Platform.Inputs;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.UI;
using Aquagenesis.Water;
using Aquagenesis.Water.World;
using Random = Aquagenesis.Platform.Mathematics.Random;

namespace Aquagenesis.Menu.Mainmenu;

/// <summary>
/// One floating menu bubble: it drifts around its home, follows a drag with a lag, shows its caption as a
/// tooltip while held, and on a tap runs the transition or route its name stands for.
/// </summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1708", Justification = "The sprites of the bubbles and the transitions they start are both named by the game.")]
public sealed class MainMenuObject : Component
{
    public const float TapReach = 0.3f;
    public const float MovingSpeed = 0.1f;
    public const float DriftSpan = 0.4f;
    public const float DriftSpeed = 0.075f;
    public const float DriftArrived = 0.01f;
    public const float InvisibleBelow = 0.1f;
    public const int MinTooltipLength = 2;
    public const float HomeSize = 7f;

    /// <summary>The layers a visible bubble lies on; the pointer finds bubbles only there.</summary>
    public const int PointerMask = (1 << BubbleFades.FrontLayer) | (1 << BubbleFades.NearLayer);

    /// <summary>
    /// While true, IsTap refuses every release; presses, drags and tooltips still work.
    /// </summary>
    public static bool block;
    public static float alfa = 1f;
    public static float alfa0 = 1f;
    public static readonly List<SpriteRenderer> spListFullNeProzr = new();
    public static readonly List<SpriteRenderer> spListNoFullProzr = new();
    public static readonly List<SpriteRenderer> spListFullProzr = new();

    public string text1 = "";
    public BubbleColor? bc;
    public Transform? rectTransform;
    public SpriteRenderer? play, setting, exit, about, logo;
    public SpriteRenderer? singleGame, multiplayer, backGameMenu1;
    public SpriteRenderer? universe, lastGame, redactor, lastCreat, backGameMenu2;
    public RawImage? blurImg;
    public BlurEffect? blur;
    public Camera? blurCam;
    public float k = 4f;

    public string text = "";
    public bool down;
    public Vector3 downPos, upPos, deltaPos;
    public float f = HomeSize;
    /// <summary>
    /// pos0 is the home, posTek the current offset from it, and cell the offset Drift is heading
    /// for.
    /// </summary>
    public Vector3 pos0, cell, posTek;
    /// <summary>
    /// Set in FixedUpdate while the body moves at MovingSpeed or faster; Drift waits until it
    /// clears, so it does not overwrite physics motion.
    /// </summary>
    public bool coliz;
    public readonly Specifications?[] objs = new Specifications?[MenuNames.BotCount];

    private Rigidbody2D? _body;
    private SpriteRenderer? _sprite;

    public override void Start()
    {
        if (!bc.Exists()) bc = GetComponentInChildren<BubbleColor>(true);
        _body = GetComponent<Rigidbody2D>();
        _sprite = GetComponent<SpriteRenderer>();
        // Each space becomes a line break, so a caption of several words stands one word per line.
        text = Aquagenesis.Creature.Xml.XmlIO.ReadString("texts", text1, "text").Replace(' ', '\n');
        var caption = GetComponentInChildren<TextMesh>(true);
        if (caption.Exists()) caption.text = text;
        alfa = alfa0 = 1f;
        block = false;
        if (rectTransform.Exists())
        {
            transform.position = rectTransform.position;
            pos0 = rectTransform.position;
            // Equal offsets count as arrived, so the first Drift picks a fresh target at once.
            posTek = cell = Vector3.Zero;
        }
        // A bubble that starts nearly transparent disables itself and gets no updates until
        // something enables it again.
        if (_sprite.Exists() && _sprite.color.a < InvisibleBelow) enabled = false;
    }

    public override void Update()
    {
        // Press sets down, so the same frame already goes on to Release or Hold below instead of
        // Drift.
        if (!down && Input.GetMouseButtonDown(0) && PointerOnMe()) Press();
        if (!down) Drift();
        else if (Input.GetMouseButtonUp(0)) Release();
        else Hold();
    }

    public override void FixedUpdate()
    {
        if (!_body.Exists()) return;
        coliz = _body.velocity.Length() >= MovingSpeed;
        // Taking the offset off the real position leaves the home unchanged while only Drift moves
        // the bubble. At x 2 with an offset of 0.1 the home is 1.9.
        pos0 = transform.position - posTek;
    }

    public void Press()
    {
        down = true;
        downPos = PointerWorld();
        // Remembers where the bubble was grabbed, so it does not jump to centre itself under the
        // pointer.
        deltaPos = transform.position - downPos;
        if (text.Length >= MinTooltipLength) MainMenuPodskazka.ViewText(text, transform);
    }

    public void Hold()
    {
        if (!_body.Exists()) return;
        var target = PointerWorld() + deltaPos;
        var p = transform.position;
        // Speed grows with the distance left, which gives the lag: with k at 4, a bubble 0.5 units
        // behind moves at 2 units per second and slows as it closes in.
        _body.velocity = new Vector2(k * (target.X - p.X), k * (target.Y - p.Y));
    }

    public void Release()
    {
        MainMenuPodskazka.NoView();
        // The hold ends before the checks below, so a release over the UI still frees the bubble
        // even though it cannot count as a tap.
        down = false;
        upPos = PointerWorld();
        if (EventSystem.current.IsPointerOverGameObject()) return;
        if (IsTap(downPos, upPos)) Tap();
    }

    /// <summary>A release this close to the press is a tap, unless the camera is zooming.</summary>
    public static bool IsTap(Vector3 down, Vector3 up) => Vector3.Distance(down, up) < TapReach && !block;

    /// <summary>What a tap on this bubble does, by its name.</summary>
    public void Tap()
    {
        // A name without a case does nothing.
        switch (name)
        {
            case MenuNames.Play: PlayMenu(); break;
            case MenuNames.Settings: SettingsOn(); break;
            case MenuNames.Out: Menu()?.Out(); break;
            case MenuNames.BackGameMenu1: BackGameMenu1(); break;
            case MenuNames.BackGameMenu2: BackGameMenu2(); break;
            case MenuNames.SingleGame: SingleGame(); break;
            // Universe is a static readonly field, not a constant, so it cannot be a plain case
            // label and is compared in a when clause.
            case var universe when universe == MenuNames.Universe: Menu()?.Game(); break;
            case MenuNames.LastGame: Menu()?.LastGame(); break;
            case MenuNames.Redactor: Menu()?.MultiPlayerRed(); break;
            case MenuNames.MultiplayerGame: Menu()?.LastMultiPlayer(); break;
            case MenuNames.MultiPlayer: Multiplayer(); break;
            case MenuNames.About: AutorsOn(); break;
        }
    }

    public void PlayMenu() => BubbleTransitions.Play(this);

    public void SettingsOn() => BubbleTransitions.PanelOn(this, MenuNames.SettingsMenu);

    public void AutorsOn() => BubbleTransitions.PanelOn(this, MenuNames.AutorsMenu);

    public void SingleGame() => BubbleTransitions.SinglePlayer(this);

    public void Multiplayer() => BubbleTransitions.Multi(this);

    public void BackGameMenu1() => BubbleTransitions.BackToFirst(this);

    public void BackGameMenu2() => BubbleTransitions.BackToSecond(this);

    public void SettingsOff() => BubbleTransitions.PanelOff(this, MenuNames.SettingsMenu);

    public void AutorsOff() => BubbleTransitions.PanelOff(this, MenuNames.AutorsMenu);

    /// <summary><paramref name="col"/> with its alpha moved toward <paramref name="alfa"/> by <paramref name="speed"/> per second.</summary>
    public static Color ColorAlfa(Color col, float alfa, float speed)
        => col with { a = Mathf.MoveTowards(col.a, alfa, speed * Time.deltaTime) };

    /// <summary>
    /// Null when there is no main camera or it carries no MainMenu; Tap then skips the call.
    /// </summary>
    internal static MainMenu? Menu() => Camera.main?.GetComponent<MainMenu>();

    internal SpriteRenderer?[] LevelOne => [play, setting, exit, about, logo];

    internal SpriteRenderer?[] LevelTwo => [singleGame, multiplayer, backGameMenu1];

    private void Drift()
    {
        if (coliz) return;
        // Both axes must be within DriftArrived before a new target is drawn.
        if (MathF.Abs(posTek.X - cell.X) <= DriftArrived && MathF.Abs(posTek.Y - cell.Y) <= DriftArrived)
        {
            // Centres the random value on zero, so each axis stays within 0.2 of home: a value of
            // 0.75 gives 0.25 * 0.4 = 0.1.
            var x = (Random.value - 0.5f) * DriftSpan;
            var y = (Random.value - 0.5f) * DriftSpan;
            cell = new Vector3(x, y, 0f);
        }
        var step = DriftSpeed * Time.deltaTime;
        var offset = new Vector2(cell.X - posTek.X, cell.Y - posTek.Y);
        var length = offset.Length();
        // Lands exactly on the target when it is within one step. This prevents overshoot and also
        // keeps a zero length out of the division.
        posTek = length <= step ? cell with { Z = 0f } : posTek + new Vector3(offset / length * step, 0f);
        // Drift works in x and y only; the depth is carried over as it is.
        var z = transform.position.Z;
        transform.position = new Vector3(pos0.X + posTek.X, pos0.Y + posTek.Y, z);
    }

    private bool PointerOnMe()
    {
        var p = PointerWorld();
        var hit = Physics2D.OverlapPoint(new Vector2(p.X, p.Y), PointerMask);
        // The collider may sit on a child, so its owner is looked up through the parents; a hit
        // that belongs to another bubble does not press this one.
        return hit.Exists() && hit.GetComponentInParent<MainMenuObject>() == this;
    }

    private static Vector3 PointerWorld()
    {
        var camera = Camera.main;
        if (!camera.Exists()) return Vector3.Zero;
        var world = camera.ScreenToWorldPoint(new Vector3(Input.mousePosition.X, Input.mousePosition.Y, 0f));
        // Depth is flattened so that the distance between press and release is measured in the
        // plane alone.
        return world with { Z = 0f };
    }

    /// <summary>
    /// Static fields outlive a scene. Start restores the flag and the alphas, but the sprite lists
    /// are emptied only here.
    /// </summary>
    public static void ResetState()
    {
        block = false;
        alfa = alfa0 = 1f;
        spListFullNeProzr.Clear();
        spListNoFullProzr.Clear();
        spListFullProzr.Clear();
    }
}

using System.Numerics;
using Aquagenesis.Menu;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.UI;

namespace Aquagenesis.Water.Controls;

/// <summary>
/// Turns the pointer into the one steering command of the water stage (direction, strength, far flag), by an
/// on-screen stick or by a tapped target. The command is static: the swimming, the strokes, the respawn and the
/// network stream read or reset it. One lives on the stick's knob image of the stage's interface.
/// </summary>
public sealed class Joy : Component
{
    public const float MarkShownZ = -4f;
    public const float MarkResetZ = -15f;
    public const float MarkArrivedZ = -30f;

    /// <summary>At or below this time scale the stage counts as paused.</summary>
    public const float PausedTimeScale = 0.1f;

    public static Joy? joy0;
    public static bool down;
    public static float r0;
    public static float r;
    public static float sin = 1f;
    public static float cos = 0.001f;
    public static bool cel;
    public static Vector3 posCurs;
    public static Transform? celObj;
    public static bool peredv;

    public GameObject? obj;
    public Transform? cursor;
    public Transform? monstr;
    public LayerMask layers;
    public RectTransform?[]? ramki;

    public RectTransform? rect;
    public Image? im;
    public RectTransform? objRect;
    public Image? objIm;
    public Camera? camera;
    public Vector3 pos0;
    public Vector3 pos;
    public float a;
    public float b;
    public float c;
    public Color col;
    public Vector3 monstrPos;
    public bool celB;
    public Vector2 touchPos;
    public Vector3 temp;
    public Collider2D? coliders;

    /// <summary>The strength as a share of full strength; 0 when the stick has no room (a window too narrow).</summary>
    public static float Share => r0 > 0f ? r / r0 : 0f;

    public override void Start()
    {
        joy0 = this;
        touchPos = Vector2.Zero;
        camera = Camera.main;
        down = false;
        r0 = JoyMath.FullStrength(Screen.width);
        rect = GetComponent<RectTransform>();
        im = GetComponent<Image>();
        objRect = obj?.GetComponent<RectTransform>();
        objIm = obj?.GetComponent<Image>();
        if (monstr.Exists()) posCurs = monstr.position;
        cel = false;
        r = 0f;
        cos = 0.001f;
        sin = 1f;
    }

    public override void Update()
    {
        if (Settings.JoyContrl) JoyStick.Frame(this);
        else TapTarget.Frame(this);
    }

    /// <summary>Clears the mark when it follows <paramref name="obj00"/>, an object just recycled.</summary>
    public void Reset(GameObject obj00)
    {
        if (celObj.Exists() && celObj.gameObject == obj00) Reset();
    }

    /// <summary>
    /// Drops the picked object and puts the mark back on the creature; the mark stays active, so the creature
    /// turns back and stops on arrival.
    /// </summary>
    public void Reset()
    {
        celObj = null;
        celB = false;
        posCurs = monstrPos with { Z = MarkResetZ };
        PlaceCursor();
    }

    /// <summary>Points the command from <paramref name="from"/> towards <paramref name="to"/>.</summary>
    internal void Steer(Vector3 from, Vector3 to)
    {
        var direction = JoyMath.Direction(from, to);
        a = direction.a;
        b = direction.b;
        c = direction.c;
        sin = direction.sin;
        cos = direction.cos;
    }

    internal void PlaceCursor()
    {
        if (cursor.Exists()) cursor.position = posCurs;
    }

    internal static void ResetState()
    {
        joy0 = null;
        down = false;
        r0 = 0f;
        r = 0f;
        sin = 1f;
        cos = 0.001f;
        cel = false;
        posCurs = Vector3.Zero;
        celObj = null;
        peredv = false;
    }
}

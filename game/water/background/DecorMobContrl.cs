using System.Numerics;
using Aquagenesis.Creature;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Water.World;
using Random = Aquagenesis.Platform.Mathematics.Random;

namespace Aquagenesis.Water.Background;

/// <summary>
/// The deep background on the main camera: a decorative creature far below the stage is drawn once into a
/// texture by a second camera, and the texture then drifts across the background plane until the creature
/// has crossed it; the scenery layers follow the followed position at their parallax.
/// </summary>
public sealed class DecorMobContrl : Component
{
    public const string MainTex = CreatureNames.MainTexture;
    private const float CameraZ = -505f;
    private const float ParkedZ = -500f;
    private const float ParkedShift = 300f;
    private const float FarLayerZ = 7f;
    private const float NearLayerZ = 1f;
    private const float TurnBack = 180f;
    private const int ArenaSlot = -2;

    /// <summary>The master switch; the generator turns it off while it builds creatures.</summary>
    public static bool en = true;
    public static DecorMobContrl? dec;
    public static float sdvigX;
    public static float sdvigY;
    public static bool changeTextureType;

    public GameObject? fon;
    public GameObject? cam;
    public Respaun? resp;
    public Transform? mob;
    public Transform? fonGr;
    public Transform? fonPeredTrans;
    public float koefGr;
    public float koefGrPered;
    public Transform? tr;
    public float rx;
    public float ry;
    public float ru;

    private Material? _m;
    private RenderTexture? _rendT;
    private bool _off = true;
    private bool _multiplayer;
    private Vector2 _pos;
    private Vector2 _up0;
    private Vector2 _posMob0;
    private Vector2 _mobPos;

    /// <summary>The render textures made so far; one is kept and reused, so this stays at one.</summary>
    public int TexturesMade { get; private set; }

    public override void Start()
    {
        sdvigX = sdvigY = 0f;
        changeTextureType = false;
        dec = this;
        _m = fon.Exists() ? fon.GetComponent<Renderer>()?.sharedMaterial : null;
        if (Prefs.GetInt(ProgressKeys.Planet) == ArenaSlot)
        {
            _multiplayer = true;
            mob = transform;
        }
        CamContr();
        enabled = false;
    }

    public override void Update()
    {
        if (!en) return;
        _mobPos = mob.Exists() ? Flat(mob.position) : Vector2.Zero;
        if (!tr.Exists() && !_multiplayer) Pick();
        else Drift();
        if (fonGr.Exists()) fonGr.localPosition = new Vector3(_mobPos.X * koefGr, _mobPos.Y * koefGr, FarLayerZ);
        if (fonPeredTrans.Exists()) fonPeredTrans.localPosition = new Vector3(_mobPos.X * koefGrPered, _mobPos.Y * koefGrPered, NearLayerZ);
    }

    public override void OnDisable()
    {
        CameraOff();
        tr = null;
    }

    /// <summary>Clamps the texture instead of repeating it, once the view has grown past the plane's tiling.</summary>
    public void ChangeType()
    {
        changeTextureType = true;
        if (_rendT is not null) _rendT.wrapMode = TextureWrapMode.Clamp;
    }

    public void CameraOff()
    {
        _off = true;
        if (cam.Exists())
        {
            var camera = cam.GetComponent<Camera>();
            if (camera.Exists()) camera.enabled = false;
            cam.SetActive(false);
        }
        if (tr.Exists()) tr.gameObject.SetActive(false);
    }

    /// <summary>The second camera draws the creature once into the background's texture.</summary>
    public void CamContr()
    {
        if (!cam.Exists()) return;
        if (tr.Exists()) cam.transform.position = new Vector3(tr.position.X, tr.position.Y, CameraZ);
        cam.SetActive(true);
        var camera = cam.GetComponent<Camera>();
        if (!camera.Exists()) return;
        camera.targetTexture = Texture();
        if (_m is not null) _m.mainTexture = _rendT;
        camera.enabled = true;
        camera.Render();
        _off = false;
    }

    /// <summary>The one texture of screen size, made again only when the screen size changed.</summary>
    private RenderTexture Texture()
    {
        if (_rendT is null || _rendT.width != Screen.width || _rendT.height != Screen.height)
        {
            _rendT?.Release();
            _rendT = new RenderTexture(Screen.width, Screen.height, 0) { name = "DeepBackground" };
            TexturesMade++;
        }
        _rendT.wrapMode = changeTextureType ? TextureWrapMode.Clamp : TextureWrapMode.Repeat;
        return _rendT;
    }

    private void Pick()
    {
        if (!resp.Exists() || resp.decorBots.Length == 0) return;
        var bots = resp.decorBots;
        var bot = bots[Random.Range(0, bots.Length)];
        if (!bot.Exists()) return;
        tr = bot.transform;
        bot.SetActive(true);
        NewPos();
        CamContr();
        _posMob0 = _mobPos;
        _up0 = Flat(tr.up);
    }

    private void NewPos()
    {
        var k = Specifications.scaleKoef;
        var shift = new Vector2(sdvigX, sdvigY);
        var r = DeepBackground.Start(k, shift, Random.value, Random.Range(DeepBackground.AcrossMin, DeepBackground.AcrossMax));
        rx = r.X;
        ry = r.Y;
        tr!.position = new Vector3(_mobPos.X + rx + ParkedShift, _mobPos.Y + ry + ParkedShift, ParkedZ);
        ru = DeepBackground.Heading(r, Random.value, ru);
        tr.localRotation = Quat.Euler(0f, 0f, ru + TurnBack);
        _pos = r * DeepBackground.TextureUnits;
        _posMob0 = _mobPos;
    }

    private void Drift()
    {
        if (!_off) CameraOff();
        _pos -= _up0 * DeepBackground.TextureUnits * Time.deltaTime;
        var shift = new Vector2(sdvigX, sdvigY);
        var offset = DeepBackground.Offset(_pos, _mobPos, _posMob0, shift);
        _m?.SetTextureOffset(MainTex, offset);
        if (_multiplayer || !tr.Exists() || !DeepBackground.Retired(offset, shift, Specifications.scaleKoef)) return;
        tr.gameObject.SetActive(false);
        tr = null;
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    public static void ResetState()
    {
        en = true;
        dec = null;
        sdvigX = sdvigY = 0f;
        changeTextureType = false;
    }
}

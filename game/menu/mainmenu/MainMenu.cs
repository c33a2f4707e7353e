/*
 * Runs the menu scene: Start sets shared static values, the blur texture and the panels' places,
 * and Update slides the panels and steps the creature previews. Showing a panel means calling
 * Swap, which only records the panel coming in, the one going out and their targets; Update does
 * the moving. BubbleTransitions calls SingleGame, MultiGame, GameMenu and BackGame as levels
 * change, and BubbleFades.Zoom calls Ramki once the camera has arrived. Methods that leave for
 * another scene choose a save slot where they need one, then pass through Go, which restores the
 * menu if the load is refused.
 */
using System.Numerics;
using Aquagenesis.Ads;
using Aquagenesis.Creature;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Editor;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Network;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.Rendering.Particles;
using Aquagenesis.Platform.UI;
using Aquagenesis.Water;
using Aquagenesis.Water.World;
using MenuSettings = Aquagenesis.Menu.Settings;

namespace Aquagenesis.Menu.Mainmenu;

/// <summary>
/// The menu controller on the main camera: the start-up chain, the background world's colours, the sliding
/// panels, the creature preview beside a game-mode submenu, and every way out of the menu with its save slot.
/// </summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1708", Justification = "The panels and the operations that swap them in are both named by the game.")]
public sealed class MainMenu : Component
{
    public const float PanelDepth = -30f;
    public const float TitleShare = 0.25f;
    public const float PreviewDelay = 0.1f;
    public const int PreviewSlots = 100;
    public const int DisconnectTimeoutMs = 3000;
    public const int BlurDepthBits = 24;
    public const float MenuGrowth = 2f;
    public static readonly Color WaterColor = new(0.5f, 0.5f, 1f, 1f);
    public static readonly Color HazeColor = new(0.75f, 0.75f, 1f, 1f);
    public const float GrassGain = 2f;

    public RectTransform? main, sing, mult, gameMenu, autors, singleMenu;
    public RectTransform? rt1, rt2, tempPos, trb1, trb2, tr3;
    public RectTransform? title;
    public Text? version;
    public GameObject? wait, multiInfo, lastGame, lastGameMulti, runnerMassage;
    public Transform? o1, o2, o3, o4;
    public Transform? o01, o02, o03, o04;
    public GameObject? obj0;
    public MenuSettings? sett;
    public Renderer? ground;
    public ParticleSystem? part;
    public Camera? cam2;
    /// <summary>
    /// Units per second, shared: the panels take the whole step, the title a quarter of it, and the
    /// preview's height 0.35 of it, which at 30 is 10.5.
    /// </summary>
    public float speed = 30f;

    public readonly List<GameObject?> tempObj = new();
    /// <summary>
    /// Holds the target of the preview at the same index in tempObj. Start puts 100 zeros in, and
    /// from then on both lists grow and shrink together, so an index valid in tempObj is valid
    /// here.
    /// </summary>
    public readonly List<Vector3> vcell = new();
    public GameObject? tto;

    private RectTransform? _in, _out;
    /// <summary>
    /// _home is where main stood at the start, and BackGame returns it there. A panel that gives
    /// way to a game-mode submenu goes to _parkB; the other swaps send the old panel to _parkA.
    /// </summary>
    private Vector3 _inTarget, _outTarget, _home, _parkA, _parkB;
    private RenderTexture? _blurTexture;

    public override void Start()
    {
        AdsManager.LoadGDRP();
        AdsManager.Init();
        AdsManager.HideBunner();
        Ramki();
        for (var i = 0; i < PreviewSlots; i++) vcell.Add(Vector3.Zero);
        // These are static values, so they outlast this scene until something sets them again.
        Specifications.scaleKoef = MenuGrowth;
        Respaun.monstrRost = MenuGrowth;
        Specifications.rost = MenuGrowth;
        BlurSource();
        AdsManager.HideBunner();
        if (version.Exists()) version.text = "v." + Application.version;
        Time.timeScale = 1f;
        _in = main;
        _inTarget = main.Exists() ? main.position : Vector3.Zero;
        _out = sing;
        _home = _inTarget;
        _parkA = rt1.Exists() ? rt1.position : Vector3.Zero;
        _parkB = rt2.Exists() ? rt2.position : Vector3.Zero;
        _outTarget = _parkA;
        Net.disconnectTimeout = DisconnectTimeoutMs;
        Spauwn.ResetMultiplayer();
        SetColors();
    }

    public override void Update()
    {
        var step = speed * Time.deltaTime;
        Slide(_in, _inTarget, step);
        Slide(_out, _outTarget, step);
        if (title.Exists())
        {
            var p = title.position;
            var moved = PanelSlide.DvigX(new Vector2(p.X, p.Y), new Vector2(_inTarget.X, _inTarget.Y), step * TitleShare);
            title.position = new Vector3(moved.X, p.Y, PanelDepth);
        }
        CreaturePreview.Step(tempObj, vcell, trb1.Exists() ? trb1.position : Vector3.Zero, step);
    }

    public override void OnDestroy()
    {
        _blurTexture?.Release();
        _blurTexture = null;
    }

    /// <summary>The texture the blur camera draws into, one per menu visit; dropped when the scene goes.</summary>
    internal RenderTexture? BlurTexture => _blurTexture;

    public void Ramki()
    {
        Place(o1, o01);
        Place(o2, o02);
        Place(o3, o03);
        Place(o4, o04);
    }

    public void SetColors()
    {
        CamContrl.mainColor = CamContrl.mainColor0 = WaterColor;
        Specifications.levelColor = new Color(0f, 0f, 1f, 1f);
        Specifications.red = false;
        Specifications.green = false;
        Specifications.blue = true;
        // A stored (0.3, 0.6, 0.1) becomes (0.6, 1, 0.2), the green being capped. The alpha is
        // forced to 1 afterwards, since mulColor keeps the stored one.
        var grass = mulColor(SavesManager.LoadColor(ProgressKeys.GrassColor, Prefs.GetInt(MenuKeys.Planet)), GrassGain);
        CamContrl.travaColor = grass with { a = 1f };
        if (ground.Exists()) ground.material.color = HazeColor;
        if (part.Exists()) part.main.startColor = CamContrl.mainColor0;
        var mainCamera = GetComponent<Camera>();
        if (mainCamera.Exists()) mainCamera.backgroundColor = HazeColor;
        // Stays last because a missing cam2 ends the method. Render follows the colour change so
        // that the drawn picture has it.
        if (!cam2.Exists()) return;
        cam2.backgroundColor = HazeColor;
        cam2.Render();
    }

    /// <summary>Each of red, green and blue times <paramref name="k"/>, capped at 1; alpha kept.</summary>
    public static Color mulColor(Color col0, float k)
        => new(MathF.Min(col0.r * k, 1f), MathF.Min(col0.g * k, 1f), MathF.Min(col0.b * k, 1f), col0.a);

    public static Vector2 DvigX(Vector2 vTemp0, Vector2 vTemp1, float t) => PanelSlide.DvigX(vTemp0, vTemp1, t);

    /// <summary>
    /// The slot is opened first, and its answer decides whether lastGame shows. RespObj runs 0.1
    /// seconds later and is called by name, so it must keep taking no arguments.
    /// </summary>
    public void SingleGame()
    {
        var planet = SaveSlot.OpenSingle();
        Invoke(nameof(RespObj), PreviewDelay);
        lastGame?.SetActive(planet);
        Swap(sing, _parkB, tempPos.Exists() ? tempPos.position : _inTarget);
    }

    public void MultiGame()
    {
        multiInfo?.SetActive(true);
        SaveSlot.EnterMultiplayer();
        lastGameMulti?.SetActive(SaveSlot.HasMultiplayerCreature());
        Swap(mult, _parkB, tempPos.Exists() ? tempPos.position : _inTarget);
        Invoke(nameof(RespObj), PreviewDelay);
    }

    /// <summary>
    /// Besides returning main, sends the current preview to the height of tr3; CreaturePreview.Step
    /// drops it once it rests above 20. The index is looked up each time because a dropped preview
    /// shifts those after it.
    /// </summary>
    public void BackGame()
    {
        Swap(main, _parkA, _home);
        if (!tto.Exists() || !tr3.Exists()) return;
        var i = tempObj.IndexOf(tto);
        if (i >= 0) vcell[i] = tr3.position;
    }

    public void GameMenu() => Swap(gameMenu, _parkA, _inTarget);

    public void SingleGameMenu() => Swap(singleMenu, _parkA, _inTarget);

    public void AutorsMenu() => Swap(autors, _parkA, _inTarget);

    public void Settings()
    {
        if (sett.Exists()) sett.init = true;
    }

    /// <summary>
    /// The first preview makes tempObj one long and vcell 101. The write to index 0 is what pairs
    /// them, while Add only keeps the number of spare slots at 100.
    /// </summary>
    public void RespObj()
    {
        if (!obj0.Exists()) return;
        var o = Instantiate(obj0);
        o.transform.position = CreaturePreview.SpawnPoint;
        o.name = MenuNames.Preview;
        o.SetActive(true);
        tempObj.Add(o);
        tto = o;
        if (tempPos.Exists()) _inTarget = tempPos.position;
        var rest = trb2.Exists() ? trb2.position : Vector3.Zero;
        vcell.Add(rest);
        vcell[tempObj.Count - 1] = rest;
    }

    public void RunnerGameMass() => runnerMassage?.SetActive(true);

    /// <summary>
    /// No slot is chosen here: SingleGame opened the single-player one when its submenu came in.
    /// </summary>
    public void Game() => Go(Scenes.Universe);

    public void LastGame() => Go(SaveSlot.LastGameScene());

    public void MultiPlayerRed()
    {
        SaveSlot.EnterMultiplayer();
        Go(Scenes.Redactor);
    }

    public void LastMultiPlayer()
    {
        SaveSlot.EnterMultiplayer();
        Go(Scenes.Multipleer);
    }

    public void RunnerGame()
    {
        SaveSlot.EnterRunner();
        runnerMassage?.SetActive(false);
        Go(Scenes.RedactorLand);
    }

    public void Retar() => MenuRoute.Load(SceneManager.GetActiveScene().buildIndex);

    /// <summary>The store is committed first: the window may close before the next frame's commit.</summary>
    public void Out()
    {
        Prefs.Save();
        Application.Quit();
    }

    /// <summary>
    /// The waiting sign goes up before the load is tried. When Load returns false the menu stays,
    /// so the sign and the title are put back.
    /// </summary>
    private void Go(int scene)
    {
        wait?.SetActive(true);
        title?.gameObject.SetActive(false);
        if (MenuRoute.Load(scene)) return;
        wait?.SetActive(false);
        title?.gameObject.SetActive(true);
    }

    /// <summary>
    /// The present incoming panel becomes the outgoing one, so _in must be read before it is
    /// overwritten.
    /// </summary>
    private void Swap(RectTransform? incoming, Vector3 outgoingTarget, Vector3 incomingTarget)
    {
        _out = _in;
        _outTarget = outgoingTarget;
        _in = incoming;
        _inTarget = incomingTarget;
    }

    /// <summary>
    /// DvigX works on X and Y only; the depth is forced to -30 whatever the target's Z is.
    /// </summary>
    private static void Slide(RectTransform? panel, Vector3 target, float step)
    {
        if (!panel.Exists()) return;
        var p = panel.position;
        var moved = PanelSlide.DvigX(new Vector2(p.X, p.Y), new Vector2(target.X, target.Y), step);
        panel.position = new Vector3(moved, PanelDepth);
    }

    private static void Place(Transform? boundary, Transform? anchor)
    {
        if (boundary.Exists() && anchor.Exists()) boundary.position = anchor.position;
    }

    /// <summary>
    /// Without the named camera no texture is made and BlurTexture stays null. Each side is at
    /// least 1, so a window that reports zero size does not ask for an empty texture.
    /// </summary>
    private void BlurSource()
    {
        var camera = GameObject.Find(MenuNames.CameraBlur)?.GetComponent<Camera>();
        if (!camera.Exists()) return;
        _blurTexture = new RenderTexture(Math.Max(Screen.width, 1), Math.Max(Screen.height, 1), BlurDepthBits);
        camera.targetTexture = _blurTexture;
        var image = GameObject.Find(MenuNames.ImageBlur)?.GetComponent<RawImage>();
        if (image.Exists()) image.texture = _blurTexture;
    }
}

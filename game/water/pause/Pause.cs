using System.Numerics;
using Aquagenesis.Ads;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Menu;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Inputs;
using Aquagenesis.Platform.Network;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.UI;
using Aquagenesis.Runner;
using Aquagenesis.Water.Death;
using Aquagenesis.Water.World;

namespace Aquagenesis.Water.Pause;

/// <summary>
/// The stage's pause menu: a key or its button stops time (almost: 0.0001) over a blurred still with a tip,
/// and its buttons lead to the universe, the main menu, out of the game, or to the player's own death.
/// </summary>
public sealed class Pause : Component
{
    public const float PausedScale = 0.0001f;
    public const int UniverseScene = 1;
    public const int MainMenuScene = 0;

    /// <summary>Below this a toggle pauses; the runner resumes at its own speed.</summary>
    private const float PausedBelow = 0.1f;
    private const float HiddenY = 500f;
    private const float ArenaHiddenY = 1200f;
    private const float PanelZ = -670f;
    private const float GiveUpHp = -10f;

    public float p = PausedScale;
    public Vector3 pos;
    public GameObject? menu;
    public bool multi;
    public Settings? sett;
    public GameObject? showVideo;
    public RectTransform? tips;
    public RectTransform? tipsPos;
    public Camera? blurCamera;
    public RawImage? blurImage;
    public int la;
    public int layerMask;
    public GameObject? obj1;
    public GameObject? obj2;
    public GameObject? obj3;
    public GameObject? obj4;
    public GameObject? obj5;
    public GameObject? obj;

    public override void Update()
    {
        if (!Input.GetKeyDown(KeyCode.Home) && !Input.GetKeyDown(KeyCode.Escape) && !Input.GetKeyDown(KeyCode.Menu)) return;
        if (multi) Pau2();
        else Pau();
    }

    /// <summary>Single play: pauses at 0.0001 with the menu over the blurred still, or resumes.</summary>
    public void Pau()
    {
        Time.timeScale = p;
        MovePanel();
        if (p < PausedBelow)
        {
            pos.Y = HiddenY;
            // The runner resumes at its own game speed.
            p = Prefs.GetInt(ProgressKeys.Planet) == HpZero.RunnerSlot ? DisableBalki.k : 1f;
            if (menu.Exists()) menu.SetActive(true);
            BluRender(true);
            ShowTip();
            ShowVideoButton(true);
        }
        else
        {
            BluRender(false);
            if (menu.Exists()) menu.SetActive(false);
            p = PausedScale;
            pos.Y = 0f;
            ShowVideoButton(false);
        }
        if (sett.Exists()) sett.init = true;
    }

    /// <summary>The arena: the panel only slides in and out; time runs on.</summary>
    public void Pau2()
    {
        MovePanel();
        if (p < PausedBelow)
        {
            p = 1f;
            pos.Y = ArenaHiddenY;
            ShowTip();
            ShowVideoButton(true);
        }
        else
        {
            ShowVideoButton(false);
            p = 0f;
            pos.Y = 0f;
        }
    }

    /// <summary>Alternates a stopped, blurred stage with the panel shown and a running one without it.</summary>
    public void PauRed()
    {
        Time.timeScale = p;
        pos.Z = PanelZ;
        MovePanel();
        ShowTip();
        if (p != 0f)
        {
            if (menu.Exists()) menu.SetActive(false);
            p = 0f;
            pos.Y = 0f;
            return;
        }
        p = 1f;
        pos.Y = HiddenY;
        if (menu.Exists()) menu.SetActive(true);
        BluRender(true);
    }

    public void BluRender(bool b) => PauseBlur.Render(this, b);

    /// <summary>
    /// Gives up: the creature the camera follows dies now, through the whole death path (blood, the death
    /// count, the respawn 1.5 s of game time later), so it comes back once time runs again.
    /// </summary>
    public void Dead()
    {
        var followed = Camera.main?.GetComponent<CamContrl>()?.obj;
        var s = followed.Exists() ? followed.GetComponent<Specifications>() : null;
        if (!s.Exists() || s.hp <= 0f) return;
        s.Damage0(s.hp - GiveUpHp, GiveUpHp);
    }

    public void Out() => Application.Quit();

    /// <summary>Leaves the room first, so the other players see this one go at once.</summary>
    public void Out2()
    {
        Net.Disconnect();
        Application.Quit();
    }

    public void Uny()
    {
        if (obj.Exists()) obj.SetActive(true);
        Leave(UniverseScene);
    }

    public void MainMenu() => Leave(MainMenuScene);

    private static void Leave(int scene)
    {
        Time.timeScale = 1f;
        StageExit.Load(scene);
    }

    private void MovePanel()
    {
        if (menu.Exists()) menu.transform.localPosition = pos;
    }

    private void ShowTip()
    {
        if (!tips.Exists()) return;
        if (tipsPos.Exists()) tips.position = tipsPos.position;
        TipsForGame.NewTipsStr();
    }

    private void ShowVideoButton(bool shown)
    {
        if (showVideo.Exists()) showVideo.SetActive(shown && !AdsManager.IsOffBunner());
    }
}

using System.Numerics;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Menu.Graphics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.Sounds;
using Aquagenesis.Platform.UI;
using Aquagenesis.Water;

namespace Aquagenesis.Menu;

/// <summary>
/// The settings panel on "Canvas": loads the player's choices when the scene starts, applies them to the
/// platform and the scene, saves each change, and publishes the process-wide statics that creature, ability,
/// spawner and network code read when they act. Scene loads keep the statics.
/// </summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1708", Justification = "Widgets and their handlers are both named by the game.")]
public sealed class Settings : Component, IQualityTarget
{
    public const int RunnerSlot = -3;
    public const int EconomyFps = 30;
    public const int DefaultFps = -1;
    public const float DefaultSound = 0.5f;
    public const float MusicShare = 0.5f;
    public const int DefaultDifficulty = 3;
    public const float LevelDelay = 0.05f;
    public const float MenuFpsDelay = 1f;
    private static readonly Vector3 CursorAway = new(0f, 0f, -10f);

    public static int graficLevel;
    public static int difficulty;
    public static float soundLevel;
    public static bool JoyContrl;
    public static bool partOn = true;
    public static bool ground;

    public Dropdown? drop;
    public Dropdown? dropDiff;
    public Slider? sliderSound;
    public Toggle? ekoTog;

    /// <summary>The steering toggle: on is tap-to-target, off the stick.</summary>
    public Toggle? controll;

    /// <summary>The main camera's drawn layers with the water layer, and without it.</summary>
    public int one = -1;
    public int two = -1;
    public GameObject? fonGround;
    public GameObject? fonGroundPered;

    /// <summary>The confirmation asked before the highest graphics level.</summary>
    public GameObject? highSetting;

    /// <summary>In the main menu: no water, ground or cursor there.</summary>
    public bool menu;

    /// <summary>The main menu starts without the economy limit.</summary>
    public bool mainMenu;

    /// <summary>The water layer "WaterProDaytime"; it also grows with the player's level.</summary>
    public GameObject? waterObj;

    /// <summary>Set once the panel has been opened: the highest level then asks for confirmation.</summary>
    public bool init;

    private static int Slot => Prefs.GetInt(ProgressKeys.Planet);

    private static bool InRunner => Slot == RunnerSlot;

    public override void Start()
    {
        waterObj ??= GameObject.Find(MenuNames.WaterProDaytime);
        graficLevel = Prefs.GetInt(MenuKeys.GraficLevel, GraphicsLevel.Default);
        if (InRunner && graficLevel == GraphicsLevel.Highest) graficLevel = GraphicsLevel.Default;
        if (drop.Exists()) drop.SetValueWithoutNotify(graficLevel);
        if (dropDiff.Exists())
        {
            difficulty = Prefs.GetInt(ProgressKeys.Difficulty(Slot), DefaultDifficulty);
            dropDiff.SetValueWithoutNotify(difficulty - 1);
            Difficulty();
        }
        if (!menu && !InRunner) Water(true);
        Invoke(nameof(GraficaLevel), LevelDelay);
        soundLevel = Prefs.GetFloat(ProgressKeys.SoundLevel, DefaultSound);
        if (sliderSound.Exists()) sliderSound.SetValueWithoutNotify(soundLevel);
        SoundLevel();
        JoyContrl = false;
        if (ekoTog.Exists()) ekoTog.SetIsOnWithoutNotify(Prefs.GetInt(MenuKeys.Ekonom) == 1);
        Eko();
        if (controll.Exists()) controll.SetIsOnWithoutNotify(Prefs.GetInt(MenuKeys.Controll) == 1);
        Controll();
        if (!mainMenu) return;
        Application.targetFrameRate = DefaultFps;
        Invoke(nameof(inx), MenuFpsDelay);
    }

    /// <summary>The main menu's second word on the frame rate, a second after it starts.</summary>
    public void inx() => Application.targetFrameRate = DefaultFps;

    /// <summary>The level list's handler (and the start-up's delayed call).</summary>
    public void GraficaLevel()
    {
        if (drop.Exists()) graficLevel = drop.value;
        if (menu)
        {
            if (graficLevel == GraphicsLevel.Highest && init) ShowHigh(true);
            else SaveLevel();
        }
        else if (graficLevel < GraphicsLevel.Highest)
        {
            GraphicsLevels.Apply(this, graficLevel);
            SaveLevel();
        }
        else if (init)
        {
            ShowHigh(true);
        }
        else
        {
            HighYes();
            return;
        }
        DecorOffOutsidePlanets();
    }

    /// <summary>The confirmation's yes: the highest level is taken and saved.</summary>
    public void HighYes()
    {
        SaveLevel();
        GraphicsLevels.ApplyHighest(this, menu);
        ShowHigh(false);
        DecorOffOutsidePlanets();
    }

    /// <summary>The confirmation's no: the list shows the saved level again and nothing changes.</summary>
    public void HighNo()
    {
        // The static follows the list back, so it never reads a level that is not in effect.
        graficLevel = Prefs.GetInt(MenuKeys.GraficLevel, GraphicsLevel.Default);
        if (drop.Exists()) drop.SetValueWithoutNotify(graficLevel);
        ShowHigh(false);
    }

    /// <summary>The difficulty list: the planet's difficulty is saved and the damage factors follow it.</summary>
    public void Difficulty()
    {
        if (!dropDiff.Exists()) return;
        difficulty = dropDiff.value + 1;
        Prefs.SetInt(ProgressKeys.Difficulty(Slot), difficulty);
        Specifications.SetDifficulty();
    }

    /// <summary>The volume slider: every sound of the scene at this volume, the music at half of it.</summary>
    public void SoundLevel()
    {
        if (sliderSound.Exists()) soundLevel = sliderSound.value;
        foreach (var source in GameObject.FindObjectsOfType<AudioSource>())
        {
            source.enabled = true;
            source.volume = source.gameObject.name == MenuNames.Music ? soundLevel * MusicShare : soundLevel;
        }
        Prefs.SetFloat(ProgressKeys.SoundLevel, soundLevel);
    }

    /// <summary>The economy toggle: 30 frames per second, or the platform's own rate.</summary>
    public void Eko()
    {
        var on = ekoTog.Exists() && ekoTog.isOn;
        Application.targetFrameRate = on ? EconomyFps : DefaultFps;
        Prefs.SetInt(MenuKeys.Ekonom, on ? 1 : 0);
    }

    /// <summary>The steering toggle's change handler: the scheme is saved and taken at once.</summary>
    public void Controll()
    {
        var on = controll.Exists() && controll.isOn;
        Prefs.SetInt(MenuKeys.Controll, on ? 1 : 0);
        JoyContrl = !on;
        if (menu) return;
        var cursor = GameObject.Find(WaterNames.Cursor);
        if (cursor.Exists()) cursor.transform.position = CursorAway;
    }

    void IQualityTarget.TextureLimit(int limit) => QualitySettings.masterTextureLimit = limit;

    /// <summary>Particles on or off, for the tails' bubble trails in use now and every effect from here on.</summary>
    public void PartOn(bool partSt) => SceneQuality.PartOn(partSt);

    /// <summary>The water layer: drawn by the main camera and shown, or neither.</summary>
    public void Water(bool onWater) => SceneQuality.Water(onWater, onWater ? one : two, waterObj);

    /// <summary>The deep background and its ground layers.</summary>
    public void GraundSw(bool gr0) => SceneQuality.Ground(gr0, fonGround, fonGroundPered);

    private void SaveLevel()
    {
        if (!InRunner) Prefs.SetInt(MenuKeys.GraficLevel, graficLevel);
    }

    private void ShowHigh(bool shown)
    {
        if (highSetting.Exists()) highSetting.SetActive(shown);
    }

    private static void DecorOffOutsidePlanets()
    {
        if (Slot < 0) SceneQuality.DecorOff();
    }

    /// <summary>Back to the values a fresh process starts with.</summary>
    public static void ResetState()
    {
        graficLevel = 0;
        difficulty = 0;
        soundLevel = 0f;
        JoyContrl = false;
        partOn = true;
        ground = false;
    }
}

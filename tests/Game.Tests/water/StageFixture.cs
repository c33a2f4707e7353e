/*
 * Builds a small scene by hand in one constructor and exposes its objects through read-only
 * properties, so a caller can act on the creature and then read the texts, fills and panels. The
 * slot preference is written before the first object exists. The creature comes last, because its
 * vitals component is handed the prestige panel and text made before it. The constructor advances
 * no frame.
 */
using System.Numerics;
using Aquagenesis.Creature;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Menu;
using Aquagenesis.Npc;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.UI;
using Aquagenesis.Water;
using Aquagenesis.Water.Swimming;

namespace Aquagenesis.Tests.Water;

/// <summary>The few objects of a water stage the player's vital state looks up, built on slot 6.</summary>
internal sealed class StageFixture
{
    public const int Slot = 6;

    public StageFixture(float templateHp = 1f)
    {
        Prefs.SetInt("Planet", Slot);
        var camera = new GameObject("Main Camera").AddComponent<Camera>();
        camera.orthographic = true;
        camera.orthographicSize = 6f;
        Camera = camera;
        Water = new GameObject("Water");
        Difficulties = new GameObject("Difficulty").AddComponent<Dropdown>();
        // The five entries give the dropdown valid indexes 0 to 4.
        Difficulties.AddOptions(["Easy", "Normal", "Medium", "Hard", "Insane"]);
        // The settings take direct references, so the water object and the dropdown must already
        // exist here.
        new GameObject(WaterNames.Canvas).AddComponent(new Settings { waterObj = Water, dropDiff = Difficulties });
        DnkText = new GameObject(WaterNames.Dnk).AddComponent<Text>();
        LevelText = new GameObject(WaterNames.LevelT).AddComponent<Text>();
        HpFill = new GameObject(WaterNames.ImHp).AddComponent<Image>();
        ExpFill = new GameObject(WaterNames.ExpH).AddComponent<Image>();
        Prestige = new GameObject("Prestige");
        // Switched off before anything is added, so the buttons join an inactive panel and the
        // text below it is inactive in the hierarchy too.
        Prestige.SetActive(false);
        PrestigeButtons = Prestige.AddComponent<Perst>();
        PrestigeText = new GameObject("PrestigeText", Prestige.transform).AddComponent<Text>();
        new GameObject(WaterNames.Resp).AddComponent<GenerationMobs>().enabled = false;
        var monstr = new GameObject(CreatureNames.Monstr);
        // The single-argument constructor sets x, y and z alike to 0.8.
        monstr.transform.localScale = new Vector3(0.8f);
        Move = monstr.AddComponent(new Move { camk0 = 1f, maxSpeedPow = 2f, maxSpeedPow0 = 2f, maxSpeed0 = 0.5f });
        // Only the factors a level-up raises are read here; the swimming itself stays off.
        Move.enabled = false;
        // The constructor argument ends up only here, as the creature's maximum health.
        Player = monstr.AddComponent(new Specifications { maxHp = templateHp, prestig = Prestige, prestigeText = PrestigeText });
    }

    public Dropdown Difficulties { get; }
    public Text DnkText { get; }
    public Text LevelText { get; }
    public Image HpFill { get; }
    public Image ExpFill { get; }
    public GameObject Prestige { get; }
    public Perst PrestigeButtons { get; }
    public Text PrestigeText { get; }

    public Camera Camera { get; }
    public GameObject Water { get; }
    public Move Move { get; }
    public Specifications Player { get; }
}

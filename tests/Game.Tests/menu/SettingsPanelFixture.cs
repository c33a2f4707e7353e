/*
 * Builds the smallest stage on which the settings panel can work, and hands its pieces to the
 * tests as properties. The order matters: the water layer takes the camera's transform and the
 * Settings component, so both are made before it. Nothing is stepped here; a test runs its own
 * harness frames afterwards to let the settings start.
 */
using Aquagenesis.Menu;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.Sounds;
using Aquagenesis.Platform.UI;
using Aquagenesis.Templates.Menu;
using Aquagenesis.Water.Background;

namespace Aquagenesis.Tests.Menu;

/// <summary>A stage's main camera with its deep background, the water layer, a music and a sound source, and the settings panel.</summary>
internal sealed class SettingsPanelFixture
{
    public SettingsPanelFixture(bool menu = false)
    {
        var camera = new GameObject("Main Camera") { tag = "MainCamera" };
        Camera = camera.AddComponent(new Camera { orthographic = true });
        Deep = camera.AddComponent<DecorMobContrl>();
        Deep.fon = new GameObject("Plane");
        Music = new GameObject("Music").AddComponent<AudioSource>();
        Sound = new GameObject("Splash").AddComponent<AudioSource>();
        // Starts disabled so that a test can see the settings switch the source on.
        Sound.enabled = false;
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>();
        Settings = canvas.AddComponent<Settings>();
        Water = WaterLayerTemplate.Build(camera.transform, Settings, 16f);
        // The difficulty list is asked for only outside the menu, so the two flags are always
        // opposite.
        Window = SettingsPanelTemplate.Place(canvas.transform, new SettingsPanelTemplate.Placement(Menu: menu, Difficulty: !menu));
    }

    public Camera Camera { get; }
    public DecorMobContrl Deep { get; }
    public AudioSource Music { get; }
    public AudioSource Sound { get; }
    public Settings Settings { get; }
    public GameObject Water { get; }
    public CloseWindow Window { get; }

    /// <summary>
    /// The null-forgiving read relies on the panel template having filled highSetting; it is looked
    /// up on each access.
    /// </summary>
    public GameObject High => Settings.highSetting!;
}

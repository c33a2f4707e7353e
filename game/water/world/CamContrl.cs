/*
 * Start settles the static colours that other scenery reads, such as the pop-bubble taking
 * mainColor0, and LateUpdate moves the camera after the player. With multi set, Start takes a
 * fixed water colour and the saved grass colour and returns early; otherwise it makes sure the
 * planet has colours, derives the tint from the dominant water channel and paints the scene. The
 * statics outlive the camera until ResetState clears them.
 */
using System.Numerics;
using Aquagenesis.Creature;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.Rendering.Particles;
using Aquagenesis.Platform.UI;
using Aquagenesis.Universe;

namespace Aquagenesis.Water.World;

/// <summary>
/// The water stage's main camera: settles the planet's colours when the stage starts and follows the player
/// every late frame.
/// </summary>
public sealed class CamContrl : Component
{
    public const float FollowSpeed = 3f;
    public const float OverlayAlpha = 0.15f;

    private static readonly Color MultiWater = new(0.75f, 0.75f, 1f, 1f);

    /// <summary>The water colour: the level tint times the level brightness.</summary>
    public static Color mainColor;

    /// <summary>The level tint without brightness.</summary>
    public static Color mainColor0;

    /// <summary>The grass colour; plain green until a stage camera settles the planet's.</summary>
    public static Color travaColor = Color.green;

    public GameObject? obj;
    public Transform? camTransform;
    public Camera? cam1;
    public Camera? cam2;
    public Image? cam3;
    public GameObject? ground;
    public ParticleSystem? bubblePlart;
    public Material? trava;
    public bool multi;
    public Transform? water;
    public Transform? fon1;
    public Transform? fon2;

    private Transform? _objTransform;

    public override void Start()
    {
        var slot = Prefs.GetInt(ProgressKeys.Planet);
        if (multi)
        {
            travaColor = PlanetColours.Grass(SavesManager.LoadColor0(ProgressKeys.GrassColor, slot), 1f);
            mainColor = mainColor0 = MultiWater;
            return;
        }
        // Must run before the loads below, which read the colours it may have just saved.
        GenerateUnsaved(slot);
        var channel = PlanetColours.Dominant(SavesManager.LoadColor0(ProgressKeys.WaterColor, slot));
        Specifications.levelColor = PlanetColours.LevelColor(channel);
        Specifications.red = channel == LevelChannel.Red;
        Specifications.green = channel == LevelChannel.Green;
        Specifications.blue = channel == LevelChannel.Blue;
        mainColor = mainColor0 = PlanetColours.Tint(channel);
        var brightness = PlanetColours.Brightness(SavedProgress.Level(slot));
        // Dims only mainColor, since mainColor0 was assigned first; a channel of 0.8 at brightness
        // 0.5 becomes 0.4, and the factor 1 leaves alpha alone.
        mainColor *= new Color(brightness, brightness, brightness, 1f);
        travaColor = PlanetColours.Grass(SavesManager.LoadColor0(ProgressKeys.GrassColor, slot), 1f);
        Paint(PlanetColours.Background(channel));
        camTransform = transform;
        _objTransform = obj.Exists() ? obj.transform : null;
        travaColor.a = PlanetColours.GrassAlpha;
        if (trava is not null) trava.color = travaColor;
    }

    public override void LateUpdate()
    {
        // Looks obj up again when the cached target is missing or its object is gone. The multi
        // branch depends on this, because Start returns there before caching a target.
        if (_objTransform is null || !_objTransform.gameObject.Exists())
            _objTransform = obj.Exists() ? obj.transform : null;
        if (_objTransform is null) return;
        var cam = camTransform ?? transform;
        var p = cam.position;
        // Covers a share of the remaining distance, so the camera slows as it gets near: a 0.02 s
        // frame gives 3 * 0.02 = 0.06, or 0.6 units of a gap of 10. Z is kept from the camera.
        var xy = Vec.Lerp(new Vector2(p.X, p.Y), new Vector2(_objTransform.position.X, _objTransform.position.Y), FollowSpeed * Time.deltaTime);
        cam.position = new Vector3(xy, p.Z);
    }

    // A planet's first visit draws its colours from the palettes on this camera and saves them for good.
    private void GenerateUnsaved(int slot)
    {
        var sphere = GetComponent<SphereTest>();
        if (sphere is null || sphere.waterColor.Length == 0 || sphere.travaColor.Length == 0) return;
        // The water colour alone decides; once it is saved, the grass colour is not drawn again
        // either.
        if (!PlanetColours.IsUnsaved(SavesManager.LoadColor0(ProgressKeys.WaterColor, slot))) return;
        var (water, grass) = PlanetColours.Generate(slot, sphere.waterColor, sphere.travaColor);
        SavesManager.SaveColor(ProgressKeys.WaterColor, water, slot);
        SavesManager.SaveColor(ProgressKeys.GrassColor, grass, slot);
    }

    /// <summary>
    /// Reads mainColor0 for the bubbles, so the tint must be set before the call.
    /// </summary>
    private void Paint(Color background)
    {
        var groundRenderer = ground.Exists() ? ground.GetComponent<Renderer>() : null;
        if (groundRenderer is not null) groundRenderer.material.color = background;
        if (bubblePlart is not null) bubblePlart.main.startColor = mainColor0;
        if (cam1 is not null) cam1.backgroundColor = background;
        if (cam2 is not null) cam2.backgroundColor = background;
        if (cam3 is not null) cam3.color = new Color(background.r, background.g, background.b, OverlayAlpha);
    }

    public static void ResetState()
    {
        mainColor = mainColor0 = default;
        travaColor = Color.green;
    }
}

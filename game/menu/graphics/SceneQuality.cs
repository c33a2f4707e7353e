using Aquagenesis.Abilities.Tails;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Water.Background;

namespace Aquagenesis.Menu.Graphics;

/// <summary>What a graphics choice changes in the running scene: tail trails, the water layer, the deep background.</summary>
public static class SceneQuality
{
    /// <summary>Trails emit twice their tail's beat when on.</summary>
    public const float TrailPerBeat = 2f;

    public static void PartOn(bool on)
    {
        Settings.partOn = on;
        foreach (var tail in GameObject.FindObjectsOfType<Hvost>())
        {
            if (!tail.enAnim || tail.em is null) continue;
            tail.em.rateOverTime = on ? TrailPerBeat * tail.animSpeed : 0f;
        }
    }

    public static void Water(bool on, int cullingMask, GameObject? water)
    {
        var camera = Camera.main;
        if (camera.Exists()) camera.cullingMask = cullingMask;
        if (!water.Exists()) return;
        var renderer = water.GetComponent<Renderer>();
        if (renderer.Exists()) renderer.enabled = on;
        water.SetActive(on);
    }

    /// <summary>The main camera's deep background and its plane; the ground layers follow the camera while shown.</summary>
    public static void Ground(bool on, GameObject? far, GameObject? near)
    {
        Settings.ground = on;
        var camera = Camera.main;
        var deep = camera.Exists() ? camera.GetComponent<DecorMobContrl>() : null;
        if (deep.Exists())
        {
            deep.enabled = on;
            if (deep.fon.Exists()) deep.fon.SetActive(on);
        }
        if (!far.Exists()) return;
        Attach(far, on, camera);
        if (near.Exists()) Attach(near, on, camera);
    }

    /// <summary>Outside the planets (menu, arena, runner) the deep background never runs.</summary>
    public static void DecorOff()
    {
        var camera = Camera.main;
        var deep = camera.Exists() ? camera.GetComponent<DecorMobContrl>() : null;
        if (deep.Exists()) deep.enabled = false;
    }

    private static void Attach(GameObject layer, bool on, Camera? camera)
    {
        layer.SetActive(on);
        layer.transform.SetParent(on && camera.Exists() ? camera.transform : null);
    }
}

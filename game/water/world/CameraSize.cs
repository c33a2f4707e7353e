/*
 * Gives the camera's viewport full width and height `f`, anchored at the origin; `SetF` stores the
 * fraction even while no camera exists, and `Start` applies the stored value once it has one.
 */
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Water.World;

/// <summary>Keeps a camera's viewport at a fraction of the screen's height.</summary>
public sealed class CameraSize : Component
{
    public static Camera? cam;
    public static float f = 1f;

    public override void Start()
    {
        cam = GetComponent<Camera>();
        Resize();
    }

    public static void Resize()
    {
        if (cam.Exists()) cam.rect = new Rect(0f, 0f, 1f, f);
    }

    public static void SetF(float f0)
    {
        f = f0;
        Resize();
    }

    public static void ResetState()
    {
        cam = null;
        f = 1f;
    }
}

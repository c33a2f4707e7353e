/*
 * Assembles the universe camera as a chain of rig, pivot and camera, so turning either parent
 * swings the camera around the map's centre. One ToPlanet director on the camera object is shared
 * by the returned pivot controller and the shooting star. The star is a child of the camera and
 * follows it wherever it flies.
 */
using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Universe;

namespace Aquagenesis.Templates.Universe;

/// <summary>The camera assembly of the universe: the rig (yaw, flights), the pivot (pitch, the orbit rig) and the main camera.</summary>
public static class UniverseRigTemplate
{
    public const string RigName = "CameraRig";
    public const string PivotName = "CameraPivot";
    public static readonly Vector3 MapCentre = new(0f, 53f, 0f);
    public const float Distance = 510f;
    public const int SkyLayer = 30;
    public const int DecorLayer = 31;

    public static MoveCameraUnivers Create(out Camera camera)
    {
        var rig = new GameObject(RigName);
        rig.transform.position = MapCentre;
        var pivot = new GameObject(PivotName, rig.transform);
        var cam = new GameObject("Main Camera", pivot.transform) { tag = "MainCamera" };
        cam.transform.localPosition = new Vector3(0f, 0f, -Distance);
        // Clearing depth alone keeps the sky that SkyCamera drew earlier. The mask leaves out the
        // sky and decor layers, so neither the quad nor the unbaked decor can appear in this view.
        camera = cam.AddComponent(new Camera
        {
            fieldOfView = 60f,
            nearClipPlane = 1f,
            farClipPlane = 6000f,
            clearFlags = CameraClearFlags.Depth,
            cullingMask = ~((1 << SkyLayer) | (1 << DecorLayer)),
            depth = 0f,
        });
        cam.AddComponent(new GenerationPlanet());
        var director = cam.AddComponent(new ToPlanet());
        ShootingStar(cam.transform, director);
        return pivot.AddComponent(new MoveCameraUnivers { root0 = rig.transform, pl = director });
    }

    /// <summary>The meteor flies in a small box just in front of the camera; it starts outside it, so it is launched at once.</summary>
    private static void ShootingStar(Transform camera, ToPlanet director)
    {
        var sky = new GameObject("Meteors", camera);
        sky.transform.localPosition = new Vector3(0f, 0f, 30f);
        // FollowStar's distances are therefore tenths of a unit in front of the camera.
        sky.transform.localScale = Vector3.One * 0.1f;
        var star = new GameObject("ShootingStar", sky.transform);
        star.transform.localPosition = new Vector3(FollowStar.HalfWidth * 2f, 0f, FollowStar.StartZ);
        var texture = UniverseTextures.Streak(128, 16);
        // 128 pixels at 4 per unit give a streak 32 units long, 3.2 after the parent's scale. The
        // pivot at 0.04 puts the object's position near the left end instead of the middle.
        var sprite = Sprite.Create(texture, new Rect(0f, 0f, 128f, 16f), new Vector2(0.04f, 0.5f), 4f);
        star.AddComponent(new SpriteRenderer { sprite = sprite, color = new Color(0.85f, 0.92f, 1f, 0.9f) });
        star.AddComponent(new FollowStar { pl = director });
    }
}

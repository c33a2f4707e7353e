/*
 * Builds the camera and the touch stick for walking on land. Create stacks rig, pitch pivot and
 * camera, gives the walker to Camcon and the two pivots to CameraControlGameLand, then joins that
 * control with the stick in the returned GameLandTouchControl. Haze is a separate step that
 * changes the shared Lighting settings; it uses the same Sky colour as the camera's background, so
 * faded ground blends into it.
 */
using System.Numerics;
using Aquagenesis.Land;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.UI;
using Aquagenesis.Templates.Water.Controls;
using Aquagenesis.Water.Controls;

namespace Aquagenesis.Templates.Land;

/// <summary>
/// The walking game's view and controls: a yaw pivot that follows the walker, a pitch pivot under it with the
/// camera behind, and a canvas with the floating stick; the touch router hands fingers to stick and camera.
/// </summary>
public static class LandRigTemplate
{
    public const string RigName = "LandCamera";
    public const string PitchName = "LandPitch";
    public const string CanvasName = "LandControls";
    public const string KnobName = "JoyLand";
    public const string BaseName = "JoyLandBase";
    public const float StartPitch = 22f;
    public const float Distance = 60f;
    public const float Lift = 8f;

    private const int SpritePixels = 128;
    private const float KnobShare = 0.9f;
    private static readonly Color Sky = new(0.62f, 0.76f, 0.9f);
    /// <summary>
    /// Alpha is 0, so both stick pictures start invisible; JoyLandGame receives the two images.
    /// </summary>
    private static readonly Color StickColor = new(1f, 0.97f, 0.88f, 0f);

    public static GameLandTouchControl Create(Transform walker, out Camera camera)
    {
        var rig = new GameObject(RigName);
        rig.transform.position = walker.position + new Vector3(0f, Lift, 0f);
        rig.AddComponent(new Camcon { cel = walker });
        var pitch = new GameObject(PitchName, rig.transform);
        pitch.transform.localEulerAngles = new Vector3(StartPitch, 0f, 0f);
        var cam = new GameObject("Main Camera", pitch.transform) { tag = "MainCamera" };
        // The offset is turned by the pitch pivot: at 22 degrees, 60 units back become about 56
        // back and 22 up, on top of the rig's lift of 8.
        cam.transform.localPosition = new Vector3(0f, 0f, -Distance);
        camera = cam.AddComponent(new Camera
        {
            fieldOfView = 55f,
            nearClipPlane = 0.5f,
            farClipPlane = 1400f,
            backgroundColor = Sky,
        });
        // Yaw turns the rig and pitch turns only its child, so the two angles never mix into a
        // sideways roll.
        var orbit = rig.AddComponent(new CameraControlGameLand { controlX = pitch.transform, controlY = rig.transform });
        var joy = Stick(Canvas());
        return rig.AddComponent(new GameLandTouchControl { joy = joy, cameraControl = orbit });
    }

    /// <summary>Distant slopes fade into the sky, which hides where the shown tiles end.</summary>
    public static void Haze()
    {
        Lighting.fogColor = Sky;
        Lighting.fogStart = 250f;
        // Fog is complete at 780, well inside the camera's far plane of 1400, so ground has taken
        // the sky's colour before it is clipped.
        Lighting.fogEnd = 780f;
        Lighting.direction = Vector3.Normalize(new Vector3(-0.5f, -0.8f, 0.35f));
        Lighting.rimStrength = 0.15f;
    }

    private static Transform Canvas()
    {
        var canvas = new GameObject(CanvasName);
        canvas.AddComponent(new Canvas { renderMode = RenderMode.ScreenSpaceOverlay });
        return canvas.transform;
    }

    private static JoyLandGame Stick(Transform canvas)
    {
        // Sizes follow the screen width at the time of building and are not worked out again here.
        var reach = JoyMath.FullStrength(Screen.width);
        var knobSize = reach * KnobShare;
        // The base has room for a knob pushed out by the full reach. With a reach of 100 the knob
        // is 90 wide and the base 290: 100 + 45 = 145, half the base. The base is also created
        // first, so the knob is drawn over it.
        var stickBase = Widget(BaseName, canvas, 2f * reach + knobSize, ControlSprites.Base(SpritePixels));
        var knob = Widget(KnobName, canvas, knobSize, ControlSprites.Knob(SpritePixels));
        return knob.AddComponent(new JoyLandGame
        {
            rect = knob.GetComponent<RectTransform>(),
            im = knob.GetComponent<Image>(),
            objRect = stickBase.GetComponent<RectTransform>(),
            objIm = stickBase.GetComponent<Image>(),
        });
    }

    private static GameObject Widget(string name, Transform canvas, float size, Sprite sprite)
    {
        var go = new GameObject(name, canvas);
        go.AddComponent(new RectTransform { sizeDelta = new Vector2(size, size) });
        // The pictures take no raycasts, so they do not block touches on what lies under them.
        go.AddComponent(new Image { sprite = sprite, color = StickColor, raycastTarget = false });
        return go;
    }
}

using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Inputs;

namespace Aquagenesis.Land;

/// <summary>
/// Routes the fingers of the walking game: a touch beginning on the left half owns the stick, one beginning
/// on the right half owns the camera, each until it ends. The mouse is the first finger, the arrow keys a second.
/// </summary>
public sealed class GameLandTouchControl : Component
{
    public const int Free = -1;

    public int touchJoy = Free;
    public int touchCamera = Free;
    public JoyLandGame? joy;
    public CameraControlGameLand? cameraControl;

    private readonly KeyboardFinger _keys = new();

    public override void Update()
    {
        for (var i = 0; i < Input.touchCount; i++) Route(Input.GetTouch(i));
        if (_keys.TryRead(JoyLandGame.r0, out var keys)) Route(keys);
    }

    /// <summary>Hands one touch to the control that owns its finger, or lets it take a free side.</summary>
    public void Route(Touch touch)
    {
        var p = new Vector3(touch.position, 0f);
        var id = touch.fingerId;
        switch (touch.phase)
        {
            case TouchPhase.Ended:
                if (id == touchCamera)
                {
                    cameraControl?.TouchOff();
                    touchCamera = Free;
                }
                else if (id == touchJoy)
                {
                    joy?.TouchOff();
                    touchJoy = Free;
                }
                break;
            case TouchPhase.Began:
                if (p.X > Screen.width * 0.5f)
                {
                    if (touchCamera != Free) break;
                    touchCamera = id;
                    cameraControl?.TouchOn(p);
                }
                else if (touchJoy == Free)
                {
                    touchJoy = id;
                    joy?.TouchOn(p);
                }
                break;
            default:
                if (id == touchCamera) cameraControl?.Touch(p);
                else if (id == touchJoy) joy?.Touch(p);
                break;
        }
    }
}

using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Inputs;
using Aquagenesis.Platform.Physics3D;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.UI;

namespace Aquagenesis.Editor;

/// <summary>
/// The editor's shared pointer state, refreshed before every other editor step of the frame: whether the primary
/// pointer went down on a collider or went up this frame, and what the last press hit.
/// </summary>
[RunOrder(Order)]
public sealed class MouseButton : Component
{
    /// <summary>Runs before the parts, the shop preview and the body controls that read the flags.</summary>
    public const int Order = -1000;

    /// <summary>True for the frame the pointer went down and its ray hit a collider.</summary>
    public static bool push;

    /// <summary>True for the frame the pointer went up.</summary>
    public static bool up;

    /// <summary>The object of the last press hit, or the part another control selected; none after a press on nothing.</summary>
    public static GameObject? obj;

    /// <summary>The pointer: the first touch while any is down, else the mouse.</summary>
    public static Vector2 PointerPosition => Input.touchCount > 0
        ? Input.GetTouch(0).position
        : new Vector2(Input.mousePosition.X, Input.mousePosition.Y);

    public override void Start()
    {
        push = false;
        up = false;
    }

    public override void Update()
    {
        push = false;
        up = false;
        if (Input.GetMouseButtonDown(0))
        {
            var cam = Camera.main;
            if (cam.Exists() && Physics.Raycast(cam.ScreenPointToRay(Input.mousePosition), out var hit))
            {
                push = true;
                obj = hit.collider.gameObject;
            }
            else
            {
                obj = null;
            }
        }
        if (Input.GetMouseButtonUp(0)) up = true;
    }

    /// <summary>
    /// True when a press began this frame off the interface. The mouse is tested against the interface too, so
    /// a click on a button over a part does not grab the part.
    /// </summary>
    public static bool IsTouch()
    {
        if (!Input.touchSupported) return Input.GetMouseButtonDown(0) && !EventSystem.current.IsPointerOverGameObject();
        for (var i = 0; i < Input.touchCount; i++)
        {
            var touch = Input.GetTouch(i);
            if (touch.phase == TouchPhase.Began && !EventSystem.current.IsPointerOverGameObject(touch.fingerId)) return true;
        }
        return false;
    }

    public static void ResetStatics()
    {
        push = false;
        up = false;
        obj = null;
    }
}

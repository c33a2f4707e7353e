using System.Numerics;
using Aquagenesis.Platform.Inputs;

namespace Aquagenesis.Water.Controls;

/// <summary>The one pointer the steering reads: the first touch while a finger is down, else the mouse.</summary>
internal static class PointerInput
{
    public static Vector3 Position
    {
        get
        {
            if (Input.touchCount > 0) return new Vector3(Input.GetTouch(0).position, 0f);
            return Input.mousePosition;
        }
    }

    public static bool Pressed
        => Input.GetMouseButtonDown(0) || (Input.touchCount > 0 && Input.GetTouch(0).phase == TouchPhase.Began);

    public static bool Released
        => Input.GetMouseButtonUp(0) || (Input.touchCount > 0 && Input.GetTouch(0).phase is TouchPhase.Ended or TouchPhase.Canceled);
}

using System.Numerics;
using Aquagenesis.Platform.Core;

namespace Aquagenesis.Land;

/// <summary>
/// The orbit camera of the walking game: a drag on the right half tilts the pitch pivot and turns the yaw pivot,
/// 0.2° per pixel. The yaw is published for the walker to turn toward.
/// </summary>
public sealed class CameraControlGameLand : Component
{
    public const float DegreesPerPixel = 0.2f;

    /// <summary>The current yaw angles, read by the walker as its heading target.</summary>
    public static Vector3 localEulerAnglesY;

    public Transform? controlX;
    public Transform? controlY;
    public Vector3 localEulerAngles;
    public Vector3 localEulerAngles0;
    public Vector3 localEulerAnglesRoot;
    public Vector3 touch0;

    public override void Start()
    {
        localEulerAnglesY = Vector3.Zero;
        if (controlX is not null) localEulerAngles = controlX.localEulerAngles;
    }

    public void TouchOn(Vector3 cursorPos)
    {
        touch0 = cursorPos;
        localEulerAngles0 = localEulerAngles;
        localEulerAnglesRoot = localEulerAnglesY;
    }

    public void Touch(Vector3 cursorPos)
    {
        localEulerAngles = localEulerAngles0 + new Vector3((touch0.Y - cursorPos.Y) * DegreesPerPixel, 0f, 0f);
        if (controlX is not null) controlX.localEulerAngles = localEulerAngles;
        // The wrap moves the drag's starting pitch too, so later frames of the same drag add the whole offset again.
        if (localEulerAngles.X > 180f)
        {
            localEulerAngles.X -= 360f;
            localEulerAngles0.X = localEulerAngles.X;
        }
        else if (localEulerAngles.X < -180f)
        {
            localEulerAngles.X += 360f;
            localEulerAngles0.X = localEulerAngles.X;
        }
        localEulerAnglesY = localEulerAnglesRoot + new Vector3(0f, (cursorPos.X - touch0.X) * DegreesPerPixel, 0f);
        if (controlY is not null) controlY.localEulerAngles = localEulerAnglesY;
    }

    public void TouchOff()
    {
    }

    public static void ResetState() => localEulerAnglesY = Vector3.Zero;
}

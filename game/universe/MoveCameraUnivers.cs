using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Inputs;
using Aquagenesis.Platform.Mathematics;

namespace Aquagenesis.Universe;

/// <summary>
/// The star map's orbit rig, on the camera pivot: a drag turns the pitch (this object's local x) and the yaw (the
/// rig's local z), a release flings the view on and leaves a slow spin; during the director's flights it levels
/// the view and on back steps it brings back the pose the player had.
/// </summary>
public sealed class MoveCameraUnivers : Component
{
    public const float DragDegreesPerPixel = 0.2f;
    public const float FlingFactor = 0.009f;
    public const float AutoSpin = 0.02f;
    public const float Settle = 4f;
    public const float YawReturn = 400f;
    public const float SystemPitch = 115f;
    public const float LevelPitch = 178f;
    public static readonly Vector3 StartPitch = new(-60f, 0f, 0f);
    public static readonly Vector3 StartYaw = new(0f, 0f, 30f);

    /// <summary>Which way the director's pan at a star moves for a vertical drag: -1 when the view was levelled upside down.</summary>
    public static float k2 = 1f;

    public Transform? trans;
    public Transform? root0;
    public ToPlanet? pl;
    public Vector3 localEulerAngles;
    public Vector3 localEulerAnglesY;
    public Vector3 localEulerAngles0;
    public Vector3 localEulerAnglesRoot;
    public Vector2 touch0;
    public bool contrl;
    public float sdvigy;
    public float sdvigx;
    public float speedY0;
    public float speedX0;
    public float speedY1;
    public float speedX1;
    public bool autoDvig = true;
    public float k = 1f;
    public Vector3[] tempV = [];
    public Vector3[] tempV2 = [];
    public bool b;
    public Vector3 zero;

    public override void Awake()
    {
        trans = transform;
        tempV = new Vector3[2];
        tempV2 = new Vector3[2];
        localEulerAngles = StartPitch;
        transform.localEulerAngles = localEulerAngles;
        localEulerAnglesY = StartYaw;
        if (root0 is not null) root0.localEulerAngles = localEulerAnglesY;
        localEulerAngles0 = localEulerAngles;
        localEulerAnglesRoot = localEulerAnglesY;
    }

    public override void Update()
    {
        var director = pl.Exists() ? pl : null;
        var flying = director is not null && (director.back || director.backf1 || director.backf2 || director.go || director.faza1);
        var dt = Time.deltaTime;
        if (!flying) FreeControl(director, dt);
        else if (director!.go && !(director.back || director.backf1 || director.backf2 || director.faza1 || director.faza2)) Flight(director, dt);
        else if (director.back && !(director.backf1 || director.backf2 || director.go || director.faza2)) Back(director, dt);
        else Hold(director);
    }

    private void FreeControl(ToPlanet? director, float dt)
    {
        b = false;
        var pointer = Pointer();
        if (Input.GetMouseButtonDown(0))
        {
            if (InNoDragZone(pointer))
            {
                speedX0 = speedY0 = 0f;
            }
            else
            {
                touch0 = pointer;
                contrl = true;
                localEulerAngles0 = localEulerAngles;
                localEulerAnglesRoot = localEulerAnglesY;
            }
        }
        else if (Input.GetMouseButtonUp(0))
        {
            contrl = false;
            // A frame of no time has no speed to fling with.
            speedX1 = dt > 0f ? speedX0 / dt * FlingFactor : 0f;
            speedY1 = dt > 0f ? speedY0 / dt * FlingFactor : 0f;
            autoDvig = MathF.Abs(speedX1) > AutoSpin && !(director?.newSpawn ?? false);
        }
        var yaw = contrl ? Drag(pointer) : Coast(dt);
        localEulerAnglesY = yaw;
        if (root0 is not null) root0.localEulerAngles = localEulerAnglesY;
        if (director is { faza3: true, newSpawn: false })
        {
            tempV[1] = localEulerAngles;
            tempV2[1] = localEulerAnglesY;
        }
    }

    /// <summary>One frame of a drag; returns the new yaw pose.</summary>
    private Vector3 Drag(Vector2 pointer)
    {
        sdvigy = (touch0.Y - pointer.Y) * DragDegreesPerPixel;
        speedY0 = sdvigy + (localEulerAngles0.X - localEulerAngles.X);
        localEulerAngles = localEulerAngles0 + new Vector3(sdvigy, 0f, 0f);
        if (localEulerAngles.X > 180f || localEulerAngles.X < -180f)
        {
            localEulerAngles.X += localEulerAngles.X > 180f ? -360f : 360f;
            speedY0 = 0f;
            // The drag goes on from the wrapped pitch and from here, so the next frame does not add the whole drag again.
            localEulerAngles0.X = localEulerAngles.X;
            touch0.Y = pointer.Y;
        }
        transform.localEulerAngles = localEulerAngles;
        var direction = localEulerAngles.X > 0f && localEulerAngles.X < 180f ? -1f : 1f;
        if (direction != k)
        {
            localEulerAnglesRoot = localEulerAnglesY;
            touch0.X = pointer.X;
            k = direction;
        }
        sdvigx = k * (touch0.X - pointer.X) * DragDegreesPerPixel;
        speedX0 = sdvigx + (localEulerAnglesRoot.Z - localEulerAnglesY.Z);
        return localEulerAnglesRoot + new Vector3(0f, 0f, sdvigx);
    }

    /// <summary>One frame after a release: the fling dies down, to the slow spin while it is on; returns the new yaw pose.</summary>
    private Vector3 Coast(float dt)
    {
        var settle = MathF.Min(1f, Settle * dt);
        speedY1 = Mathf.Lerp(speedY1, 0f, settle);
        localEulerAngles += new Vector3(speedY1, 0f, 0f);
        transform.localEulerAngles = localEulerAngles;
        var spin = autoDvig ? (speedX1 < 0f ? -AutoSpin : AutoSpin) : 0f;
        speedX1 = Mathf.Lerp(speedX1, spin, settle);
        return localEulerAnglesY + new Vector3(0f, 0f, speedX1);
    }

    /// <summary>Toward a star the view levels out, upside down when it already looked past straight up or down.</summary>
    private void Flight(ToPlanet director, float dt)
    {
        var entry = director.faza3 ? 1 : 0;
        if (!b)
        {
            b = true;
            tempV[entry] = localEulerAngles;
            tempV2[entry] = localEulerAnglesY;
        }
        if (director.faza3) return;
        var settle = MathF.Min(1f, Settle * dt);
        if (localEulerAngles.X < -90f || localEulerAngles.X > 90f)
        {
            var up = localEulerAngles.X > 90f;
            localEulerAngles.X = Mathf.Lerp(localEulerAngles.X, up ? LevelPitch : -LevelPitch, settle);
            k2 = up ? 1f : -1f;
        }
        else
        {
            localEulerAngles = Vec.Lerp(localEulerAngles, zero, settle);
        }
        transform.localEulerAngles = localEulerAngles;
    }

    private void Back(ToPlanet director, float dt)
    {
        b = false;
        var entry = director.faza3 ? 1 : 0;
        localEulerAnglesY.Z = Mathf.Lerp(localEulerAnglesY.Z, tempV2[entry].Z, MathF.Min(1f, YawReturn * dt));
        localEulerAngles.X = Mathf.Lerp(localEulerAngles.X, tempV[entry].X, MathF.Min(1f, Settle * dt));
        speedX0 = speedY0 = speedX1 = speedY1 = 0f;
        contrl = false;
        transform.localEulerAngles = localEulerAngles;
        if (root0 is not null) root0.localEulerAngles = localEulerAnglesY;
    }

    /// <summary>Zooms, system entry and the steps out of a system: no drag; entering a system looks down on it.</summary>
    private void Hold(ToPlanet director)
    {
        if (director.go && director.faza2)
        {
            localEulerAngles.X = SystemPitch;
            localEulerAnglesY.Z = 0f;
            transform.localEulerAngles = localEulerAngles;
            if (root0 is not null) root0.localEulerAngles = localEulerAnglesY;
        }
        speedX0 = speedY0 = 0f;
        contrl = false;
    }

    private static Vector2 Pointer() => new(Input.mousePosition.X, Input.mousePosition.Y);

    private static bool InNoDragZone(Vector2 pointer)
        => ShowSave.col1R is { } zone && zone.gameObject.Exists() && pointer.X > zone.position.X && pointer.Y > zone.position.Y;

    public static void ResetState() => k2 = 1f;
}

/*
 * Moves the universe view between map, star, system and planet, one smoothed step per call. It
 * keeps no progress of its own: the phase flags, saved positions and camera rig live in the
 * ToPlanet director, and captions and panels go through DirectorScreen. The way in runs ToStar,
 * ZoomIn, Arrive, EnterSystem and ToPlanetView, with Pan for drags at a star; BackStep reads the
 * flags to choose the way out. Arrive stores the place and angles that Widen later restores, so
 * leaving a system relies on it having run.
 */
using System.Globalization;
using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Templates;

namespace Aquagenesis.Universe.Director;

/// <summary>The director's flights, zooms and back steps, one frame each, over the rig, the pivot and the camera.</summary>
public sealed class DirectorFlights
{
    public const float StarFlightRate = 3.55f;
    public const float StarViewFov = 10f;
    /// <summary>
    /// Steps shrink as they near their target, so each flight ends on a threshold a little short of
    /// it. From 70 to 10 at 60 frames a second, the 60 degrees left fall below 0.5 after about 79
    /// frames.
    /// </summary>
    public const float StarReachedBelow = 10.5f;
    public const float PanRate = 10f;
    public const float PanAngleScale = 3.14f;
    public const float PanRadiusSquared = 140000f;
    /// <summary>
    /// Square root of PanRadiusSquared; the two must change together, or the view would jump as it
    /// crosses the rim.
    /// </summary>
    public const float PanRadius = 374.16574f;
    public const float PanCentreY = 53f;
    public const float PanPixelScale = 100f;
    public const float ZoomRigRate = 10.15f;
    public const float ZoomFovRate = 1.55f;
    /// <summary>
    /// Ends ZoomIn, whose target of 0 is only approached, and is also the view from which CloseIn
    /// starts to open again.
    /// </summary>
    public const float ZoomDoneBelow = 1.2f;
    public const float SystemStartFov = 120f;
    public const float SystemFov = 45f;
    public const float SystemReachedBelow = 47f;
    public const float PlanetRigRate = 5.15f;
    public const float PlanetCameraRate = 3.55f;
    public const float PlanetReachedAbove = -100f;
    public const float MapReturnRate = 4.55f;
    public const float MapFov = 70f;
    public const float MapFovRate = 2.55f;
    public const float MapReachedAbove = 59f;
    public const float SystemReturnRate = 7.15f;
    public const float SystemReachedAtOrBelow = -500f;
    public const float WideFov = 100f;
    public const float WideReachedAbove = 95f;
    public const float StarReturnedAbove = 9.5f;

    public static readonly Vector3 SystemPlace = new(9000f, 0f, 500f);

    private readonly ToPlanet _d;
    private readonly DirectorScreen _screen;

    public DirectorFlights(ToPlanet director, DirectorScreen screen)
    {
        _d = director;
        _screen = screen;
    }

    private float Fov
    {
        get => _d.mainCam?.fieldOfView ?? 0f;
        set
        {
            if (_d.mainCam is not null) _d.mainCam.fieldOfView = value;
        }
    }

    private void Idle(bool on)
    {
        if (_d.universCam.Exists()) _d.universCam.enabled = on;
    }

    private void MoveRig(Vector3 target, float rate, float dt)
    {
        if (_d.Rig is { } rig) rig.position = SmoothStep.Toward(rig.position, target, rate, dt);
    }

    /// <summary>
    /// The assignment yields the value just computed, so callers test their threshold against this
    /// frame's view and not the previous one.
    /// </summary>
    private float StepFov(float target, float rate, float dt) => Fov = SmoothStep.Toward(Fov, target, rate, dt);

    public void ToStar(float dt)
    {
        MoveRig(_d.pos, StarFlightRate, dt);
        Idle(false);
        if (StepFov(StarViewFov, StarFlightRate, dt) < StarReachedBelow)
        {
            _d.go = false;
            _d.faza1 = true;
            DirectorScreen.Show(_screen.buttons, true);
            ToPlanet.Labels(l => l.ViewName());
        }
        _d.dvig = false;
    }

    /// <summary>The drag at a star slides the view over the map, never farther than the map's rim.</summary>
    public void Pan(float dt, Vector2 touch)
    {
        if (Platform.Inputs.Input.GetMouseButtonDown(0))
        {
            _d.posCos0 = touch;
            // The rig's place at the press is kept because the target is worked out from the whole
            // drag, not from the last frame's movement; the smoothing lag therefore never adds up.
            _d.pos2 = _d.Rig?.position ?? Vector3.Zero;
            _d.dvig = true;
            ToPlanet.Labels(l => l.DontViewName());
        }
        else if (Platform.Inputs.Input.GetMouseButtonUp(0))
        {
            _d.dvig = false;
            ToPlanet.Labels(l => l.ViewName0());
        }
        if (!_d.dvig || _d.Rig is not { } rig) return;
        MoveRig(PanTarget(_d.pos2, _d.posCos0, touch, rig.localEulerAngles.Z, MoveCameraUnivers.k2, Screen.height), PanRate, dt);
    }

    /// <summary>
    /// Turns the drag by the rig's yaw so the map follows the finger at any angle, then pulls a
    /// target beyond the rim back along the line to the centre (0, 53). With yaw 0 and a screen
    /// 1000 high, a drag 200 pixels to the left moves the target 20 to the right.
    /// </summary>
    public static Vector3 PanTarget(Vector3 start, Vector2 press, Vector2 touch, float yawDegrees, float k2, float screenHeight)
    {
        var a = yawDegrees / 180f * PanAngleScale;
        var dx = press.X - touch.X;
        var dy = k2 * (press.Y - touch.Y);
        var scale = PanPixelScale / screenHeight;
        var t = start + new Vector3(dx * MathF.Cos(a) - dy * MathF.Sin(a), dx * MathF.Sin(a) + dy * MathF.Cos(a), 0f) * scale;
        var off = t.Y - PanCentreY;
        var d2 = t.X * t.X + off * off;
        if (d2 < PanRadiusSquared) return t;
        // Shrinks the offset to the rim's radius: a target at (500, 53) has d2 = 250000, so k is
        // about 0.748 and X becomes about 374.17. Depth is left alone.
        var k = PanRadius / MathF.Sqrt(d2);
        return new Vector3(t.X * k, PanCentreY + off * k, t.Z);
    }

    /// <summary>One frame of the zoom into the star; true once the view has closed in enough to enter the system.</summary>
    public bool ZoomIn(float dt)
    {
        MoveRig(_d.pos, ZoomRigRate, dt);
        Idle(false);
        return StepFov(0f, ZoomFovRate, dt) < ZoomDoneBelow;
    }

    /// <summary>The star's system is laid out far from the map and the rig jumps there, level.</summary>
    public void Arrive(Planet? star)
    {
        var system = GameObject.Find(UniverseNames.StarSystem)?.GetComponent<StarSystem>();
        if (star is not null && system is not null)
        {
            system.Generate(star.idPlanets);
            system.idSystem = star.id;
        }
        Fov = SystemStartFov;
        var rig = _d.Rig;
        // Position and angles are read before the rig and pivot are reset, since Widen needs the
        // values from the map to put the view back at the star.
        _d.posPl = rig?.position ?? Vector3.Zero;
        if (rig is not null) rig.position = SystemPlace;
        _screen.SetStar(star?.str ?? "");
        _d.faza1 = false;
        _d.faza2 = true;
        _d.tempPow = rig?.localEulerAngles ?? Vector3.Zero;
        _d.pow0 = _d.Pivot?.localEulerAngles ?? Vector3.Zero;
        if (rig is not null) rig.localEulerAngles = Vector3.Zero;
        if (_d.Pivot is { } pivot) pivot.localEulerAngles = Vector3.Zero;
        _screen.SetText(_screen.starSystemText, UniverseNames.SystemCaption, " " + (star?.str ?? ""));
    }

    public void EnterSystem(float dt)
    {
        if (StepFov(SystemFov, StarFlightRate, dt) >= SystemReachedBelow) return;
        _d.go = _d.faza1 = _d.faza2 = false;
        _d.faza3 = true;
    }

    public void ToPlanetView(float dt)
    {
        var rig = _d.Rig;
        // The system's orbits lie in a tilted plane, so the planet's depth is flown to as well; at the rig's own
        // depth the tilted camera would frame empty space beside the planet.
        if (_d.pl is { } target && rig is not null) MoveRig(target.transform.position, PlanetRigRate, dt);
        MoveCamera(Universe.ToPlanet.PlanetViewZ, PlanetCameraRate, dt);
        // Limits the setup to the flight's first frame. While newSpawn is set, World.Update0
        // leaves the planets where they are, so the rig flies to a target that stands still.
        if (!_d.newSpawn)
        {
            _d.SetUpPlanetView();
            _d.newSpawn = true;
        }
        if (_d.CameraZ <= PlanetReachedAbove) return;
        var num = _d.pl?.GetComponent<World>()?.num ?? 0;
        _screen.Plain(_screen.planetText, num.ToString(CultureInfo.InvariantCulture) + WidgetKit.T(UniverseNames.PlanetNumber));
        _d.go = false;
        DirectorScreen.Show(_screen.buttons2, true);
        DirectorScreen.Show(_screen.buttons, false);
    }

    private void MoveCamera(float z, float rate, float dt)
    {
        // X and Y are drawn to 0 along with the depth, so any sideways offset of the camera fades
        // out during the flight.
        if (_d.cameraTrans is { } cam) cam.localPosition = SmoothStep.Toward(cam.localPosition, new Vector3(0f, 0f, z), rate, dt);
    }

    /// <summary>One frame of a back step: the first case that applies.</summary>
    public void BackStep(float dt)
    {
        if (_d.faza1)
        {
            MoveRig(_d.posCam0, MapReturnRate, dt);
            if (StepFov(MapFov, MapFovRate, dt) <= MapReachedAbove) return;
            _d.back = _d.faza1 = false;
            Idle(true);
            _screen.SetStar("");
            return;
        }
        // With no system open and no return from one under way, there is no wider view to go back
        // to, so the step leads to the menu.
        if (!_d.faza3 && !_d.backf1 && !_d.backf2)
        {
            SceneManager.LoadScene(Universe.ToPlanet.MenuScene);
            return;
        }
        if (_d.faza3 && _d.CameraZ > SystemReachedAtOrBelow)
        {
            ToSystemView(dt);
            return;
        }
        if (_d.faza3)
        {
            _d.faza3 = _d.go = false;
            // Starts the way out of the system, and the first Widen step runs in this same call.
            // Widen then swaps backf2 for backf1, and CloseIn ends by setting faza1, the view at
            // the star.
            if (!_d.backf1) _d.backf2 = true;
        }
        if (_d.backf2) Widen(dt);
        else if (_d.backf1) CloseIn(dt);
    }

    private void ToSystemView(float dt)
    {
        DirectorScreen.Show(_screen.buttons, true);
        DirectorScreen.Show(_screen.buttons2, false);
        _d.go = false;
        MoveRig(SystemPlace, SystemReturnRate, dt);
        MoveCamera(Universe.ToPlanet.SystemViewZ, PlanetCameraRate, dt);
        // Uses the same limit as BackStep: above -500 the return goes on, and once it is reached a
        // further back step leaves the system instead of coming here.
        if (_d.CameraZ > SystemReachedAtOrBelow) return;
        _d.back = false;
        _d.DropCreature();
        // Lets World.Update0 place the planets again and makes the next ToPlanetView run its setup
        // anew.
        _d.newSpawn = false;
        _screen.Plain(_screen.planetText, "");
    }

    private void Widen(float dt)
    {
        if (StepFov(WideFov, StarFlightRate, dt) <= WideReachedAbove) return;
        _screen.SetText(_screen.starSystemText, UniverseNames.ChooseStar);
        _d.backf2 = false;
        _d.backf1 = true;
        // The cut from system to map happens here: the view drops from above 95 to 1.2, about
        // where ZoomIn ended, so CloseIn plays that zoom in reverse.
        Fov = ZoomDoneBelow;
        if (_d.Rig is { } rig)
        {
            rig.position = _d.posPl;
            rig.localEulerAngles = _d.tempPow;
        }
        if (_d.Pivot is { } pivot) pivot.localEulerAngles = _d.pow0;
    }

    private void CloseIn(float dt)
    {
        if (StepFov(StarViewFov, StarFlightRate, dt) <= StarReturnedAbove) return;
        _d.back = _d.backf1 = false;
        _d.faza1 = true;
        Universe.ToPlanet.Labels(l => l.ViewName());
        _d.DropStar();
    }
}

/*
 * Checks how the orbit camera rig turns by itself, follows a mouse drag, coasts after release and
 * changes pose when a flight starts or ends. Build wires a MoveCameraUnivers on a pivot under a
 * yaw object to a ToPlanet director, and the tests steer it through the director's flags. Press,
 * MoveTo and Release feed simulated input and then step the harness once, so each call is one
 * frame of a drag. Pitch is read from the mover's localEulerAngles.X and yaw from
 * localEulerAnglesY.Z.
 */
using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Inputs;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Platform.UI;
using Aquagenesis.Universe;

namespace Aquagenesis.Tests.Universe;

public sealed class OrbitRigTests
{
    private sealed class Rig
    {
        public required MoveCameraUnivers Mover;
        public required Transform Yaw;
        public required ToPlanet Director;
    }

    /// <summary>
    /// The mover gets root0 and pl in its initializer, so both references are set before
    /// AddComponent attaches it.
    /// </summary>
    private static Rig Build()
    {
        var director = new GameObject("Director").AddComponent(new ToPlanet());
        var yaw = new GameObject("Rig");
        var pivot = new GameObject("Pivot", yaw.transform);
        var mover = pivot.AddComponent(new MoveCameraUnivers { root0 = yaw.transform, pl = director });
        return new Rig { Mover = mover, Yaw = yaw.transform, Director = director };
    }

    /// <summary>
    /// Position and button are both set before the step, so the frame that sees the press also sees
    /// where it happened.
    /// </summary>
    private static void Press(Harness h, Vector2 at)
    {
        Input.SimulateMousePosition(at);
        Input.SimulateMouseButton(0, true);
        h.Step();
    }

    private static void MoveTo(Harness h, Vector2 at)
    {
        Input.SimulateMousePosition(at);
        h.Step();
    }

    private static void Release(Harness h)
    {
        Input.SimulateMouseButton(0, false);
        h.Step();
    }

    [Fact]
    public void TheRigStartsTiltedAndTurnsSlowlyByItself()
    {
        using var h = new Harness();
        var rig = Build();
        h.Step();

        Assert.Equal(-60f, rig.Mover.localEulerAngles.X);
        // 300 steps at 0.02 degrees add only 6, so the later check for more than 30 needs more yaw
        // than the steady spin gives.
        h.Step(300);
        var before = rig.Mover.localEulerAnglesY.Z;
        h.Step();

        Assert.Equal(0.02f, rig.Mover.localEulerAnglesY.Z - before, 4);
        Assert.True(before > 30f);
        Assert.Equal(rig.Mover.localEulerAnglesY, rig.Yaw.localEulerAngles);
    }

    [Fact]
    public void DraggingFarUpwardWrapsThePitchIntoAHalfTurnEitherWay()
    {
        using var h = new Harness();
        var rig = Build();
        Press(h, new Vector2(400f, 100f));
        // Thirteen moves of 50 px, each worth 10 degrees of pitch at 0.2 degrees per pixel.
        for (var y = 150f; y <= 750f; y += 50f) MoveTo(h, new Vector2(400f, y));

        // 650 px up is 130 degrees past -60: -190, wrapped to 170.
        Assert.Equal(170f, rig.Mover.localEulerAngles.X, 3);
        Assert.Equal(0f, rig.Mover.speedY0);
        // Ten more pixels take off another 2 degrees, so the drag carries on smoothly from the
        // wrapped value: 170 to 168.
        MoveTo(h, new Vector2(400f, 760f));
        Assert.Equal(168f, rig.Mover.localEulerAngles.X, 3);
    }

    [Fact]
    public void WithThePitchPastLevelARightwardDragTurnsTheOtherWay()
    {
        using var h = new Harness();
        var rig = Build();
        float YawAfterRightDrag(float pitchDrag)
        {
            Press(h, new Vector2(400f, 300f));
            // The vertical move comes first and has its own frame, so the yaw measured next comes
            // from the 50 px sideways move alone. A pitchDrag of 400 adds 80 degrees: -60 becomes
            // 20, past level.
            MoveTo(h, new Vector2(400f, 300f - pitchDrag));
            var before = rig.Mover.localEulerAnglesY.Z;
            MoveTo(h, new Vector2(450f, 300f - pitchDrag));
            var turned = rig.Mover.localEulerAnglesY.Z - before;
            Release(h);
            // Leftover motion dies down here, so it can't leak into the next drag's measurement.
            h.Step(200);
            return turned;
        }

        var low = YawAfterRightDrag(0f);
        var high = YawAfterRightDrag(400f);

        Assert.True(rig.Mover.localEulerAngles.X is > 0f and < 180f);
        Assert.Equal(-10f, low, 3);
        Assert.Equal(10f, high, 3);
    }

    [Theory]
    [InlineData(0.03f, 0f)]
    [InlineData(-0.03f, 0f)]
    [InlineData(20f, -0.02f)]
    [InlineData(-20f, 0.02f)]
    public void AFlingDiesDownToTheSlowSpinOnlyWhenItWasFast(float lastPixels, float spin)
    {
        using var h = new Harness();
        var rig = Build();
        Press(h, new Vector2(400f, 300f));
        MoveTo(h, new Vector2(400f + 30f, 300f));
        // The cases share the 30 px move and differ in this last one, so the final frame's speed
        // decides the outcome: 20 px leaves a slow spin against the drag, 0.03 px leaves none.
        MoveTo(h, new Vector2(400f + 30f + lastPixels, 300f));
        Release(h);
        h.Step(300);

        Assert.Equal(spin != 0f, rig.Mover.autoDvig);
        Assert.Equal(spin, rig.Mover.speedX1, 4);
    }

    [Theory]
    [InlineData(120f, 178f, 1f)]
    [InlineData(-100f, -178f, -1f)]
    public void AFlightToAStarLevelsAPitchPastAQuarterTurnUpsideDown(float pitch, float toward, float k2)
    {
        using var h = new Harness();
        var rig = Build();
        h.Step();
        rig.Mover.localEulerAngles = new Vector3(pitch, 0f, 0f);
        // k2 is static and starts with the opposite sign, so the check passes only if the step
        // itself writes it.
        MoveCameraUnivers.k2 = -k2;
        rig.Director.go = true;

        h.Step();

        // One step covers 4/60 of the remaining angle: from 120 towards 178 that is 58 * 4 / 60,
        // giving about 123.87.
        Assert.Equal(pitch + (toward - pitch) * 4f / 60f, rig.Mover.localEulerAngles.X, 3);
        Assert.Equal(k2, MoveCameraUnivers.k2);
        h.Step(300);
        Assert.Equal(toward, rig.Mover.localEulerAngles.X, 2);
    }

    [Fact]
    public void AFlightToAStarFromAMildPitchLevelsTheWholeView()
    {
        using var h = new Harness();
        var rig = Build();
        h.Step();
        // The pitch is still -60, within a quarter turn of level, so the flight eases it to zero
        // instead of to 178 or -178.
        rig.Director.go = true;

        h.Step(300);

        Assert.True(rig.Mover.localEulerAngles.Length() < 1e-4f, $"{rig.Mover.localEulerAngles}");
        Assert.Equal(1f, MoveCameraUnivers.k2);
    }

    [Fact]
    public void ABackStepReturnsToThePoseTheFlightStartedFrom()
    {
        using var h = new Harness();
        var rig = Build();
        h.Step(10);
        // The pose is saved right before go is set, because the rig is already turning and a later
        // reading would differ.
        var mapPose = (rig.Mover.localEulerAngles, rig.Mover.localEulerAnglesY);
        rig.Director.go = true;
        h.Step(200);
        rig.Director.go = false;
        rig.Director.back = true;

        h.Step(300);

        Assert.Equal(mapPose.localEulerAngles.X, rig.Mover.localEulerAngles.X, 3);
        Assert.Equal(mapPose.localEulerAnglesY.Z, rig.Mover.localEulerAnglesY.Z, 3);
        Assert.Equal(0f, rig.Mover.speedX1);
    }

    [Fact]
    public void EnteringASystemLooksDownOnItAndNoDragStarts()
    {
        using var h = new Harness();
        var rig = Build();
        h.Step();
        // With faza2 set as well, the new pose is there after a single step, with no easing, and
        // the press in that same frame must not take control.
        rig.Director.go = rig.Director.faza2 = true;
        Press(h, new Vector2(100f, 100f));

        Assert.Equal(115f, rig.Mover.localEulerAngles.X);
        Assert.Equal(0f, rig.Yaw.localEulerAngles.Z);
        Assert.False(rig.Mover.contrl);
    }

    [Fact]
    public void APressAboveTheSavesPanelCornerStartsNoDragAndStopsTheSpin()
    {
        using var h = new Harness();
        var rig = Build();
        var corner = new GameObject("ObjectCol1").AddComponent(new RectTransform());
        corner.position = new Vector3(600f, 400f, 0f);
        ShowSave.col1R = corner;
        h.Step();

        // The press lies right of and above the corner at (600, 400). The drag then leaves that
        // region, yet the pitch stays put, so the place of the press decides.
        Press(h, new Vector2(700f, 500f));
        MoveTo(h, new Vector2(500f, 300f));
        Release(h);
        h.Step(200);

        Assert.Equal(-60f, rig.Mover.localEulerAngles.X);
        Assert.False(rig.Mover.autoDvig);
        Assert.Equal(0f, rig.Mover.speedX1);
    }
}

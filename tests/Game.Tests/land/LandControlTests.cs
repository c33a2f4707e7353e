/*
 * Covers the walking controls on land, the camera rig that follows the walker, and the cone mesh.
 * GameLandTouchControl gives the left half of the screen to the stick and the right half to the
 * camera, remembers which finger owns each side, and passes that finger's touches on. Most tests
 * feed touches straight into Route; the keyboard and mouse test goes through simulated input and
 * frame steps instead. Stick and yaw values are static, so each test builds a fresh harness and
 * controls before reading them.
 */
using System.Numerics;
using Aquagenesis.Land;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Inputs;
using Aquagenesis.Platform.Testing;

namespace Aquagenesis.Tests.Land;

public sealed class LandControlTests
{
    private const int Wide = 1920;

    private static (GameLandTouchControl router, JoyLandGame joy, CameraControlGameLand camera) Controls(Harness h)
    {
        // The size comes before the components because the stick takes its radius from the screen
        // width, and the halves meet at 960.
        Screen.SetSize(Wide, 1080);
        var go = new GameObject("Controls");
        var joy = go.AddComponent(new JoyLandGame());
        var camera = go.AddComponent(new CameraControlGameLand { controlX = new GameObject("Pitch").transform, controlY = new GameObject("Yaw").transform });
        var router = go.AddComponent(new GameLandTouchControl { joy = joy, cameraControl = camera });
        // One step lets the new components start before any touch is routed.
        h.Step();
        return (router, joy, camera);
    }

    private static Touch At(int finger, float x, float y, TouchPhase phase) => new(finger, new Vector2(x, y), Vector2.Zero, phase);

    [Fact]
    public void TheFirstPressOnEachHalfTakesItAndLaterPressesThereAreIgnored()
    {
        using var h = new Harness();
        var (router, _, _) = Controls(h);

        // The middle belongs to the stick: x = 960 goes left and x = 961 goes right.
        router.Route(At(3, Wide / 2f, 100f, TouchPhase.Began));
        router.Route(At(4, Wide / 2f + 1f, 100f, TouchPhase.Began));
        router.Route(At(5, 100f, 100f, TouchPhase.Began));
        router.Route(At(6, 1500f, 100f, TouchPhase.Began));

        Assert.Equal(3, router.touchJoy);
        Assert.Equal(4, router.touchCamera);
        Assert.True(JoyLandGame.down);

        // Fingers 5 and 6 own no side, so their moves must leave the stick at rest and the yaw at
        // zero.
        router.Route(At(5, 400f, 100f, TouchPhase.Moved));
        router.Route(At(6, 1000f, 100f, TouchPhase.Moved));
        Assert.Equal(0f, JoyLandGame.r);
        Assert.Equal(Vector3.Zero, CameraControlGameLand.localEulerAnglesY);
    }

    [Fact]
    public void AnEndedTouchFreesItsSideAndACancelledOneDoesNot()
    {
        using var h = new Harness();
        var (router, _, _) = Controls(h);
        router.Route(At(1, 100f, 100f, TouchPhase.Began));
        router.Route(At(2, 1500f, 100f, TouchPhase.Began));

        router.Route(At(1, 100f, 100f, TouchPhase.Canceled));
        router.Route(At(2, 1500f, 100f, TouchPhase.Canceled));
        // Both sides still belong to fingers 1 and 2, so a new press there would be ignored until
        // these touches end.
        Assert.Equal((1, 2), (router.touchJoy, router.touchCamera));

        router.Route(At(1, 100f, 100f, TouchPhase.Ended));
        router.Route(At(2, 1500f, 100f, TouchPhase.Ended));
        Assert.Equal((GameLandTouchControl.Free, GameLandTouchControl.Free), (router.touchJoy, router.touchCamera));
        Assert.False(JoyLandGame.down);
    }

    /// <summary>
    /// The radius is the width divided by 20 in whole numbers: 1070 gives 53, not 53.5, and 19
    /// gives 0.
    /// </summary>
    [Theory]
    [InlineData(1920, 96f)]
    [InlineData(1070, 53f)]
    [InlineData(19, 0f)]
    public void TheStickRadiusComesFromTheScreenWidthInWholeNumbers(int width, float expected)
    {
        using var h = new Harness();
        Screen.SetSize(width, 600);
        new GameObject("Stick").AddComponent(new JoyLandGame());
        h.Step();
        Assert.Equal(expected, JoyLandGame.r0);
    }

    /// <summary>
    /// A 150-pixel drag is held to the radius of 96, while (-30, -40) has length 50 and direction
    /// (-0.6, -0.8). With no sideways movement the cosine is 0.001 instead of 0, even when the
    /// finger has not moved.
    /// </summary>
    [Theory]
    [InlineData(150f, 0f, 1f, 0f, 96f)]
    [InlineData(0f, 50f, 0.001f, 1f, 50f)]
    [InlineData(-30f, -40f, -0.6f, -0.8f, 50f)]
    [InlineData(0f, 0f, 0.001f, -0f, 0f)]
    public void TheStickGivesDirectionAndDeflectionHeldToItsRadius(float dx, float dy, float cos, float sin, float r)
    {
        using var h = new Harness();
        var (router, joy, _) = Controls(h);
        var knob = new GameObject("Knob").AddComponent(new Aquagenesis.Platform.UI.RectTransform());
        joy.rect = knob;
        var press = new Vector2(300f, 200f);
        router.Route(new Touch(0, press, Vector2.Zero, TouchPhase.Began));
        router.Route(new Touch(0, press + new Vector2(dx, dy), Vector2.Zero, TouchPhase.Moved));

        Assert.Equal(cos, JoyLandGame.cos, 4);
        Assert.Equal(sin, JoyLandGame.sin, 4);
        Assert.Equal(r, JoyLandGame.r, 3);
        Assert.Equal(new Vector3(press, 0f), joy.pos0);
        // The knob is drawn from the held deflection, so on the long drag it stops 96 pixels from
        // the press and not under the finger.
        Assert.Equal(press.X + r * cos, knob.position.X, 3);
        Assert.Equal(press.Y + r * sin, knob.position.Y, 3);

        router.Route(new Touch(0, press, Vector2.Zero, TouchPhase.Ended));
        Assert.Equal(0f, JoyLandGame.r);
        // Release clears the deflection but keeps the last direction, so code that reads cos and
        // sin still gets where the stick pointed.
        Assert.Equal(cos, JoyLandGame.cos, 4);
    }

    [Fact]
    public void ALongPitchDragWrapsAndKeepsAddingTheWholeDrag()
    {
        using var h = new Harness();
        var (router, _, camera) = Controls(h);
        router.Route(At(0, 1500f, 1100f, TouchPhase.Began));

        // At this width a pixel turns 0.2 degrees, so dragging 1000 pixels down gives 200, which
        // wraps to -160.
        router.Route(At(0, 1500f, 100f, TouchPhase.Moved));
        Assert.Equal(-160f, camera.localEulerAngles.X, 3);
        Assert.Equal(-160f, camera.localEulerAngles0.X, 3);

        // The finger has not moved, yet the whole 200 degrees from the press is added again to the
        // stored -160, giving 40. A resting finger therefore keeps turning the pitch.
        router.Route(At(0, 1500f, 100f, TouchPhase.Stationary));
        Assert.Equal(40f, camera.localEulerAngles.X, 3);
    }

    [Fact]
    public void ASidewaysDragTurnsTheYawWithoutWrapAndFromWhereTheLastDragLeftIt()
    {
        using var h = new Harness();
        var (router, _, camera) = Controls(h);
        router.Route(At(0, 1000f, 500f, TouchPhase.Began));
        router.Route(At(0, 1900f, 500f, TouchPhase.Moved));
        router.Route(At(0, 1900f, 500f, TouchPhase.Ended));
        // The second drag starts from the 180 degrees left by the first (900 × 0.2) and adds 180
        // more. The yaw reads 360 and not 0, since it is not wrapped as the pitch is.
        router.Route(At(0, 1000f, 500f, TouchPhase.Began));
        router.Route(At(0, 1900f, 500f, TouchPhase.Moved));

        Assert.Equal(360f, CameraControlGameLand.localEulerAnglesY.Y, 3);
        Assert.Equal(0f, camera.localEulerAngles.X, 3);
    }

    [Fact]
    public void TheArrowKeysWalkWhileTheMouseTurnsTheCamera()
    {
        using var h = new Harness();
        var (router, _, _) = Controls(h);
        Input.SimulateMousePosition(new Vector2(1500f, 500f));
        Input.SimulateMouseButton(0, true);
        Input.SimulateKey(KeyCode.RightArrow, true);
        // This step registers the press at 1500; the next one sees the mouse 100 pixels further
        // on, which makes 20 degrees.
        h.Step();
        Input.SimulateMousePosition(new Vector2(1600f, 500f));
        h.Step();

        // The mouse acts as finger 0 and the arrow keys as a finger with its own id, so each can
        // hold one side at the same time.
        Assert.Equal(0, router.touchCamera);
        Assert.Equal(KeyboardFinger.FingerId, router.touchJoy);
        Assert.True(JoyLandGame.down);
        // A key has no partial travel, so it pushes the stick to its full radius.
        Assert.Equal(JoyLandGame.r0, JoyLandGame.r, 3);
        Assert.Equal(1f, JoyLandGame.cos, 4);
        Assert.Equal(20f, CameraControlGameLand.localEulerAnglesY.Y, 3);

        Input.SimulateKey(KeyCode.RightArrow, false);
        h.Step();
        Assert.Equal(GameLandTouchControl.Free, router.touchJoy);
        Assert.False(JoyLandGame.down);
    }

    [Fact]
    public void TheFollowerKeepsItsOffsetAndEasesAfterItsTarget()
    {
        using var h = new Harness();
        var target = new GameObject("Walker").transform;
        target.position = new Vector3(10f, 0f, 0f);
        var rig = new GameObject("Rig");
        rig.transform.position = new Vector3(10f, 5f, -20f);
        rig.AddComponent(new Camcon { cel = target });

        // The target moves before the first step, yet the offset checked below is the one from the
        // old position. It must therefore be taken when Camcon is added; taken later, its X would
        // be 100.
        target.position = new Vector3(110f, 0f, 0f);
        h.StepSeconds(3f);

        Assert.Equal(new Vector3(0f, -5f, 20f), rig.GetComponent<Camcon>()!.sdvig);
        Assert.Equal(110f, rig.transform.position.X, 2);
        Assert.Equal(5f, rig.transform.position.Y, 3);
    }

    [Fact]
    public void AThreePointConeIsAClosedFanWithUnusedVerticesAtTheApex()
    {
        using var h = new Harness();
        // Three rim points use vertices 1 to 3 out of 9, and the other five stay at the apex. The
        // last triangle, 0, 3, 1, returns to the first rim point and closes the fan.
        var mesh = new GameObject("Cone").AddComponent(new GenerMesh { len = 3 }).Triangle(0f);

        // The full turn is 6.28, not 2π. The vertices are compared exactly, so this step has to be
        // the same number.
        var a = 6.28f / 3f;
        var vertices = mesh.vertices;
        Assert.Equal(9, vertices.Length);
        Assert.Equal(Vector3.Zero, vertices[0]);
        Assert.Equal(new Vector3(1f, 0f, -1f), vertices[1]);
        Assert.Equal(new Vector3(MathF.Cos(a), MathF.Sin(a), -1f), vertices[2]);
        Assert.Equal(new Vector3(MathF.Cos(2f * a), MathF.Sin(2f * a), -1f), vertices[3]);
        Assert.All(vertices[4..], p => Assert.Equal(Vector3.Zero, p));
        Assert.Equal([0, 1, 2, 0, 2, 3, 0, 3, 1], mesh.triangles);
        Assert.Equal(vertices.Select(p => new Vector2(p.X, p.Y)), mesh.uv);
        Assert.Equal(vertices.Length, mesh.normals.Length);
    }
}

/*
 * Checks the editor's eyes, whose pupils lean toward a pressed finger and return when it lifts.
 * The scene needs a camera tagged MainCamera and a parts root carrying Glaz0Touch, with the
 * GlazPush pupil somewhere below it. Press turns a world point into simulated mouse input, and
 * stepping time then lets the pupil glide to its place.
 */
using System.Numerics;
using Aquagenesis.Abilities.Eyes;
using Aquagenesis.Creature;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Inputs;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.Testing;

namespace Aquagenesis.Tests.Abilities.Eyes;

public sealed class GlazPushTests
{
    // A pupil of scale 42 travels 42 × 0.1 / 42 = 0.1 toward the finger.
    private const float PupilScale = 42f;
    /// <summary>
    /// Expected shift in world units, however far away the finger is. Here it is 3 units off.
    /// </summary>
    private const float Travel = 0.1f;

    [Fact]
    public void EditorPupilsFollowTheFingerAndComeBackWhenItIsReleased()
    {
        using var harness = new Harness();
        var camera = MainCamera();
        var creature = EditorCreature();
        var eye = new GameObject("Eye", creature.transform);
        // The eye's depth of 1 shows that the pupil's Z is relative to its eye: 1 − 0.59 = 0.41.
        eye.transform.position = new Vector3(0f, 0f, 1f);
        var pupil = new GameObject("Pupil", eye.transform);
        pupil.transform.localScale = new Vector3(PupilScale);
        pupil.AddComponent<GlazPush>();
        harness.Step();

        Press(camera, new Vector3(3f, 0f, 0f));
        // The pupil glides and does not jump, so both the lean and the way back get 3 s to finish.
        harness.StepSeconds(3f);

        Assert.True(creature.GetComponent<Glaz0Touch>()!.sled);
        Assert.Equal(Travel, pupil.transform.position.X, 3);
        Assert.Equal(0f, pupil.transform.position.Y, 3);
        Assert.Equal(1f - 0.59f, pupil.transform.position.Z, 4);

        Input.SimulateMouseButton(0, false);
        harness.StepSeconds(3f);

        Assert.False(creature.GetComponent<Glaz0Touch>()!.sled);
        Assert.Equal(0f, pupil.transform.position.X, 3);
    }

    /// <summary>
    /// A finger exactly on the pupil gives a direction of length zero. Normalising that would yield
    /// NaN, which would then stay in the transform, so the pupil must simply rest.
    /// </summary>
    [Fact]
    public void AFingerOnThePupilLeavesItFinite()
    {
        using var harness = new Harness();
        var camera = MainCamera();
        var creature = EditorCreature();
        var pupil = new GameObject("Pupil", creature.transform);
        pupil.AddComponent<GlazPush>();
        harness.Step();

        Press(camera, Vector3.Zero);
        harness.Step(10);

        Assert.False(float.IsNaN(pupil.transform.position.X));
        Assert.Equal(0f, pupil.transform.position.X, 5);
    }

    private static Camera MainCamera()
    {
        var camera = new GameObject("Main Camera") { tag = "MainCamera" }.AddComponent(new Camera { orthographic = true });
        camera.transform.position = new Vector3(0f, 0f, -10f);
        return camera;
    }

    /// <summary>
    /// Bare creature root for the editor, with the name from CreatureNames.PartsRoot and the
    /// component that tracks the finger.
    /// </summary>
    private static GameObject EditorCreature()
    {
        var creature = new GameObject(CreatureNames.PartsRoot);
        creature.AddComponent<Glaz0Touch>();
        return creature;
    }

    /// <summary>
    /// Projects the world point to the screen and sets the position before the button, so the press
    /// begins at the right place.
    /// </summary>
    private static void Press(Camera camera, Vector3 world)
    {
        var screen = camera.WorldToScreenPoint(world);
        Input.SimulateMousePosition(new Vector2(screen.X, screen.Y));
        Input.SimulateMouseButton(0, true);
    }
}

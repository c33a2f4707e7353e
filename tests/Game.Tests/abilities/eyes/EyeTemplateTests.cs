/*
 * Checks that the eyes in the part catalogue work as built, in play and in the editor. The play
 * test places the part on a creature, shows it some food and steps the eye controller by hand. The
 * editor test copies the editor template under a parts root and simulates a pressed finger. Both
 * compare the pupil's final position with an offset scaled by the part's size.
 */
using System.Numerics;
using Aquagenesis.Abilities.Eyes;
using Aquagenesis.Creature;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Inputs;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.Testing;

namespace Aquagenesis.Tests.Abilities.Eyes;

public sealed class EyeTemplateTests
{
    [Theory]
    [InlineData("Glaz1")]
    [InlineData("Glaz2")]
    public void ACataloguedEyesPupilLeansWhereTheCreatureLooks(string partName)
    {
        using var harness = new Harness();
        // Stands at the origin beside the creature, so the distance check keeps the eyes awake.
        _ = new GameObject("Monstr");
        var bot = AbilityCreature.Root();
        var eye = PartPlayTemplates.Place(partName, bot);
        harness.Step();
        var eyes = bot.GetComponent<Glaz0>()!;
        var pupil = Assert.Single(eyes.gl);
        Assert.Same(eye, pupil.rod);
        // Taken before the food comes into sight, so the later difference is the lean alone.
        var rest = pupil.transform.position;
        var food = new GameObject("Food");
        food.transform.position = new Vector3(10f, 0f, 0f);
        eyes.Enter(food);

        // No queue exists in this scene, so the test calls Update0 itself. Twenty rounds give the
        // pupil time to settle. The food lies straight along X, so the expected move is 0.072 in X
        // and none in Y.
        for (var i = 0; i < 20; i++)
        {
            eyes.Update0();
            harness.Step();
        }

        // 0.08 of look offset times 0.9 of the part's size.
        Assert.Equal(rest.X + 0.08f * 0.9f, pupil.transform.position.X, 4);
        Assert.Equal(rest.Y, pupil.transform.position.Y, 4);
    }

    [Fact]
    public void ACataloguedEditorEyesPupilLeansTowardTheFinger()
    {
        using var harness = new Harness();
        var camera = new GameObject("Main Camera") { tag = "MainCamera" }.AddComponent(new Camera { orthographic = true });
        camera.transform.position = new Vector3(0f, 0f, -10f);
        var creature = new GameObject(CreatureNames.PartsRoot);
        creature.AddComponent<Glaz0Touch>();
        var editorEye = EngineObject.Instantiate(EditorTemplate("Glaz1"), creature.transform);
        harness.Step();
        var pupil = editorEye.GetComponentInChildren<GlazPush>()!;

        // Input takes screen coordinates, so the world point is projected through the camera
        // first.
        var screen = camera.WorldToScreenPoint(new Vector3(0f, 5f, 0f));
        Input.SimulateMousePosition(new Vector2(screen.X, screen.Y));
        Input.SimulateMouseButton(0, true);
        harness.StepSeconds(3f);

        // 0.1 of the part's size toward the finger, 0.59 before the eye.
        Assert.Equal(0.1f, pupil.transform.position.Y, 3);
        Assert.Equal(-0.59f, pupil.transform.position.Z, 4);
    }

    /// <summary>
    /// Finds the catalogue's editor template by name and throws if there is none, so a renamed part
    /// fails here with its name in the message.
    /// </summary>
    private static GameObject EditorTemplate(string partName)
    {
        foreach (var editor in Aquagenesis.Templates.Parts.PartCatalogue.Templates())
            if (editor.name == partName) return editor;
        throw new ArgumentException("No part named " + partName, nameof(partName));
    }
}

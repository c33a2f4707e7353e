/*
 * Sets up the smallest scene in which creature code can run, and tears it down again. The
 * constructor starts a harness, clears static state, registers the body model template and then
 * builds and initialises the catalogue. MakeBody and Shape rely on that template and on the shared
 * model, so they need an open scene. Dispose clears the static state again, so nothing passes to
 * the next test.
 */
using System.Numerics;
using Aquagenesis.Creature;
using Aquagenesis.Creature.Body;
using Aquagenesis.Creature.Catalogue;
using Aquagenesis.Creature.Xml;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Templates.Parts;

namespace Aquagenesis.Tests.Creature;

/// <summary>A headless scene with a catalogue object and the shared body model, and helpers to make bodies.</summary>
internal sealed class CreatureScene : IDisposable
{
    public CreatureScene(params GameObject[] templates)
    {
        Harness = new Harness();
        ResetCreatureStatics();
        // Must come before Catalogue.Init, which places the body model.
        BodyModelTemplate.Register();
        // Two part materials and one body material make 0 to 1 and 0 the valid indices in keys.
        Catalogue = new GameObject(CreatureNames.Catalogue).AddComponent(new ChastiTela
        {
            obj = templates,
            materialChasti = [new Material { name = "part0" }, new Material { name = "part1" }],
            materialTelo = [new Material { name = "body0" }],
            dopTextures0 = new Texture2D(4, 4),
        });
        Catalogue.Init();
    }

    public Harness Harness { get; }
    public ChastiTela Catalogue { get; }
    public static BodyModelParamaters Model => BodyModelParamaters.modelParam!;

    /// <summary>A body with its renderer and, unless told otherwise, an armature, set up at once.</summary>
    public static NewBehaviourScript1 MakeBody(bool withArmature = true)
    {
        var go = new GameObject("Telo");
        go.AddComponent(new SkinnedMeshRenderer { sharedMesh = BodyModelTemplate.BodyMesh });
        var armature = withArmature ? new GameObject("Armature", go.transform) : null;
        var body = go.AddComponent(new NewBehaviourScript1 { armature = armature });
        // Called directly, so the body is ready without a harness step.
        body.Start2();
        return body;
    }

    /// <summary>Length, forces and thickness in the order every builder keeps.</summary>
    public static void Shape(NewBehaviourScript1 body, float length, params float[] forces)
    {
        body.Dlina(length);
        // No forces means 1 at all six points; otherwise at least six are needed, or the index
        // runs out of range. The values are written into the shared model and stay there until the
        // next call.
        for (var i = 0; i < 6; i++) Model.force[i] = forces.Length == 0 ? 1f : forces[i];
        body.Deform2(Model.koefNow, Model.force);
        body.ReColc();
    }

    public static Vector3[] Rest()
    {
        var rest = BodyModelTemplate.BodyMesh.vertices;
        return rest;
    }

    public static void ResetCreatureStatics()
    {
        CreatureModelStatics.Reset();
        XmlIO.ResetState();
    }

    public void Dispose()
    {
        ResetCreatureStatics();
        Harness.Dispose();
    }
}

/*
 * Sets up an editor scene without a window for tests that need real frames, and gives them ways to
 * place parts and drive the pointer. The constructor makes the harness first, then the template
 * and catalogue, builds the scene from them and runs one step. Place only creates and poses a
 * part, so the caller must step before its updates show, while Press, DragTo and Release step by
 * themselves.
 */
using System.Numerics;
using Aquagenesis.Creature;
using Aquagenesis.Creature.Catalogue;
using Aquagenesis.Creature.Part;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Inputs;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Scenes;

namespace Aquagenesis.Tests.Editor;

/// <summary>A headless editor: camera, pointer state, catalogue of one part kind, and the body under "Monstr0".</summary>
internal sealed class EditorFixture : IDisposable
{
    public EditorFixture(float frameTime = 1f / 60f)
    {
        Harness = new Harness(frameTime);
        Template = WedgePart.Create("Fin");
        var catalogue = new GameObject(CreatureNames.Catalogue);
        catalogue.AddComponent(new ChastiTela
        {
            obj = [Template],
            materialChasti = [new Material { name = "part0" }],
            materialTelo = [new Material { name = "body0" }],
            dopTextures0 = new Texture2D(4, 4),
        });
        Scene = EditorSceneContent.Build(catalogue);
        Harness.Step();
    }

    public Harness Harness { get; }
    public GameObject Template { get; }
    public EditorScene Scene { get; }
    public Transform Root => Scene.Root.transform;
    public Camera Camera => Scene.Camera;

    /// <summary>A part placed by code at a local position of the parts root, as the load puts it.</summary>
    public Cube Place(Vector3 local, Vector3 euler, float scale = WedgePart.DefaultScale)
    {
        // The position is local to the parts root, but the part gets no frame between its creation
        // and the last setter.
        var part = EngineObject.Instantiate(Template, Root).GetComponent<Cube>()!;
        part.transform.localPosition = local;
        part.transform.localEulerAngles = euler;
        part.transform.localScale = new Vector3(scale);
        return part;
    }

    public Vector2 ScreenPoint(Vector3 world)
    {
        var p = Camera.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }

    public Vector2 ScreenPointOfLocal(Vector3 local) => ScreenPoint(Root.TransformPoint(local));

    public void Press(Vector2 at)
    {
        // The position is set before the button so that the press is read at the new point in the
        // same frame.
        Input.SimulateMousePosition(at);
        Input.SimulateMouseButton(0, true);
        Harness.Step();
    }

    /// <summary>Moves the held pointer in even steps, a frame each.</summary>
    public void DragTo(Vector2 from, Vector2 to, int frames)
    {
        // Counting from 1 skips the starting point and ends exactly on the target: with 10 frames
        // the pointer moves a tenth per frame. Zero frames does nothing.
        for (var i = 1; i <= frames; i++)
        {
            Input.SimulateMousePosition(Vector2.Lerp(from, to, (float)i / frames));
            Harness.Step();
        }
    }

    public void Release(Vector2 at)
    {
        Input.SimulateMousePosition(at);
        Input.SimulateMouseButton(0, false);
        Harness.Step();
    }

    public void Dispose()
    {
        // Static state outlives the fixture, so it is reset here to keep one test from affecting
        // the next.
        CreatureModelStatics.Reset();
        Harness.Dispose();
    }
}

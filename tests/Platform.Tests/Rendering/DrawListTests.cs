/*
 * Checks which renderers a DrawList picks up for one camera and in what order it hands them back.
 * Each test builds scene objects, then calls Names, which collects into a fresh DrawList and
 * returns the renderer names from either its opaque or its transparent part. The camera sits at z
 * -10, so a larger z means farther away in these scenes. Scene objects need the harness, which is
 * created first and disposed last.
 */
using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.Rendering.Drawing;
using Aquagenesis.Platform.Testing;

namespace Aquagenesis.Tests.Platform.Rendering;

public sealed class DrawListTests : IDisposable
{
    private readonly Harness _harness = new();
    private readonly Camera _camera;

    public DrawListTests()
    {
        _camera = new GameObject("Cam").AddComponent(new Camera());
        _camera.transform.position = new Vector3(0f, 0f, -10f);
    }

    public void Dispose()
    {
        // The exclusion hooks are static and would outlive this test. Remove finds the entry
        // because delegates for the same static method compare equal.
        Graphics.CameraPassExclusions.Remove(PreviewOnly);
        _harness.Dispose();
    }

    private static bool PreviewOnly(Renderer r) => r.name == "Preview";

    private static MeshRenderer Mesh(string name, float z, Color color, int queue = 2000, int layer = 0)
    {
        var go = new GameObject(name) { layer = layer };
        go.transform.position = new Vector3(0f, 0f, z);
        go.AddComponent(new MeshFilter { sharedMesh = new Mesh() });
        var material = new Material { renderQueue = queue };
        material.color = color;
        return go.AddComponent(new MeshRenderer { sharedMaterial = material });
    }

    private List<string> Names(bool transparent)
    {
        var list = new DrawList(new RendererBounds());
        list.Collect(_camera);
        var names = new List<string>();
        foreach (var item in transparent ? list.Transparent : list.Opaque) names.Add(item.Renderer.name);
        return names;
    }

    [Fact]
    public void FadedAndHighQueueMaterialsAreDrawnTransparentByQueueThenBackToFront()
    {
        Mesh("Solid", 0f, Color.white);
        Mesh("Near", 1f, new Color(1f, 1f, 1f, 0.5f));
        Mesh("Far", 9f, new Color(1f, 1f, 1f, 0.5f));
        // Near and Far share queue 2000 and are transparent through alpha 0.5, so distance orders
        // them: 19 before 11. Glass is opaque white, yet queue 3000 makes it transparent and puts
        // it last although it lies between them.
        Mesh("Glass", 5f, Color.white, 3000);

        Assert.Equal(["Solid"], Names(false));
        Assert.Equal(["Far", "Near", "Glass"], Names(true));
    }

    [Fact]
    public void SortingOrderComesBeforeDistanceAmongSprites()
    {
        var front = new GameObject("Front").AddComponent(new SpriteRenderer { sortingOrder = 1 });
        // By distance alone Front, at z 20, would be drawn first; its sorting order of 1 against 0
        // has to win.
        front.transform.position = new Vector3(0f, 0f, 20f);
        new GameObject("Back").AddComponent(new SpriteRenderer());

        Assert.Equal(["Back", "Front"], Names(true));
    }

    [Fact]
    public void TheCullingMaskAndTheExclusionHookLeaveRenderersOut()
    {
        Mesh("Seen", 0f, Color.white);
        Mesh("OtherLayer", 0f, Color.white, layer: 8);
        Mesh("Preview", 0f, Color.white);
        // Clears bit 8 alone, so layer 0 stays visible and OtherLayer drops out.
        _camera.cullingMask = ~(1 << 8);
        Graphics.CameraPassExclusions.Add(PreviewOnly);

        Assert.Equal(["Seen"], Names(false));
    }

    [Fact]
    public void DisabledRenderersAndInactiveObjectsAreNotDrawn()
    {
        Mesh("Off", 0f, Color.white).enabled = false;
        Mesh("Hidden", 0f, Color.white).gameObject.SetActive(false);
        EngineObject.Destroy(Mesh("Destroyed", 0f, Color.white).gameObject);
        // Runs a frame after Destroy, so the test does not demand that the object vanishes within
        // the call.
        _harness.Step();

        Assert.Empty(Names(false));
    }
}

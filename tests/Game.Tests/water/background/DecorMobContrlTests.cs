/*
 * Drives the component that renders a deep creature through a second camera into a texture shown
 * on a background plane. The constructor wires plane, camera, spawner and followed transform by
 * hand. The component disables itself in its first frame, so the cases step once, enable it and
 * step again before they look at creatures or layers. Later frames only scroll the texture until
 * the creature is retired and another is drawn.
 */
using System.Numerics;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Water.Background;
using Aquagenesis.Water.World;

namespace Aquagenesis.Tests.Water.Background;

public sealed class DecorMobContrlTests : IDisposable
{
    private readonly Harness _harness = new(0.02f);
    private readonly Material _material = new(Material.BackgroundShader);
    private readonly GameObject _camera;
    private readonly GameObject[] _creatures = [new("Deep0"), new("Deep1")];
    private readonly Transform _followed = new GameObject("Monstr").transform;
    private readonly DecorMobContrl _deep;

    public DecorMobContrlTests()
    {
        Prefs.SetInt("Planet", 0);
        // This factor is static, so it is set here rather than left to whatever ran before.
        Specifications.scaleKoef = 1f;
        var plane = new GameObject("Plane");
        plane.AddComponent<MeshRenderer>().sharedMaterial = _material;
        _camera = new GameObject("DeepCamera");
        _camera.AddComponent<Camera>();
        var spawner = new GameObject("Resp").AddComponent<Respaun>();
        // Both start inactive, so whichever one is active later must have been picked by the
        // component.
        foreach (var c in _creatures) c.SetActive(false);
        spawner.decorBots = [.. _creatures];
        _deep = new GameObject("Main Camera").AddComponent(new DecorMobContrl { fon = plane, cam = _camera, resp = spawner, mob = _followed });
    }

    public void Dispose() => _harness.Dispose();

    [Fact]
    public void WaitsForTheSpawnerThenDrawsOneCreatureOnceAndScrollsIt()
    {
        _harness.Step();
        // The texture already exists at this point, although the component has switched itself off
        // to wait.
        Assert.False(_deep.enabled);
        Assert.NotNull(_material.mainTexture);

        _deep.enabled = true;
        _harness.Step();
        // The pick may be either creature, so it is found by its active flag and not by index.
        var picked = Array.Find(_creatures, c => c.activeSelf);
        Assert.NotNull(picked);
        Assert.Equal(-500f, picked.transform.position.Z);

        _harness.Step();
        var offset = _material.GetTextureOffset("_MainTex");
        // Ten frames are 0.2 seconds, enough to see the offset change while the camera and the
        // creature have been switched off again after their single drawing.
        _harness.Step(10);

        Assert.False(_camera.activeSelf);
        Assert.False(picked.activeSelf);
        Assert.NotEqual(offset, _material.GetTextureOffset("_MainTex"));
    }

    // A crossing takes about a minute at 0.01 per second; moving the followed point retires creatures fast.
    [Fact]
    public void ManyCrossingsKeepOneTexture()
    {
        _harness.Step();
        _deep.enabled = true;
        for (var i = 0; i < 40; i++)
        {
            _harness.Step();
            // The extra step lets the component react to the jump before the next round moves the
            // point again.
            _followed.position += new Vector3(400f, 0f, 0f);
            _harness.Step();
        }

        Assert.Equal(1, _deep.TexturesMade);
        // The plane and the camera must share the one texture, or the plane would show an image
        // the camera no longer draws.
        Assert.Same(_material.mainTexture, _camera.GetComponent<Camera>()!.targetTexture);
    }

    [Fact]
    public void LayersFollowAtTheirParallax()
    {
        var far = new GameObject("FonGr").transform;
        var near = new GameObject("FonGrPered").transform;
        _deep.fonGr = far;
        _deep.fonPeredTrans = near;
        _deep.koefGr = 0.5f;
        _deep.koefGrPered = 0.2f;
        // Factor 0.5 turns (10, -20) into (5, -10) and factor 0.2 turns it into (2, -4). The z
        // values 7 and 1 are fixed per layer and do not come from the followed point.
        _followed.position = new Vector3(10f, -20f, 0f);
        _harness.Step();
        _deep.enabled = true;
        _harness.Step();

        Assert.Equal(new Vector3(5f, -10f, 7f), far.localPosition);
        Assert.Equal(new Vector3(2f, -4f, 1f), near.localPosition);
    }
}

/*
 * Measures real drawing through a window host instead of the test harness. Setup queues BuildScene
 * as a startup action, opens the window and draws some frames; each invocation then runs one more
 * frame of the same scene. The scene uses no random numbers of its own, so its layout is the same
 * on each run. Cleanup closes the window before it resets the runtime.
 */
using System.Numerics;
using Aquagenesis.Dev;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Hosting;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.Rendering.Particles;
using Aquagenesis.Templates;
using BenchmarkDotNet.Attributes;

namespace Aquagenesis.Bench;

/// <summary>
/// One drawn frame at 1280x720 with 100 skinned creature bodies of 1,000 vertices, 500 sprites and 2,000
/// particles, uncapped. Needs a display: run under xvfb-run. Frames per second = 1000 / mean ms.
/// </summary>
public class DrawBench
{
    private const int Creatures = 100;
    private const int Sprites = 500;
    private const int Particles = 2000;

    private WindowHost? _host;

    [GlobalSetup]
    public void Setup()
    {
        Runtime.Reset();
        _host = new WindowHost { Title = "Draw bench" };
        _host.StartupActions.Add(BuildScene);
        // Zero lifts the frame cap; with one, the mean would include time spent waiting.
        _host.Open(targetFps: 0);
        // These frames take the first-time work, and the particle burst at time 0, out of the
        // measurement.
        for (var i = 0; i < 10; i++) _host.RunFrame();
    }

    [Benchmark]
    public void DrawFrame() => _host!.RunFrame();

    [GlobalCleanup]
    public void Cleanup()
    {
        _host?.Close();
        Runtime.Reset();
    }

    private static void BuildScene()
    {
        var cam = new GameObject("Main Camera") { tag = "MainCamera" };
        cam.transform.position = new Vector3(0f, 0f, -30f);
        cam.AddComponent(new Camera { fieldOfView = 50f });
        var skin = new Material();
        skin.SetColor("_Color", new Color(1f, 0.5f, 0.2f));
        skin.SetColor("_DopColor", new Color(1f, 0.9f, 0.7f));
        for (var i = 0; i < Creatures; i++)
        {
            var root = new GameObject("Creature" + i);
            // A ten by ten grid, x from -18 to 18 and y from -10 to 9.8: creature 37 stands at
            // (10, -3.4).
            root.transform.position = new Vector3(-18f + 4f * (i % 10), -10f + 2.2f * (i / 10), 0f);
            root.transform.localEulerAngles = new Vector3(0f, 90f, 0f);
            var bones = new Transform[4];
            var parent = root.transform;
            for (var b = 0; b < bones.Length; b++)
            {
                bones[b] = new GameObject("Spine" + b, parent).transform;
                // Each bone is the child of the one before, so its place is set in world space
                // from the root; the same numbers used as local offsets would add up along the
                // chain. The spine runs from z 1.1 to -1.15 in the root's space.
                bones[b].position = root.transform.TransformPoint(new Vector3(0f, 0f, 1.1f - 0.75f * b));
                parent = bones[b];
            }
            var body = new GameObject("Body", root.transform);
            body.AddComponent(new SkinnedMeshRenderer { sharedMesh = ShowcaseCreature.SkinnedBody(body.transform, bones), bones = bones, sharedMaterial = skin });
            // A different phase for each creature keeps the bodies from swimming in step.
            root.AddComponent(new ShowcaseSwim { spine = bones, phase = i });
        }
        var sprite = Sprite.Create(ProceduralTextures.Bubble(32), new Rect(0f, 0f, 32f, 32f), new Vector2(0.5f, 0.5f), 64f);
        for (var i = 0; i < Sprites; i++)
        {
            var go = new GameObject("Bubble" + i);
            // The fractional parts scatter the sprites over 40 by 24 units: sprite 1 lands near
            // (4.72, -2.95). At z -2 they are nearer the camera than the bodies.
            go.transform.position = new Vector3(-20f + 40f * ((i * 0.618f) % 1f), -12f + 24f * ((i * 0.377f) % 1f), -2f);
            go.AddComponent(new SpriteRenderer { sprite = sprite });
        }
        var ps = new GameObject("Particles").AddComponent(new ParticleSystem());
        ps.main.maxParticles = Particles;
        // With no steady emission, one burst has to supply the whole count, so the lifetime must
        // outlast the run for the load to stay constant.
        ps.main.startLifetime = 1000f;
        ps.main.startSpeed = 0.2f;
        ps.main.startSize = 0.2f;
        ps.shape.shapeType = ParticleShapeType.Sphere;
        ps.shape.radius = 12f;
        ps.emission.rateOverTime = 0f;
        ps.emission.bursts = [new ParticleBurst(0f, Particles)];
    }
}

/*
 * Measures the single frame in which the play builder starts and builds a saved creature. Setup
 * writes that creature to the store once; Stage then makes a fresh, unbuilt scene before each
 * iteration, and the benchmark steps it one time. With an iteration setup BenchmarkDotNet by
 * default invokes the method once per iteration, which this needs: a second step on the same stage
 * would find the creature already built.
 */
using System.Numerics;
using Aquagenesis.Creature;
using Aquagenesis.Creature.Body;
using Aquagenesis.Creature.Builder;
using Aquagenesis.Creature.Catalogue;
using Aquagenesis.Creature.Part;
using Aquagenesis.Creature.Saved;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Templates.Parts;
using BenchmarkDotNet.Attributes;

namespace Aquagenesis.Bench;

/// <summary>
/// The play builder's start step over the authored catalogue: a creature of 20 saved parts, every other one
/// with a mirror twin, read from the store and built with its body, materials, bones and colliders.
/// </summary>
[MemoryDiagnoser]
public class CreatureBuildBench
{
    private const int SavedParts = 20;
    private const int Bones = 7;
    private Harness? _harness;

    [GlobalSetup]
    public void Setup()
    {
        _harness = new Harness();
        BodyModelTemplate.Register();
        // The catalogue's size bounds the part ids below, which cycle from 1 to this count.
        var kinds = ChastiTelaTemplate.Create().GetComponent<ChastiTela>()!.obj.Length;
        var creature = new SavedCreature { Length = 0.8f, Material = 1, Color1 = new Color(0.2f, 0.6f, 0.9f), Color2 = Color.white };
        for (var i = 0; i < SavedParts; i++)
        {
            // Even parts sit 0.4 off the middle and get a twin, odd ones sit on it without: 10 of
            // the 20 parts are mirrored. Heights fall from 0.9 to -1.0.
            var side = i % 2 == 0 ? 0.4f : 0f;
            creature.Parts.Add(new SavedPart
            {
                Id = 1 + i % kinds,
                Position = new Vector3(side, 0.9f - 0.1f * i, -0.5f),
                Angles = new Vector3(0f, 90f, 0f),
                Roll = 90f,
                Scale = new Vector3(0.5f),
                Level = 1 + i % 3,
                HasTwin = side > 0f,
            });
        }
        creature.Write(0, 0f);
    }

    [IterationSetup]
    public void Stage()
    {
        // Clears the scene of the previous iteration, so the catalogue is created again right
        // after. The saved creature is not rewritten, so it has to outlive this reset.
        Runtime.Reset();
        ChastiTelaTemplate.Create();
        _ = new GameObject(CreatureNames.HandleFrame);
        var root = new GameObject("Monstr");
        // Kept inactive while it is assembled, so that the builder does not start before the
        // components added after it are in place; SetActive(true) must stay last.
        root.SetActive(false);
        var telo = new GameObject(NewSpawn.BodyObject, root.transform);
        telo.AddComponent(new SkinnedMeshRenderer { sharedMesh = BodyModelTemplate.BodyMesh });
        telo.AddComponent<NewBehaviourScript1>();
        var bones = new Transform[Bones];
        for (var i = 0; i < Bones; i++) bones[i] = new GameObject("Kost" + i, root.transform).transform;
        var colliderTemplate = GameObject.CreateTemplate("ColliderTemplate");
        colliderTemplate.AddComponent<CircleCollider2D>();
        root.AddComponent(new NewSpawn { rod = new GameObject("Chasti", root.transform), telo = telo, skelet = bones, template = colliderTemplate });
        root.AddComponent<ChangeMaterial>();
        root.AddComponent<CapsuleCollider2D>();
        root.AddComponent<Specifications>().enabled = false;
        root.SetActive(true);
    }

    [Benchmark]
    public void BuildTwentySavedParts() => Runtime.Step(1f / 60f);

    [GlobalCleanup]
    public void Cleanup() => _harness?.Dispose();
}

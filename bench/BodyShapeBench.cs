using Aquagenesis.Creature.Body;
using Aquagenesis.Creature.Catalogue;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Templates.Parts;
using BenchmarkDotNet.Attributes;

namespace Aquagenesis.Bench;

/// <summary>
/// One creature body built the way every builder does it: length, six forces, thickness, refresh; the generator
/// does this for every non-player creature, the editor on every slider move.
/// </summary>
[MemoryDiagnoser]
public class BodyShapeBench
{
    private static readonly float[] Forces = [1f, 1.2f, 0.8f, 1.4f, 0.9f, 1.1f];

    private Harness? _harness;
    private NewBehaviourScript1 _body = null!;
    private float _length = 0.5f;

    [GlobalSetup]
    public void Setup()
    {
        _harness = new Harness();
        ChastiTelaTemplate.Create().GetComponent<ChastiTela>()!.Init();
        var go = new GameObject("Telo");
        go.AddComponent(new SkinnedMeshRenderer { sharedMesh = BodyModelTemplate.BodyMesh });
        _body = go.AddComponent(new NewBehaviourScript1 { armature = new GameObject("Armature", go.transform) });
        _body.Start2();
    }

    [GlobalCleanup]
    public void Cleanup() => _harness?.Dispose();

    [Benchmark]
    public void ShapeBody()
    {
        // A new length each time so the stretch runs as well.
        _length = _length > 1.4f ? 0.5f : _length + 0.01f;
        _body.Dlina(_length);
        var model = BodyModelParamaters.modelParam!;
        Forces.CopyTo(model.force, 0);
        _body.Deform2(model.koefNow, model.force);
        _body.ReColc();
    }
}

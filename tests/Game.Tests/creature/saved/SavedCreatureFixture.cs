/*
 * Supplies the saved-creature tests with a harness, captured warnings and sample data whose round
 * values lie within the limits that Read applies. A test class holds one fixture, builds creatures
 * with SamplePart and SampleCreature, writes them and reads them back through Read. It must
 * dispose the fixture so that the shared Debug.Sink is put back.
 */
using System.Numerics;
using Aquagenesis.Creature.Saved;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Testing;

namespace Aquagenesis.Tests.Creature.Saved;

/// <summary>A harness with captured warnings and a small creature with round numbers.</summary>
public sealed class SavedCreatureFixture : IDisposable
{
    public const int Kinds = 10;
    public const int BodyMaterials = 4;
    public const int PartMaterials = 6;

    private readonly Harness _harness = new();
    /// <summary>
    /// Field initialisers run in order, so this is the sink in force once the harness exists.
    /// </summary>
    private readonly Action<string> _previousSink = Debug.Sink;

    public SavedCreatureFixture() => Debug.Sink = Log.Add;

    public List<string> Log { get; } = new();

    public IEnumerable<string> Warnings => Log.Where(line => line.StartsWith("warning:", StringComparison.Ordinal));

    public static SavedPart SamplePart(int id, float x, bool twin = false)
    {
        var part = new SavedPart
        {
            Id = id,
            Position = new Vector3(x, 0.5f, -1f),
            Angles = new Vector3(10f, 20f, 30f),
            Roll = 45f,
            Scale = new Vector3(0.5f, 0.5f, 0.5f),
            Level = 2,
            HasTwin = twin,
        };
        // Each group gets its own values: materials run 1, 2, 3, 4 and the varying colour channel
        // 0, 0.25, 0.5, 0.75, so mixed-up groups show in a comparison.
        for (var g = 0; g < SavedPart.Groups; g++)
        {
            part.Materials[g] = g + 1;
            part.Colors1[g] = new Color(0.25f * g, 0.5f, 0.75f);
            part.Colors2[g] = new Color(1f, 0.25f * g, 0f);
        }
        return part;
    }

    /// <summary>
    /// Forces run from 0.5 to 5.5. Material is set to 2 here, but Write does not store it; a test
    /// that needs it in the store calls WriteBodyMaterial.
    /// </summary>
    public static SavedCreature SampleCreature(params SavedPart[] parts)
    {
        var creature = new SavedCreature
        {
            Length = 0.75f,
            Material = 2,
            Color1 = new Color(0.5f, 0.25f, 1f),
            Color2 = new Color(1f, 1f, 0f),
        };
        for (var k = 0; k < SavedCreature.Forces; k++) creature.Force[k] = 0.5f + k;
        creature.Parts.AddRange(parts);
        return creature;
    }

    public static SavedCreature Read(int slot) => SavedCreature.Read(slot, Kinds, BodyMaterials, PartMaterials);

    public void Dispose()
    {
        Debug.Sink = _previousSink;
        _harness.Dispose();
    }
}

using System.Numerics;
using Aquagenesis.Creature.Part;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;

namespace Aquagenesis.Creature.Builder;

/// <summary>The two-part creature the play builder makes for a slot without a saved creature.</summary>
internal static class DefaultCreature
{
    private static readonly Color Gold = new(1f, 0.8f, 0f);
    private static readonly Vector3 Angles = new(270f, 90f, 0f);

    /// <summary>
    /// In front of the default body's mouth pit (about -1.6), between the ridge above and below it (about -1.8),
    /// where the editor's starter mouth stands too. The body's front lies near -1 only beside the ridge, so a mouth
    /// on the middle line any nearer the body would sink out of sight.
    /// </summary>
    private static readonly Vector3 MouthPosition = new(0f, 0f, -1.7f);

    private static readonly Vector3 TailPosition = new(0f, -1.25f, 0f);

    private static readonly (int Entry, Vector3 Position, float Scale, Color[] Colors)[] Parts =
    [
        (1, TailPosition, 0.5f, [Gold, Color.white, Gold, Gold]),
        (0, MouthPosition, 0.6f, [Color.black, Color.white, Gold, Gold]),
    ];

    public static void Build(NewSpawn builder, PartDressing dressing)
    {
        var catalogue = builder.chasti!.obj;
        foreach (var (entry, position, scale, colors) in Parts)
        {
            if (entry >= catalogue.Length)
            {
                Debug.LogWarning($"{builder.name}: the catalogue has no entry {entry} for the default creature");
                continue;
            }
            var p = EngineObject.Instantiate(catalogue[entry], builder.PartsRoot);
            p.transform.localPosition = position;
            p.transform.localEulerAngles = Angles;
            p.transform.localScale = new Vector3(scale);
            var state = p.GetComponent<ChangeMaterial>();
            if (state is not null) state.level = 1;
            dressing.Kosti(p);
            if (state is not null) dressing.SmenaMateriala(state.mater, colors, colors, p);
        }
    }
}

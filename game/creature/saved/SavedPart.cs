using System.Numerics;
using Aquagenesis.Platform.Mathematics;

namespace Aquagenesis.Creature.Saved;

/// <summary>One body part of a saved creature: kind, place, angles, roll, size, level, four groups of material and colours.</summary>
public sealed class SavedPart
{
    /// <summary>Mesh groups of a part, each with a material and two colours.</summary>
    public const int Groups = 4;

    /// <summary>Part kind: the catalogue index of its template plus 1.</summary>
    public int Id { get; set; }

    /// <summary>Local position under the parts root.</summary>
    public Vector3 Position { get; set; }

    /// <summary>Local Euler angles in degrees.</summary>
    public Vector3 Angles { get; set; }

    /// <summary>Roll of the part in degrees.</summary>
    public float Roll { get; set; }

    public Vector3 Scale { get; set; } = Vector3.One;

    /// <summary>Upgrade level, 1 and up.</summary>
    public int Level { get; set; } = 1;

    /// <summary>Per group: index into the catalogue's part material list.</summary>
    public int[] Materials { get; } = new int[Groups];

    public Color[] Colors1 { get; } = [Color.green, Color.green, Color.green, Color.green];

    public Color[] Colors2 { get; } = [Color.green, Color.green, Color.green, Color.green];

    /// <summary>The part has a mirror twin, which every play reader rebuilds from it.</summary>
    public bool HasTwin { get; set; }
}

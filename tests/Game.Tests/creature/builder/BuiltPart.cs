/*
 * Takes a snapshot of a built part in the space of the parts root and checks it against an
 * expected pose. Of runs after the build; because it works from world values, the result does not
 * depend on which bone the part hangs from.
 */
using System.Numerics;
using Aquagenesis.Creature.Catalogue;
using Aquagenesis.Creature.Part;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;

namespace Aquagenesis.Tests.Creature.Builder;

/// <summary>A built part seen from the parts root: its pose there, its level, twin flag and group keys.</summary>
public sealed record BuiltPart(string Name, Vector3 Position, Quaternion Rotation, Vector3 Scale, int Level, bool Two, MaterialCollectionKey?[] Keys)
{
    private const float Tolerance = 1e-4f;

    public static BuiltPart Of(ChangeMaterial part, Transform rod)
    {
        var t = part.transform;
        // Scale is divided axis by axis: a world scale of 0.4 under a root scale of 0.8 gives 0.5.
        return new BuiltPart(
            t.gameObject.name,
            rod.InverseTransformPoint(t.position),
            Quaternion.Inverse(rod.rotation) * t.rotation,
            t.lossyScale / rod.lossyScale,
            part.level,
            part.two,
            part.materialKey);
    }

    public void AssertPose(Vector3 position, Vector3 angles, Vector3 scale)
    {
        Assert.True(Vector3.Distance(position, Position) < Tolerance, $"{Name} at {Position}, expected {position}");
        // A quaternion and its negative are the same rotation, hence Abs. The dot is the cosine of
        // half the angle between the two, so 0.9999 still accepts a turn of about 1.6 degrees.
        var dot = MathF.Abs(Quaternion.Dot(Quat.Euler(angles), Rotation));
        Assert.True(dot > 1f - Tolerance, $"{Name} turned {Quat.ToEuler(Rotation)}, expected {angles}");
        Assert.True(Vector3.Distance(scale, Scale) < Tolerance, $"{Name} scaled {Scale}, expected {scale}");
    }
}

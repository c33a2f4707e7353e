/*
 * Finishing hands over its live parts, and FromEditor combines them with body-wide values read
 * from the static state of MonstrChange and BodyModelParamaters, calling Part for each entry. It
 * only reads the editor's objects; storing the result is left to the caller.
 */
using Aquagenesis.Creature.Body;
using Aquagenesis.Creature.Part;
using Aquagenesis.Creature.Saved;
using Aquagenesis.Editor.Shape;
using Aquagenesis.Platform.Mathematics;

namespace Aquagenesis.Editor.Startup;

/// <summary>Turns the editor's live parts and body into the saved creature, and a saved part back onto a part.</summary>
public static class CreatureRecord
{
    public static SavedCreature FromEditor(IReadOnlyList<Cube> parts)
    {
        var creature = new SavedCreature
        {
            Length = MonstrChange.SavedLength(),
            Material = MonstrChange.numMater,
            Color1 = MonstrChange.Color1,
            Color2 = MonstrChange.Color2,
        };
        var force = BodyModelParamaters.modelParam?.force;
        // A missing or short force array is filled up with 1, so with three entries, index 3
        // onward gets 1.
        for (var k = 0; k < SavedCreature.Forces; k++) creature.Force[k] = force is not null && k < force.Length ? force[k] : 1f;
        foreach (var part in parts) creature.Parts.Add(Part(part));
        return creature;
    }

    private static SavedPart Part(Cube part)
    {
        var t = part.transform;
        // A level below 1 is stored as 1, and the twin is recorded only as present or absent.
        var saved = new SavedPart
        {
            Id = part.id,
            Position = t.localPosition,
            Angles = t.localEulerAngles,
            Roll = part.pow,
            Scale = t.localScale,
            Level = Math.Max(part.level, 1),
            HasTwin = part.Twin() is not null,
        };
        for (var g = 0; g < SavedPart.Groups; g++)
        {
            // Group arrays may be shorter than SavedPart.Groups; the bounds checks fill the
            // remaining groups with material 0 and white.
            saved.Materials[g] = g < part.MaterialNum.Length ? part.MaterialNum[g] : 0;
            saved.Colors1[g] = g < part.mainColor.Length ? part.mainColor[g] : Color.white;
            saved.Colors2[g] = g < part.mainColor2.Length ? part.mainColor2[g] : Color.white;
        }
        return saved;
    }
}

/*
 * Stores a SavedCreature as flat preference keys that SavedCreatureReader can find again. Write
 * numbers the parts of each kind as it meets them, hands each to WritePart, and afterwards stores
 * the totals that tell the reader how many occurrences to look for. Values go out as they are; the
 * limits of SavedRanges are applied on reading.
 */
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Preferences;

namespace Aquagenesis.Creature.Saved;

/// <summary>Writes a saved creature in the order finishing the editor always has.</summary>
internal static class SavedCreatureWriter
{
    private const int MaxSphere = 6;

    public static void Write(SavedCreature creature, int slot, float balance)
    {
        Prefs.SetFloat(CreatureKeys.Balance(slot), balance);
        // One extra element lets a kind id index the array directly; element 0 stays unused.
        var counts = new int[SavedCreature.MaxKinds + 1];
        foreach (var part in creature.Parts)
        {
            if (part.Id < 1 || part.Id > SavedCreature.MaxKinds)
            {
                Debug.LogWarning($"saved creature of slot {slot}: part kind {part.Id} is outside 1 to {SavedCreature.MaxKinds} and is not saved");
                continue;
            }
            // The increment comes first, so occurrences start at 1, as the reader expects. Parts
            // of kinds 3, 5, 3 become occurrence 1 of kind 3, 1 of kind 5 and 2 of kind 3.
            WritePart(part, ++counts[part.Id], slot);
        }
        // Zero counts are written too. Without them a kind removed since the last save would keep
        // its old count, and its leftover part keys would be read back.
        for (var id = 1; id <= SavedCreature.MaxKinds; id++) Prefs.SetInt(CreatureKeys.Count(id, slot), counts[id]);
        Prefs.SetInt(CreatureKeys.MaxSphere(slot), MaxSphere);
        for (var k = 1; k <= SavedCreature.Forces; k++) Prefs.SetFloat(CreatureKeys.Force(k, slot), creature.Force[k - 1]);
        Prefs.SetFloat(CreatureKeys.Length(slot), creature.Length);
        SavesManager.SaveColor(CreatureKeys.BodyColor1, creature.Color1, slot);
        SavesManager.SaveColor(CreatureKeys.BodyColor2, creature.Color2, slot);
    }

    /// <summary>
    /// The occurrence follows the suffix in these keys: the x position of the second part of kind 3
    /// in slot -2 is stored under "t3.p.x2.-2".
    /// </summary>
    private static void WritePart(SavedPart part, int n, int slot)
    {
        var id = part.Id;
        SetFloat(id, CreatureKeys.PositionX, n, slot, part.Position.X);
        SetFloat(id, CreatureKeys.PositionY, n, slot, part.Position.Y);
        SetFloat(id, CreatureKeys.PositionZ, n, slot, part.Position.Z);
        Prefs.SetInt(CreatureKeys.Part(id, CreatureKeys.Level, n, slot), part.Level);
        SetFloat(id, CreatureKeys.AngleX, n, slot, part.Angles.X);
        SetFloat(id, CreatureKeys.AngleY, n, slot, part.Angles.Y);
        SetFloat(id, CreatureKeys.AngleZ, n, slot, part.Angles.Z);
        SetFloat(id, CreatureKeys.Roll, n, slot, part.Roll);
        SetFloat(id, CreatureKeys.ScaleX, n, slot, part.Scale.X);
        SetFloat(id, CreatureKeys.ScaleY, n, slot, part.Scale.Y);
        SetFloat(id, CreatureKeys.ScaleZ, n, slot, part.Scale.Z);
        for (var g = 0; g < SavedPart.Groups; g++)
        {
            Prefs.SetInt(CreatureKeys.Material(id, g, n, slot), part.Materials[g]);
            SavesManager.SaveColor(CreatureKeys.Color1(id, n, g), part.Colors1[g], slot);
            SavesManager.SaveColor(CreatureKeys.Color2(id, n, g), part.Colors2[g], slot);
        }
        SetFloat(id, CreatureKeys.Twin, n, slot, part.HasTwin ? 1f : 0f);
    }

    private static void SetFloat(int id, string suffix, int n, int slot, float value)
        => Prefs.SetFloat(CreatureKeys.Part(id, suffix, n, slot), value);
}

using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Preferences;

namespace Aquagenesis.Creature.Saved;

/// <summary>
/// Reads one slot's saved creature. The store is a file the player can edit, so every value is checked:
/// non-finite numbers read as absent, indices beyond the lists read 0, counts are capped, and a part with a
/// zero scale is skipped; each with a console warning.
/// </summary>
internal sealed class SavedCreatureReader
{
    /// <summary>Far more parts of one kind than any body can carry.</summary>
    internal const int MaxPartsPerKind = 100;

    internal const float MaxLength = 2f;

    private readonly int _slot;
    private readonly int _bodyMaterials;
    private readonly int _partMaterials;

    public SavedCreatureReader(int slot, int bodyMaterials, int partMaterials)
    {
        _slot = slot;
        _bodyMaterials = bodyMaterials;
        _partMaterials = partMaterials;
    }

    public SavedCreature Read(int partKinds)
    {
        var creature = new SavedCreature { Length = ReadLength() };
        for (var k = 1; k <= SavedCreature.Forces; k++) creature.Force[k - 1] = ReadFloat(CreatureKeys.Force(k, _slot), 1f);
        creature.Material = ReadIndex(CreatureKeys.BodyMaterial(_slot), _bodyMaterials);
        creature.Color1 = ReadColor(CreatureKeys.BodyColor1);
        creature.Color2 = ReadColor(CreatureKeys.BodyColor2);
        if (partKinds > SavedCreature.MaxKinds)
        {
            Warn($"the catalogue holds {partKinds} kinds; kinds above {SavedCreature.MaxKinds} are never saved");
            partKinds = SavedCreature.MaxKinds;
        }
        for (var id = 1; id <= partKinds; id++)
        {
            var count = ReadCount(id);
            for (var n = 1; n <= count; n++)
                if (ReadPart(id, n) is { } part) creature.Parts.Add(part);
        }
        return creature;
    }

    private float ReadLength()
    {
        var length = Prefs.GetFloat(CreatureKeys.Length(_slot));
        if (!float.IsFinite(length) || length < 0f)
        {
            Warn($"body length {length} is not a length; using {SavedCreature.DefaultLength}");
            return SavedCreature.DefaultLength;
        }
        if (length <= MaxLength) return length;
        Warn($"body length {length} is beyond {MaxLength}; using {MaxLength}");
        return MaxLength;
    }

    private int ReadCount(int id)
    {
        var key = CreatureKeys.Count(id, _slot);
        var count = Prefs.GetInt(key);
        if (count < 0)
        {
            Warn($"\"{key}\" holds {count} parts; reading none");
            return 0;
        }
        if (count <= MaxPartsPerKind) return count;
        Warn($"\"{key}\" holds {count} parts; reading the first {MaxPartsPerKind}");
        return MaxPartsPerKind;
    }

    private SavedPart? ReadPart(int id, int n)
    {
        var part = new SavedPart
        {
            Id = id,
            Roll = ReadPartFloat(id, CreatureKeys.Roll, n),
            Position = ReadVector(id, CreatureKeys.PositionX, CreatureKeys.PositionY, CreatureKeys.PositionZ, n),
            Angles = ReadVector(id, CreatureKeys.AngleX, CreatureKeys.AngleY, CreatureKeys.AngleZ, n),
            Scale = ReadVector(id, CreatureKeys.ScaleX, CreatureKeys.ScaleY, CreatureKeys.ScaleZ, n),
            Level = ReadLevel(CreatureKeys.Part(id, CreatureKeys.Level, n, _slot)),
            HasTwin = ReadPartFloat(id, CreatureKeys.Twin, n) == 1f,
        };
        if (part.Scale.X == 0f || part.Scale.Y == 0f || part.Scale.Z == 0f)
        {
            Warn($"part {n} of kind {id} has the scale {part.Scale}; the part is skipped");
            return null;
        }
        for (var g = 0; g < SavedPart.Groups; g++)
        {
            part.Materials[g] = ReadIndex(CreatureKeys.Material(id, g, n, _slot), _partMaterials);
            part.Colors1[g] = ReadColor(CreatureKeys.Color1(id, n, g));
            part.Colors2[g] = ReadColor(CreatureKeys.Color2(id, n, g));
        }
        return part;
    }

    private Vector3 ReadVector(int id, string x, string y, string z, int n)
        => new(ReadPartFloat(id, x, n), ReadPartFloat(id, y, n), ReadPartFloat(id, z, n));

    private float ReadPartFloat(int id, string suffix, int n) => ReadFloat(CreatureKeys.Part(id, suffix, n, _slot), 0f);

    private float ReadFloat(string key, float absent)
    {
        var value = Prefs.GetFloat(key, absent);
        if (float.IsFinite(value)) return value;
        Warn($"\"{key}\" holds {value}; read as absent");
        return absent;
    }

    /// <summary>Both readers of the format treat a level below 1 as level 1.</summary>
    private int ReadLevel(string key)
    {
        var level = Prefs.GetInt(key);
        if (level < 0) Warn($"\"{key}\" holds the level {level}; using 1");
        return Math.Max(level, 1);
    }

    private int ReadIndex(string key, int listLength)
    {
        var index = Prefs.GetInt(key);
        if (index >= 0 && index < listLength) return index;
        if (index != 0) Warn($"\"{key}\" holds the material {index}, outside the {listLength} materials; using 0");
        return 0;
    }

    private Color ReadColor(string name)
    {
        var color = SavesManager.LoadColor(name, _slot);
        if (float.IsFinite(color.r) && float.IsFinite(color.g) && float.IsFinite(color.b)) return color;
        Warn($"the colour \"{name}\" holds {color}; read as absent");
        return Color.green;
    }

    private void Warn(string message) => Debug.LogWarning($"saved creature of slot {_slot}: {message}");
}

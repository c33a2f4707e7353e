/*
 * Rebuilds a SavedCreature from the flat preference keys of one slot. Read takes the body first,
 * then walks the kinds and their occurrences, both numbered from 1 as SavedCreatureWriter stores
 * them. Each value passes through a small method that fetches it by key, repairs or rejects it and
 * reports through Warn, so bad data changes the result instead of ending the read. The slot and
 * the two list lengths are fixed at construction, so an instance serves a single slot.
 */
using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Preferences;

namespace Aquagenesis.Creature.Saved;

/// <summary>
/// Reads one slot's saved creature. The store is a file the player can edit, so every value is checked against
/// what the editor can make (<see cref="SavedRanges"/>): non-finite numbers read as absent, indices beyond the
/// lists read 0, counts, levels, sizes and forces are clamped, angles lose whole turns, and a part with a zero
/// scale or placed far off the body is skipped; each with a console warning.
/// </summary>
internal sealed class SavedCreatureReader
{
    private readonly int _slot;
    /// <summary>
    /// The two list lengths are exclusive upper bounds for saved material indices.
    /// SavedCreature.ReadBody passes 0 for the part list, since no part is read on that path.
    /// </summary>
    private readonly int _bodyMaterials;
    private readonly int _partMaterials;

    public SavedCreatureReader(int slot, int bodyMaterials, int partMaterials)
    {
        _slot = slot;
        _bodyMaterials = bodyMaterials;
        _partMaterials = partMaterials;
    }

    /// <summary>The body alone: length, forces, material and colours.</summary>
    public SavedCreature ReadBody()
    {
        var creature = new SavedCreature { Length = ReadLength() };
        // Keys number the forces from 1 and the array from 0, so force 1 lands in Force[0].
        for (var k = 1; k <= SavedCreature.Forces; k++) creature.Force[k - 1] = ReadForce(CreatureKeys.Force(k, _slot));
        creature.Material = ReadIndex(CreatureKeys.BodyMaterial(_slot), _bodyMaterials);
        creature.Color1 = ReadColor(CreatureKeys.BodyColor1);
        creature.Color2 = ReadColor(CreatureKeys.BodyColor2);
        return creature;
    }

    public SavedCreature Read(int partKinds)
    {
        var creature = ReadBody();
        if (partKinds > SavedCreature.MaxKinds)
        {
            Warn($"the catalogue holds {partKinds} kinds; kinds above {SavedCreature.MaxKinds} are never saved");
            partKinds = SavedCreature.MaxKinds;
        }
        for (var id = 1; id <= partKinds; id++)
        {
            var count = ReadCount(id);
            for (var n = 1; n <= count; n++)
            {
                // Only accepted parts count towards the limit; skipped ones leave room for later
                // ones. With five kinds of 6 sound parts each, four kinds fill the 24 places and
                // the first part of the fifth ends the whole read, kinds after it included.
                if (creature.Parts.Count == SavedRanges.MaxParts)
                {
                    Warn($"more than {SavedRanges.MaxParts} parts are saved; reading the first {SavedRanges.MaxParts}");
                    return creature;
                }
                if (ReadPart(id, n) is { } part) creature.Parts.Add(part);
            }
        }
        return creature;
    }

    /// <summary>
    /// A length of 0 passes through, because HasCreature takes it for an empty slot. A negative or
    /// non-finite one becomes 0.5, so a damaged slot still counts as holding a creature; 3 becomes
    /// 2.
    /// </summary>
    private float ReadLength()
    {
        var length = Prefs.GetFloat(CreatureKeys.Length(_slot));
        if (!float.IsFinite(length) || length < 0f)
        {
            Warn($"body length {length} is not a length; using {SavedCreature.DefaultLength}");
            return SavedCreature.DefaultLength;
        }
        if (length <= SavedRanges.MaxLength) return length;
        Warn($"body length {length} is beyond {SavedRanges.MaxLength}; using {SavedRanges.MaxLength}");
        return SavedRanges.MaxLength;
    }

    /// <summary>
    /// ReadFloat has already turned NaN and infinities into the neutral 1, so the clamp and the
    /// comparison work on a finite number: 12 becomes 10, -1 becomes 0.
    /// </summary>
    private float ReadForce(string key)
    {
        var force = ReadFloat(key, 1f);
        var clamped = Math.Clamp(force, 0f, SavedRanges.MaxForce);
        if (clamped != force) Warn($"\"{key}\" holds the thickness {force}; using {clamped}");
        return clamped;
    }

    /// <summary>
    /// The count drives the occurrence loop in Read, so capping it also bounds the number of key
    /// lookups a damaged value can cause. A saved 9 reads parts 1 to 6.
    /// </summary>
    private int ReadCount(int id)
    {
        var key = CreatureKeys.Count(id, _slot);
        var count = Prefs.GetInt(key);
        if (count < 0)
        {
            Warn($"\"{key}\" holds {count} parts; reading none");
            return 0;
        }
        if (count <= SavedRanges.MaxPartsPerKind) return count;
        Warn($"\"{key}\" holds {count} parts; reading the first {SavedRanges.MaxPartsPerKind}");
        return SavedRanges.MaxPartsPerKind;
    }

    /// <summary>
    /// Returns null for a part that cannot be repaired; Read then drops it and goes on with the
    /// next occurrence. The twin flag must equal exactly 1, the value the writer stores for true.
    /// </summary>
    private SavedPart? ReadPart(int id, int n)
    {
        var part = new SavedPart
        {
            Id = id,
            Roll = ReadAngle(CreatureKeys.Part(id, CreatureKeys.Roll, n, _slot)),
            Position = ReadVector(id, CreatureKeys.PositionX, CreatureKeys.PositionY, CreatureKeys.PositionZ, n),
            Angles = ReadAngles(id, n),
            Scale = ReadVector(id, CreatureKeys.ScaleX, CreatureKeys.ScaleY, CreatureKeys.ScaleZ, n),
            Level = ReadLevel(CreatureKeys.Part(id, CreatureKeys.Level, n, _slot)),
            HasTwin = ReadPartFloat(id, CreatureKeys.Twin, n) == 1f,
        };
        // This test must come before ClampScale, which would lift a 0 to 0.05 and let the part
        // through.
        if (part.Scale.X == 0f || part.Scale.Y == 0f || part.Scale.Z == 0f)
        {
            Warn($"part {n} of kind {id} has the scale {part.Scale}; the part is skipped");
            return null;
        }
        // The largest single axis is compared, not the distance, so (6, 6, 6) is accepted and
        // (6.1, 0, 0) is not.
        if (MathF.Max(MathF.Abs(part.Position.X), MathF.Max(MathF.Abs(part.Position.Y), MathF.Abs(part.Position.Z))) > SavedRanges.MaxReach)
        {
            Warn($"part {n} of kind {id} is placed at {part.Position}, off the body; the part is skipped");
            return null;
        }
        part.Scale = ClampScale(part.Scale, id, n);
        // Materials and colours are read after both skip tests, so a dropped part gives no
        // warnings about them.
        for (var g = 0; g < SavedPart.Groups; g++)
        {
            part.Materials[g] = ReadIndex(CreatureKeys.Material(id, g, n, _slot), _partMaterials);
            part.Colors1[g] = ReadColor(CreatureKeys.Color1(id, n, g));
            part.Colors2[g] = ReadColor(CreatureKeys.Color2(id, n, g));
        }
        return part;
    }

    /// <summary>
    /// Each axis is clamped by itself with its sign kept: (0.01, 1, -5) becomes (0.05, 1, -4).
    /// </summary>
    private Vector3 ClampScale(Vector3 scale, int id, int n)
    {
        var clamped = new Vector3(SavedRanges.ClampScale(scale.X), SavedRanges.ClampScale(scale.Y), SavedRanges.ClampScale(scale.Z));
        if (clamped != scale) Warn($"part {n} of kind {id} has the scale {scale}; using {clamped}");
        return clamped;
    }

    private Vector3 ReadAngles(int id, int n)
        => new(
            ReadAngle(CreatureKeys.Part(id, CreatureKeys.AngleX, n, _slot)),
            ReadAngle(CreatureKeys.Part(id, CreatureKeys.AngleY, n, _slot)),
            ReadAngle(CreatureKeys.Part(id, CreatureKeys.AngleZ, n, _slot)));

    /// <summary>
    /// The remainder keeps the sign of the angle: -450 becomes -90, and exactly 360 becomes 0.
    /// </summary>
    private float ReadAngle(string key)
    {
        var angle = ReadFloat(key, 0f);
        if (MathF.Abs(angle) < SavedRanges.FullTurn) return angle;
        var wrapped = SavedRanges.WrapAngle(angle);
        Warn($"\"{key}\" holds the angle {angle}; using {wrapped}");
        return wrapped;
    }

    private Vector3 ReadVector(int id, string x, string y, string z, int n)
        => new(ReadPartFloat(id, x, n), ReadPartFloat(id, y, n), ReadPartFloat(id, z, n));

    private float ReadPartFloat(int id, string suffix, int n) => ReadFloat(CreatureKeys.Part(id, suffix, n, _slot), 0f);

    /// <summary>
    /// The caller's fallback serves both a missing key and a non-finite value, so 1 for forces and
    /// 0 for part values stand in either way.
    /// </summary>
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
        // Level 0 becomes 1 without a warning; only negative levels and those above 10 are
        // reported.
        var level = Prefs.GetInt(key);
        if (level < 0) Warn($"\"{key}\" holds the level {level}; using 1");
        if (level > SavedRanges.MaxPartLevel) Warn($"\"{key}\" holds the level {level}; using {SavedRanges.MaxPartLevel}");
        return Math.Clamp(level, 1, SavedRanges.MaxPartLevel);
    }

    /// <summary>
    /// Index 0 is returned without a warning even when the list is empty, so the result alone does
    /// not prove that the list has an entry.
    /// </summary>
    private int ReadIndex(string key, int listLength)
    {
        var index = Prefs.GetInt(key);
        if (index >= 0 && index < listLength) return index;
        if (index != 0) Warn($"\"{key}\" holds the material {index}, outside the {listLength} materials; using 0");
        return 0;
    }

    /// <summary>
    /// One non-finite channel discards the whole colour for green, the same colour a never-saved
    /// one gives.
    /// </summary>
    private Color ReadColor(string name)
    {
        var color = SavesManager.LoadColor(name, _slot);
        if (float.IsFinite(color.r) && float.IsFinite(color.g) && float.IsFinite(color.b)) return color;
        Warn($"the colour \"{name}\" holds {color}; read as absent");
        return Color.green;
    }

    private void Warn(string message) => Debug.LogWarning($"saved creature of slot {_slot}: {message}");
}

using System.Buffers.Binary;

namespace Aquagenesis.Platform.UI;

/// <summary>
/// Checks a TrueType or OpenType file before the drawing library parses it: the drawing library trusts every
/// offset in the file, so a damaged one crashes the process instead of failing. A file passes when its table
/// directory lies inside it, the tables glyph drawing needs are present, and every table matches its checksum.
/// </summary>
internal static class FontFileCheck
{
    private const int HeaderSize = 12;
    private const int RecordSize = 16;
    private const int MaxTables = 64;
    private const uint TrueTypeVersion = 0x00010000;
    private const uint AppleTrueType = 0x74727565; // "true"
    private const uint OpenTypeCff = 0x4F54544F; // "OTTO"
    private const uint HeadTag = 0x68656164; // "head"
    private const int HeadAdjustmentOffset = 8;

    private static readonly string[] Required = ["cmap", "head", "hhea", "hmtx", "maxp"];
    private static readonly string[] Outlines = ["glyf", "CFF "];

    /// <summary>Null when the file may be handed on, else why not.</summary>
    public static string? Problem(ReadOnlySpan<byte> file)
    {
        if (file.Length < HeaderSize) return "too short for a font";
        var version = BinaryPrimitives.ReadUInt32BigEndian(file);
        if (version is not (TrueTypeVersion or AppleTrueType or OpenTypeCff)) return "not a TrueType or OpenType font";
        var tables = BinaryPrimitives.ReadUInt16BigEndian(file[4..]);
        if (tables is 0 or > MaxTables || HeaderSize + tables * RecordSize > file.Length) return "its table directory is broken";
        var found = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < tables; i++)
        {
            var record = file.Slice(HeaderSize + i * RecordSize, RecordSize);
            var tag = BinaryPrimitives.ReadUInt32BigEndian(record);
            var sum = BinaryPrimitives.ReadUInt32BigEndian(record[4..]);
            var offset = BinaryPrimitives.ReadUInt32BigEndian(record[8..]);
            var length = BinaryPrimitives.ReadUInt32BigEndian(record[12..]);
            var name = TagName(tag);
            if (offset > file.Length || length > file.Length - offset) return $"table \"{name}\" lies outside the file";
            if (Checksum(file.Slice((int)offset, (int)length), tag == HeadTag) != sum) return $"table \"{name}\" is damaged";
            found.Add(name);
        }
        foreach (var name in Required)
            if (!found.Contains(name)) return $"table \"{name}\" is missing";
        return Outlines.Any(found.Contains) ? null : "it holds no glyph outlines";
    }

    // The sum of the table as big-endian words, zero-padded; the head table's own adjustment field counts as 0.
    private static uint Checksum(ReadOnlySpan<byte> table, bool isHead)
    {
        var sum = 0u;
        for (var i = 0; i < table.Length; i += 4)
        {
            if (isHead && i == HeadAdjustmentOffset) continue;
            var word = 0u;
            for (var b = 0; b < 4; b++) word = (word << 8) | (i + b < table.Length ? table[i + b] : 0u);
            sum = unchecked(sum + word);
        }
        return sum;
    }

    private static string TagName(uint tag)
        => string.Create(4, tag, static (chars, t) =>
        {
            for (var i = 0; i < 4; i++)
            {
                var c = (char)((t >> (24 - 8 * i)) & 0xFF);
                chars[i] = c is >= ' ' and <= '~' ? c : '?';
            }
        });
}

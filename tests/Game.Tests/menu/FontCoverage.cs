/*
 * Reads a font file's bytes directly and collects the code points it can draw, which the language
 * tests compare with the shipped texts. Characters finds the character map in the table directory
 * and passes each subtable to the reader for its format; the readers add to one shared set, so the
 * result is their union. Subtables in other formats are passed over, and a file cut short ends in
 * an exception.
 */
using System.Buffers.Binary;

namespace Aquagenesis.Tests.Menu;

/// <summary>The characters a TrueType font maps to glyphs, read from its character map (formats 4 and 12).</summary>
internal static class FontCoverage
{
    public static HashSet<int> Characters(string path)
    {
        var font = File.ReadAllBytes(path);
        var tables = BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(4));
        var set = new HashSet<int>();
        for (var t = 0; t < tables; t++)
        {
            var record = 12 + t * 16;
            if (System.Text.Encoding.ASCII.GetString(font, record, 4) != "cmap") continue;
            var cmap = (int)BinaryPrimitives.ReadUInt32BigEndian(font.AsSpan(record + 8));
            var count = BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(cmap + 2));
            for (var s = 0; s < count; s++)
            {
                // Subtable offsets count from the start of the character map, not from the start
                // of the file.
                var offset = cmap + (int)BinaryPrimitives.ReadUInt32BigEndian(font.AsSpan(cmap + 4 + s * 8 + 4));
                var format = BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(offset));
                if (format == 4) Format4(font, offset, set);
                else if (format == 12) Format12(font, offset, set);
            }
        }
        return set;
    }

    private static void Format4(byte[] font, int at, HashSet<int> set)
    {
        var segments = BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(at + 6)) / 2;
        var ends = at + 14;
        // The extra 2 skips a padding word between the end codes and the start codes.
        var starts = ends + segments * 2 + 2;
        var deltas = starts + segments * 2;
        var ranges = deltas + segments * 2;
        for (var i = 0; i < segments; i++)
        {
            int end = BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(ends + i * 2));
            int start = BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(starts + i * 2));
            var delta = BinaryPrimitives.ReadInt16BigEndian(font.AsSpan(deltas + i * 2));
            int range = BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(ranges + i * 2));
            // 0xFFFF closes the segment list and is not a character.
            for (var c = start; c <= end && c != 0xFFFF; c++)
            {
                // The sum wraps at 16 bits: character 65 with delta -29 gives glyph 36. A nonzero
                // range is a byte distance from its own slot in the range array, hence the address
                // built on ranges + i * 2.
                var glyph = range == 0
                    ? (c + delta) & 0xFFFF
                    : BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(ranges + i * 2 + range + (c - start) * 2));
                // Glyph 0 is the missing-character box, so it does not count as coverage.
                if (glyph != 0) set.Add(c);
            }
        }
    }

    private static void Format12(byte[] font, int at, HashSet<int> set)
    {
        var groups = BinaryPrimitives.ReadUInt32BigEndian(font.AsSpan(at + 12));
        for (var g = 0; g < groups; g++)
        {
            var group = at + 16 + g * 12;
            var start = (int)BinaryPrimitives.ReadUInt32BigEndian(font.AsSpan(group));
            var end = (int)BinaryPrimitives.ReadUInt32BigEndian(font.AsSpan(group + 4));
            for (var c = start; c <= end; c++) set.Add(c);
        }
    }
}

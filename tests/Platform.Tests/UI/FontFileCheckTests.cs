/*
 * Runs FontFileCheck.Problem on font bytes, where null means usable and a text gives the reason
 * for refusal. Each Damage entry spoils the bytes of one shipped font in memory, and the helpers
 * work on clones, so the files on disk stay as they are.
 */
using System.Buffers.Binary;
using Aquagenesis.Platform.UI;

namespace Aquagenesis.Tests.Platform.UI;

/// <summary>Damaged font files are caught before the drawing library parses them; the shipped ones pass.</summary>
public sealed class FontFileCheckTests
{
    private static readonly string Fonts = Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "..", "..", "game", "assets", "fonts");

    [Theory]
    [InlineData("NotoSans-Regular.ttf")]
    [InlineData("AquagenesisHangul-Regular.ttf")]
    public void TheShippedFontsPass(string file) => Assert.Null(FontFileCheck.Problem(File.ReadAllBytes(Path.Combine(Fonts, file))));

    /// <summary>
    /// Each entry pairs a label, shown when the assertion fails, with a function from good bytes to
    /// bad ones. A cut at 40 leaves the 12-byte header and less than two 16-byte table records;
    /// filling 64 bytes from 12 wipes the first four records.
    /// </summary>
    public static TheoryData<string, Func<byte[], byte[]>> Damage => new()
    {
        { "empty", _ => [] },
        { "cut after the header", f => f[..40] },
        { "cut in half", f => f[..(f.Length / 2)] },
        { "one glyph byte flipped", f => Flip(f, f.Length * 2 / 3) },
        { "table directory overwritten", f => Fill(f, 12, 64, 0xFF) },
        { "a table moved past the end", f => SetTableOffset(f, 0, (uint)f.Length) },
        { "a table length beyond the file", f => SetTableLength(f, 0, uint.MaxValue) },
        { "text instead of a font", _ => System.Text.Encoding.UTF8.GetBytes(string.Concat(Enumerable.Repeat("not a font ", 500))) },
        { "zeroed", f => new byte[f.Length] },
    };

    [Theory]
    [MemberData(nameof(Damage))]
    public void ADamagedFontIsRefusedWithAReason(string damage, Func<byte[], byte[]> spoil)
    {
        var file = spoil(File.ReadAllBytes(Path.Combine(Fonts, "NotoSans-Regular.ttf")));

        Assert.False(string.IsNullOrEmpty(FontFileCheck.Problem(file)), damage);
    }

    private static byte[] Flip(byte[] f, int at)
    {
        var copy = (byte[])f.Clone();
        // XOR with a non-zero value changes the byte whatever it was, while the file's length
        // stays the same.
        copy[at] ^= 0x5A;
        return copy;
    }

    private static byte[] Fill(byte[] f, int from, int length, byte value)
    {
        var copy = (byte[])f.Clone();
        copy.AsSpan(from, length).Fill(value);
        return copy;
    }

    private static byte[] SetTableOffset(byte[] f, int table, uint offset)
    {
        var copy = (byte[])f.Clone();
        // Table records follow the 12-byte header, 16 bytes each, with the offset 8 bytes in and
        // stored big-endian. For table 0 that is byte 20.
        BinaryPrimitives.WriteUInt32BigEndian(copy.AsSpan(12 + table * 16 + 8), offset);
        return copy;
    }

    private static byte[] SetTableLength(byte[] f, int table, uint length)
    {
        var copy = (byte[])f.Clone();
        // The length is the record's last field, at byte 24 for table 0. With uint.MaxValue,
        // offset plus length no longer fits in 32 bits.
        BinaryPrimitives.WriteUInt32BigEndian(copy.AsSpan(12 + table * 16 + 12), length);
        return copy;
    }
}

using System.Text;

namespace Aquagenesis.Platform.UI;

/// <summary>The characters to put in the font atlases: fixed Latin and Cyrillic ranges plus whatever the language files use.</summary>
internal static class FontCodepoints
{
    private static readonly (int first, int last)[] Fixed =
    [
        (0x20, 0x7E), // printable ASCII
        (0xA0, 0x17F), // Latin-1 and Latin Extended-A
        (0x400, 0x45F), // Cyrillic
        (0x490, 0x491), // Ukrainian ghe with upturn
        (0x2013, 0x2014), // dashes
        (0x2018, 0x201E), // quotation marks
        (0x2022, 0x2022), // bullet
        (0x2026, 0x2026), // ellipsis
        (0x20AC, 0x20AC), // euro sign
        (0x2116, 0x2116), // numero sign
    ];

    /// <summary>Hangul, jamo, CJK punctuation and fullwidth forms come from the Hangul font; everything else from the Latin and Cyrillic one.</summary>
    internal static bool InHangulFont(int c) => c is >= 0xAC00 and <= 0xD7A3 or >= 0x3000 and <= 0x318E or >= 0x1100 and <= 0x11FF or >= 0xFF01 and <= 0xFF5E;

    /// <summary>The fixed ranges and every printable character of the XML files in <paramref name="languagesFolder"/>.</summary>
    internal static HashSet<int> Collect(string languagesFolder)
    {
        var set = new HashSet<int>();
        foreach (var (first, last) in Fixed)
            for (var c = first; c <= last; c++) set.Add(c);
        if (!Directory.Exists(languagesFolder)) return set;
        foreach (var file in Directory.EnumerateFiles(languagesFolder, "*.xml"))
            foreach (var rune in File.ReadAllText(file).EnumerateRunes())
                if (!Rune.IsControl(rune)) set.Add(rune.Value);
        return set;
    }
}

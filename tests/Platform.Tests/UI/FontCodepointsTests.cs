/*
 * Checks which characters FontCodepoints.Collect gathers from its fixed ranges and from a folder
 * of language files, and which of them InHangulFont assigns to the Hangul font. It also checks
 * that the shipped font files exist with their licence texts beside them.
 */
using Aquagenesis.Platform.UI;

namespace Aquagenesis.Tests.Platform.UI;

public sealed class FontCodepointsTests
{
    [Fact]
    public void TakesFixedRangesAndTheLanguageFilesCharacters()
    {
        // The random name keeps parallel runs apart; the finally block removes the folder even
        // when an assertion fails.
        var folder = Path.Combine(Path.GetTempPath(), "aquagenesis-fonts-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            File.WriteAllText(Path.Combine(folder, "ko.xml"), "<texts><text ru=\"Акула\" text=\"상어\"/></texts>\n");
            // These syllables stand only in a .txt file, so finding one in the set would mean that
            // files other than the XML are read.
            File.WriteAllText(Path.Combine(folder, "notes.txt"), "바다");

            var set = FontCodepoints.Collect(folder);

            Assert.Contains('상', set);
            Assert.Contains('어', set);
            Assert.DoesNotContain('바', set);
            Assert.DoesNotContain('\n', set);
            Assert.Contains('A', set);
            // This letter, like the others checked around it, is absent from the XML, so it can
            // only come from the fixed ranges.
            Assert.Contains('ї', set);
            Assert.Contains('ґ', set);
            Assert.Contains('é', set);
            Assert.True(FontCodepoints.InHangulFont('상'));
            Assert.True(FontCodepoints.InHangulFont('「'));
            Assert.False(FontCodepoints.InHangulFont('ї'));
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    [Fact]
    public void MissingFolderGivesTheFixedRanges()
    {
        var set = FontCodepoints.Collect("/nonexistent/languages");

        Assert.Contains('Ж', set);
        Assert.DoesNotContain('상', set);
    }

    [Fact]
    public void ShippedFontsCarryTheirLicences()
    {
        // Five levels up lead from the build output folder to the repository root, so this path
        // depends on the output's depth.
        var fonts = Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "..", "..", "game", "assets", "fonts");
        foreach (var (font, licence) in new[] { ("NotoSans-Regular.ttf", "NotoSans-OFL.txt"), ("AquagenesisHangul-Regular.ttf", "AquagenesisHangul-OFL.txt") })
        {
            Assert.True(File.Exists(Path.Combine(fonts, font)), font);
            Assert.Contains("SIL OPEN FONT LICENSE", File.ReadAllText(Path.Combine(fonts, licence)));
        }
    }
}

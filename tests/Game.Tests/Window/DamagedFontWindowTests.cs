/*
 * Copies the built game to a temporary folder, damages one font there and runs that copy, so the
 * build output the other tests use stays intact. The run must exit with 0, name the font in a
 * warning and still draw blue water.
 */
namespace Aquagenesis.Tests.Window;

/// <summary>The game run from a copy whose main font file is damaged: it warns, draws with the built-in font and goes on.</summary>
public sealed class DamagedFontWindowTests : IDisposable
{
    private const string Font = "NotoSans-Regular.ttf";
    private static readonly PixelRegion Water = new(560, 10, 160, 40);

    private readonly string _folder = Path.Combine(Path.GetTempPath(), "aquagenesis-font-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // The folder is made only during the test, so it may be missing if the test fails early.
        if (Directory.Exists(_folder)) Directory.Delete(_folder, true);
    }

    [WindowFact]
    public void ADamagedFontGivesAWarningAndTheGameStillRunsAndDraws()
    {
        var game = Path.Combine(_folder, "game");
        // The whole folder is needed, as the game loads its libraries and assets from beside its
        // assembly.
        Copy(Path.GetDirectoryName(AppProcess.AppFile)!, game);
        var font = Path.Combine(game, "assets", "fonts", Font);
        // The length stays the same and the first half is untouched. The overwritten stretch needs
        // a file of at least 8192 bytes, or taking the span throws.
        var bytes = File.ReadAllBytes(font);
        // A stretch of glyph outlines overwritten, as a broken download or disk leaves it.
        bytes.AsSpan(bytes.Length / 2, 4096).Fill(0xA5);
        File.WriteAllBytes(font, bytes);
        var shot = Path.Combine(_folder, "shot.png");

        var (code, output) = AppProcess.RunCopy(Path.Combine(game, Path.GetFileName(AppProcess.AppFile)), "--scene", "99", "--frames", "30", "--screenshot", shot, "--data-dir", Path.Combine(_folder, "data"));

        Assert.True(code == 0, output);
        Assert.Contains("warning: Font", output, StringComparison.Ordinal);
        Assert.Contains(Font, output, StringComparison.Ordinal);
        var (r, g, b) = Water.Mean(PngImage.Load(shot));
        // The second condition matters when red is near zero: 0.02 red with 0.13 blue passes the
        // first but is too dark.
        Assert.True(b > r + 0.1f && b > 0.15f, $"water colour {r:F2} {g:F2} {b:F2}");
    }

    private static void Copy(string from, string to)
    {
        // Subfolders come first because File.Copy doesn't create them; it also refuses to
        // overwrite, so the target must be new.
        foreach (var dir in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, dir)));
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, Path.Combine(to, Path.GetRelativePath(from, file)));
    }
}

using System.Numerics;
using Aquagenesis.Creature.Saved;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Preferences;

namespace Aquagenesis.Tests.Window;

/// <summary>One run of the editor scene on a slot holding a creature, past its fade-in: exit code, output and last frame.</summary>
public class EditorScreenshot : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "aquagenesis-editor-" + Guid.NewGuid().ToString("N"));
    private readonly Lazy<(int exitCode, string output, PngImage? image)> _run;

    public EditorScreenshot()
        : this(SaveCreature)
    {
    }

    /// <summary>A run on whatever <paramref name="prepare"/> leaves in the data folder.</summary>
    protected EditorScreenshot(Action<string> prepare)
    {
        _run = new Lazy<(int, string, PngImage?)>(() =>
        {
            Directory.CreateDirectory(_folder);
            var data = Path.Combine(_folder, "data");
            prepare(data);
            // The tutorial was passed on an earlier visit, so the screen shows the editor itself.
            Prefs.Open(data);
            Prefs.SetInt("training0", 1);
            Prefs.Close();
            var shot = Path.Combine(_folder, "editor.png");
            var (code, output) = AppProcess.Run("--scene", "3", "--frames", "260", "--screenshot", shot, "--data-dir", data);
            return (code, output, File.Exists(shot) ? PngImage.Load(shot) : null);
        });
    }

    /// <summary>A creature with a tail and an eye on its right side (their twins come back on the left), blue and yellow.</summary>
    private static void SaveCreature(string data)
    {
        Directory.CreateDirectory(data);
        Prefs.Open(data);
        Prefs.SetInt("Planet", 0);
        var creature = new SavedCreature { Length = 0.7f, Color1 = new Color(0.2f, 0.55f, 1f), Color2 = new Color(1f, 0.85f, 0.3f) };
        creature.Parts.Add(Side(2, -0.6f, 2));
        creature.Parts.Add(Side(3, 0.5f, 1));
        creature.Write(0, 40f);
        Prefs.Save();
        Prefs.Close();
    }

    private static SavedPart Side(int id, float y, int level)
        => new() { Id = id, Position = new Vector3(0.95f, y, 0f), Angles = new Vector3(0f, 270f, 180f), Roll = 90f, Scale = new Vector3(0.5f), Level = level, HasTwin = true };

    public int ExitCode => _run.Value.exitCode;
    public string Output => _run.Value.output;

    public PngImage Image => _run.Value.image ?? throw new InvalidOperationException("No screenshot was written. The game printed:\n" + Output);

    public void Dispose()
    {
        ShotKeeper.Keep(Path.Combine(_folder, "editor.png"), GetType().Name);
        if (Directory.Exists(_folder)) Directory.Delete(_folder, true);
        GC.SuppressFinalize(this);
    }
}

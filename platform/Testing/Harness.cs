using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Hosting;
using Aquagenesis.Platform.Preferences;

using Random = Aquagenesis.Platform.Mathematics.Random;

namespace Aquagenesis.Platform.Testing;

/// <summary>
/// Headless host for tests: a fixed frame time, no window, the preference store in a temporary folder and
/// every process-wide static reset. Dispose it at the end of the test.
/// </summary>
public sealed class Harness : IDisposable
{
    /// <summary>Frame time used by <see cref="Step"/> unless one is given.</summary>
    public float FrameTime { get; set; }

    /// <summary>Seed of the unseeded play-time source in every test.</summary>
    public const int RandomSeed = 12345;

    public string DataFolder { get; }

    public Harness(float frameTime = 1f / 60f)
    {
        FrameTime = frameTime;
        DataFolder = Path.Combine(Path.GetTempPath(), "harness-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(DataFolder);
        Subsystems.Install();
        Runtime.Reset();
        // Play-time chance is seeded too, so a test draws the same values on every run.
        Random.InitState(RandomSeed);
        Prefs.Open(DataFolder);
    }

    /// <summary>Runs <paramref name="frames"/> frames of <see cref="FrameTime"/>.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) Runtime.Step(FrameTime);
    }

    /// <summary>Runs frames until at least <paramref name="seconds"/> of unscaled time have passed.</summary>
    public void StepSeconds(float seconds)
    {
        var frames = (int)MathF.Ceiling(seconds / FrameTime - 1e-4f);
        Step(Math.Max(frames, 0));
    }

    /// <summary>Tears down the current scene and builds scene <paramref name="index"/> now.</summary>
    public void LoadScene(int index) => SceneManager.LoadSceneNow(index);

    public static GameObject? Find(string name) => GameObject.Find(name);

    public void Dispose()
    {
        Runtime.Reset();
        Prefs.Close();
        try
        {
            Directory.Delete(DataFolder, true);
        }
        catch (IOException)
        {
            // A store file still held open elsewhere is left for the temp cleaner.
        }
    }
}

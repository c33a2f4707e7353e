using Aquagenesis.Platform.Preferences;
using BenchmarkDotNet.Attributes;

namespace Aquagenesis.Bench;

/// <summary>The preference store's end-of-frame commit: a frame that changed many keys, one key, or none.</summary>
[MemoryDiagnoser]
public class PrefsCommitBench
{
    private const int ChangedKeys = 1000;
    private readonly string[] _keys = new string[ChangedKeys];
    private string _folder = "";
    private int _round;

    [GlobalSetup]
    public void Setup()
    {
        _folder = Path.Combine(Path.GetTempPath(), "aquagenesis-bench-" + Guid.NewGuid().ToString("N"));
        Prefs.Open(_folder);
        for (var i = 0; i < ChangedKeys; i++)
        {
            _keys[i] = "key" + i;
            Prefs.SetInt(_keys[i], 0);
        }
        Prefs.Save();
    }

    [Benchmark]
    public void CommitOfThousandChangedKeys()
    {
        _round++;
        foreach (var key in _keys) Prefs.SetInt(key, _round);
        Prefs.Save();
    }

    // The usual frame: only the counter that is set every physics step.
    [Benchmark]
    public void CommitOfOneChangedKey()
    {
        _round++;
        Prefs.SetInt(_keys[0], _round);
        Prefs.Save();
    }

    [Benchmark]
    public void FrameEndWithoutChanges() => Prefs.Save();

    [GlobalCleanup]
    public void Cleanup()
    {
        Prefs.Close();
        Directory.Delete(_folder, true);
    }
}

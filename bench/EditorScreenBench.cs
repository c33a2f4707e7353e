using Aquagenesis.Editor.Colors;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Scenes;
using BenchmarkDotNet.Attributes;

namespace Aquagenesis.Bench;

/// <summary>
/// One frame of the whole editor screen (scene 3 after loading: creature, panels, shop cashier, body, picker)
/// and one hue drag step of the colour picker, which rewrites the shade square in place.
/// </summary>
[MemoryDiagnoser]
public class EditorScreenBench
{
    private Harness? _harness;
    private ColorGenerator? _picker;
    private float _hue;

    [GlobalSetup]
    public void Setup()
    {
        _harness = new Harness();
        SceneList.RegisterAll();
        Prefs.SetInt("Planet", 0);
        _harness.LoadScene(3);
        _harness.StepSeconds(2f);
        _picker = GameObject.Find("ColorsM")!.GetComponent<ColorGenerator>();
    }

    [GlobalCleanup]
    public void Cleanup() => _harness?.Dispose();

    [Benchmark]
    public void ScreenFrame() => _harness!.Step();

    [Benchmark]
    public void HueDragStep()
    {
        _hue = _hue >= 1f ? 0f : _hue + 0.01f;
        _picker!.ChangeText(_hue);
    }
}

/*
 * Builds one canvas in code and times the interface on it in two ways. Setup makes the widget tree
 * once; FrameWithMovingPointer then feeds simulated mouse input and steps the harness, while
 * PointerOverWidget only puts a question to the event system. The input has to be set before the
 * step, or the frame would run on the previous values.
 */
using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Inputs;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Platform.UI;
using BenchmarkDotNet.Attributes;

namespace Aquagenesis.Bench.UI;

/// <summary>
/// The interface's per-frame work over a screen of 10 panels of 20 labelled buttons (400 widgets): input,
/// layout and pointer routing in a frame, and the over-widget test the game asks every frame.
/// </summary>
[MemoryDiagnoser]
public class UiFrameBench
{
    private const int Panels = 10;
    private const int ButtonsPerPanel = 20;
    private Harness _harness = null!;
    private int _frame;

    [GlobalSetup]
    public void Setup()
    {
        _harness = new Harness();
        var root = new GameObject("Canvas");
        root.AddComponent<Canvas>();
        root.AddComponent(new CanvasScaler { referenceResolution = new Vector2(800f, 600f), matchWidthOrHeight = 1f });
        for (var p = 0; p < Panels; p++)
        {
            var panel = new GameObject("Panel" + p, root.transform);
            // Anchors cut the canvas width into equal columns: panel 3 spans 0.3 to 0.4. Without
            // the cast to float, integer division would put every left edge at 0.
            panel.AddComponent(new RectTransform { anchorMin = new Vector2(p / (float)Panels, 0f), anchorMax = new Vector2((p + 1) / (float)Panels, 1f), sizeDelta = Vector2.Zero, anchoredPosition = Vector2.Zero });
            panel.AddComponent(new Image { color = Color.gray });
            for (var b = 0; b < ButtonsPerPanel; b++)
            {
                var button = new GameObject("Button", panel.transform);
                // The pivot is on the top edge, so the offset places each button's top: 28 units
                // apart at 25 high leaves a gap of 3, and button 19 ends 557 units below the
                // panel's top.
                button.AddComponent(new RectTransform { anchorMin = new Vector2(0f, 1f), anchorMax = Vector2.One, pivot = new Vector2(0.5f, 1f), sizeDelta = new Vector2(-10f, 25f), anchoredPosition = new Vector2(0f, -28f * b) });
                button.AddComponent<Image>();
                button.AddComponent<Button>();
                var label = new GameObject("Label", button.transform);
                label.AddComponent(new RectTransform { anchorMin = Vector2.Zero, anchorMax = Vector2.One, sizeDelta = Vector2.Zero, anchoredPosition = Vector2.Zero });
                label.AddComponent(new Text { text = "Кнопка " + b });
            }
        }
        _harness.Step(2);
    }

    [GlobalCleanup]
    public void Cleanup() => _harness.Dispose();

    [Benchmark]
    public void FrameWithMovingPointer()
    {
        _frame++;
        Input.SimulateMousePosition(new Vector2(_frame % 1280, 360f));
        // Bit 3 of the counter holds the button for eight frames and frees it for eight: down in
        // frames 8 to 15, up in 16 to 23.
        Input.SimulateMouseButton(0, (_frame & 8) != 0);
        _harness.Step();
    }

    [Benchmark]
    public bool PointerOverWidget() => EventSystem.current.IsPointerOverGameObject();
}

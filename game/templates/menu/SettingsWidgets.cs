using System.Numerics;
using Aquagenesis.Menu.Localization;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.UI;
using Aquagenesis.Templates.Water.Hud;
using static Aquagenesis.Templates.Water.Hud.StageWidgets;

namespace Aquagenesis.Templates.Menu;

/// <summary>The settings screens' controls in the stage's look: a captioned dropdown, slider and toggle.</summary>
public static class SettingsWidgets
{
    public const int CaptionSize = 24;
    private static readonly Vector2 Left = new(0f, 0.5f);
    private static readonly Vector2 Right = new(1f, 0.5f);
    private static readonly Color MarkColor = new(0.5f, 0.95f, 0.8f, 1f);

    /// <summary>A row of the panel: its caption on the left; controls go to its right half.</summary>
    public static GameObject Row(Transform panel, string name, string caption, float y, out Text label)
    {
        var row = Rect(panel, name + "Row", new Vector2(0.5f, 1f), new Vector2(0f, y), new Vector2(600f, 56f));
        label = Label(row.transform, name + "Caption", caption, Left, new Vector2(10f, 0f), new Vector2(290f, 52f), CaptionSize, TextAnchor.MiddleLeft);
        return row;
    }

    /// <summary>A dropdown whose options are the language's texts of <paramref name="sources"/>, relabelled when shown.</summary>
    public static Dropdown Dropdown(Transform row, string name, string[] sources)
    {
        var size = new Vector2(280f, 48f);
        var image = Panel(row, name, Right, new Vector2(-10f, 0f), size, ButtonColor);
        var dropdown = image.gameObject.AddComponent<Dropdown>();
        dropdown.captionText = Label(image.transform, "Label", "", new Vector2(0.5f, 0.5f), new Vector2(-10f, 0f), size - new Vector2(40f, 4f), 22);
        // The open list's mark: a slim light strip along the right edge.
        Panel(image.transform, "Arrow", Right, new Vector2(-10f, 0f), new Vector2(8f, 28f), GoldColor);
        dropdown.AddOptions(sources.Select(WidgetKit.T).ToList());
        image.gameObject.AddComponent(new DropdownLocalization { str1 = [.. sources] });
        return dropdown;
    }

    public static Slider Slider(Transform row, string name, float value)
    {
        var size = new Vector2(280f, 16f);
        var track = Panel(row, name, Right, new Vector2(-10f, 0f), size, TrackColor);
        var fill = Rect(track.transform, "Fill", Vector2.Zero, Vector2.Zero, Vector2.Zero).AddComponent(new Image { color = ButtonColor, sprite = StageSprites.Rounded(size) });
        fill.rectTransform.pivot = new Vector2(0f, 0.5f);
        var handle = Panel(track.transform, "Handle", Left, Vector2.Zero, new Vector2(30f, 30f), GoldColor);
        var slider = track.gameObject.AddComponent(new Slider { minValue = 0f, maxValue = 1f });
        slider.fillRect = fill.rectTransform;
        slider.handleRect = handle.rectTransform;
        slider.value = value;
        return slider;
    }

    /// <summary>A square box with a mark that shows while on.</summary>
    public static Toggle Toggle(Transform row, string name)
    {
        var box = Panel(row, name, Right, new Vector2(-10f, 0f), new Vector2(48f, 48f), TrackColor);
        var mark = Panel(box.transform, "Checkmark", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(32f, 32f), MarkColor);
        return box.gameObject.AddComponent(new Toggle { graphic = mark });
    }
}

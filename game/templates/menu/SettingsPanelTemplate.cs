using System.Numerics;
using Aquagenesis.Menu;
using Aquagenesis.Menu.Layout;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.UI;
using static Aquagenesis.Templates.Water.Hud.StageWidgets;

namespace Aquagenesis.Templates.Menu;

/// <summary>
/// The settings panel every scene places with one call: graphics level, difficulty (where there is a planet),
/// volume, energy saving and steering, the confirmation before the highest graphics level, and a way back
/// to the screen it was opened from.
/// </summary>
public static class SettingsPanelTemplate
{
    public const string PanelName = "SettingsPanel";
    public const string HighName = "HighSetting";
    public const string LayoutButtonName = "LayoutButton";
    public const float RowStep = 62f;
    public const float FirstRow = -90f;
    public const float TopMargin = -12f;

    /// <summary>Under the last row: its height, a gap and the back button with its margin.</summary>
    public const float Foot = 56f + 86f;
    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private static readonly Vector2 Top = new(0.5f, 1f);

    public static readonly string[] LevelNames = ["Очень низкая", "Низкая", "Средняя", "Высокая", "Максимальная"];
    public static readonly string[] DifficultyNames = ["Очень легко", "Легко", "Нормально", "Сложно", "Очень сложно"];

    /// <summary>What a scene says about itself: the main menu, a planet with its difficulty, the panel it returns to.</summary>
    /// <param name="Layout">The scene has movable controls: the panel offers their layout mode (see <see cref="BindLayout"/>).</param>
    public sealed record Placement(bool Menu = false, bool Difficulty = false, GameObject? Back = null, bool Layout = false);

    /// <summary>Puts <see cref="Settings"/> on <paramref name="canvas"/> (or takes the one there) and builds its panel, hidden.</summary>
    public static CloseWindow Place(Transform canvas, Placement placement)
    {
        var settings = canvas.gameObject.GetComponent<Settings>() ?? canvas.gameObject.AddComponent<Settings>();
        settings.menu = placement.Menu;
        settings.mainMenu = placement.Menu;
        // The panel hangs from the top, clear of the pause's tip along the bottom.
        var rows = placement.Difficulty ? 6 : 5;
        var panel = Panel(canvas, PanelName, Top, new Vector2(0f, TopMargin), new Vector2(660f, Height(rows)), PanelColor).gameObject;
        var window = panel.AddComponent(new CloseWindow { pause = placement.Back, Settings = panel, sett = settings });
        Label(panel.transform, "Title", T("Настройки"), new Vector2(0.5f, 1f), new Vector2(0f, -22f), new Vector2(600f, 56f), 38).color = GoldColor;

        var y = FirstRow;
        settings.drop = SettingsWidgets.Dropdown(SettingsWidgets.Row(panel.transform, "Grafic", T("Графика"), y, out _).transform, "DropGrafic", LevelNames);
        settings.drop.onValueChanged.AddListener(_ => settings.GraficaLevel());
        if (placement.Difficulty)
        {
            y -= RowStep;
            settings.dropDiff = SettingsWidgets.Dropdown(SettingsWidgets.Row(panel.transform, "Difficulty", T("Сложность"), y, out _).transform, "DropDifficulty", DifficultyNames);
            settings.dropDiff.onValueChanged.AddListener(_ => settings.Difficulty());
        }
        y -= RowStep;
        settings.sliderSound = SettingsWidgets.Slider(SettingsWidgets.Row(panel.transform, "Sound", T("Громкость"), y, out _).transform, "SliderSound", Settings.DefaultSound);
        settings.sliderSound.onValueChanged.AddListener(_ => settings.SoundLevel());
        y -= RowStep;
        settings.ekoTog = SettingsWidgets.Toggle(SettingsWidgets.Row(panel.transform, "Eko", T("Экономия энергии"), y, out _).transform, "EkoToggle");
        settings.ekoTog.onValueChanged.AddListener(_ => settings.Eko());
        y -= RowStep;
        var steering = SettingsWidgets.Row(panel.transform, "Controll", T("Управление"), y, out _).transform;
        settings.controll = SettingsWidgets.Toggle(steering, MenuNames.Controll);
        settings.controll.onValueChanged.AddListener(_ => settings.Controll());
        Label(steering, "ControllOn", T("Плыть к точке касания"), new Vector2(1f, 0.5f), new Vector2(-70f, 0f), new Vector2(220f, 52f), 18, TextAnchor.MiddleRight);

        y -= RowStep;
        var advanced = GraficaPanelTemplate.Build(canvas, panel);
        var wide = !placement.Layout;
        var advancedButton = Panel(panel.transform, "Advanced", new Vector2(wide ? 0.5f : 0f, 1f), new Vector2(wide ? 0f : 24f, y), new Vector2(wide ? 420f : 290f, 56f), ButtonColor);
        var opener = advancedButton.gameObject.AddComponent(new CloseWindow { pause = panel, Settings = advanced });
        advancedButton.gameObject.AddComponent(new Button()).onClick.Bind(opener, nameof(CloseWindow.SettingsOn));
        Label(advancedButton.transform, "Text", T("Дополнительно"), Centre, Vector2.Zero, advancedButton.rectTransform.sizeDelta, 22);
        if (placement.Layout)
            Button(panel.transform, LayoutButtonName, T("Расположение кнопок"), Vector2.One, new Vector2(-24f, y), new Vector2(290f, 56f), ButtonColor, window, nameof(CloseWindow.SettingsOff), 22);
        Button(panel.transform, "Back", T("Назад"), new Vector2(0.5f, 0f), new Vector2(0f, 18f), new Vector2(300f, 56f), WarmColor, window, nameof(CloseWindow.SettingsOff));
        settings.highSetting = High(canvas, settings);
        panel.SetActive(false);
        return window;
    }

    /// <summary>The height of a panel of <paramref name="rows"/> rows with the back button under them.</summary>
    public static float Height(int rows) => -FirstRow + RowStep * (rows - 1) + Foot;

    /// <summary>The layout button leaves the panel for <paramref name="layout"/>'s layout mode.</summary>
    public static void BindLayout(CloseWindow window, SetupUI layout)
    {
        var button = window.transform.Find(LayoutButtonName)?.gameObject.GetComponent<Button>();
        button?.onClick.Bind(layout, nameof(SetupUI.SetupActive));
    }

    /// <summary>The question asked before the highest graphics level, over everything else.</summary>
    private static GameObject High(Transform canvas, Settings settings)
    {
        var high = Panel(canvas, HighName, Centre, Vector2.Zero, new Vector2(640f, 280f), PanelColor).gameObject;
        Label(high.transform, "Question", T("Максимальная графика может замедлить игру на слабых устройствах. Включить?"), new Vector2(0.5f, 1f), new Vector2(0f, -24f), new Vector2(580f, 150f), 26);
        Button(high.transform, "Yes", T("Да"), Vector2.Zero, new Vector2(40f, 30f), new Vector2(250f, 64f), WarmColor, settings, nameof(Settings.HighYes));
        Button(high.transform, "No", T("Нет"), new Vector2(1f, 0f), new Vector2(-40f, 30f), new Vector2(250f, 64f), ButtonColor, settings, nameof(Settings.HighNo));
        high.SetActive(false);
        return high;
    }
}

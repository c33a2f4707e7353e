using System.Numerics;
using Aquagenesis.Menu;
using Aquagenesis.Menu.Localization;
using Aquagenesis.Menu.Tutorial;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.UI;
using static Aquagenesis.Templates.Water.Hud.StageWidgets;

namespace Aquagenesis.Templates.Menu;

/// <summary>
/// The editor's corner of the settings: the settings button with its panel, the tutorial with its replay
/// button, the music, and the labels' filler.
/// </summary>
public static class EditorMenuButtons
{
    private static readonly Vector2 TopRight = new(1f, 1f);
    private static readonly Vector2 CornerSize = new(200f, 48f);

    // Low and a little right of the middle, between the parts wheel and the creature's panels.
    private static readonly Vector2 TutorialAt = new(40f, -190f);
    private const float TutorialWidth = 560f;

    public static void Build(Transform canvas)
    {
        var black = canvas.Find("Black");
        var window = SettingsPanelTemplate.Place(canvas, new SettingsPanelTemplate.Placement());
        Button(canvas, "SettingsOn", T("Настройки"), TopRight, new Vector2(-16f, -16f), CornerSize, ButtonColor, window, nameof(CloseWindow.SettingsOn), 22);
        var tutorial = TutorialPanelTemplate.Build<Training>(canvas, TutorialAt, TutorialWidth);
        Button(canvas, "TrainingOn", "?", TopRight, new Vector2(-228f, -16f), new Vector2(48f, 48f), WarmColor, tutorial, nameof(TutorialSlides.Show), 28);
        MusicTemplate.Create();
        // The fade's black stays over everything the editor shows.
        if (black.Exists()) black.SetAsLastSibling();
        FillerPlacement.Place<LocalizationRedactor>(canvas, FillerTables.Redactor);
    }
}

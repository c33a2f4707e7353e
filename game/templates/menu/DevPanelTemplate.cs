/*
 * Adds developer tools to a canvas: a readout, a panel of cheat buttons that starts hidden, and a
 * button to open it. Buttons reach their targets by method name, the rows on Cheats and the open
 * and close buttons on BWindow.
 */
using System.Numerics;
using Aquagenesis.Menu.Dev;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.UI;
using static Aquagenesis.Templates.Water.Hud.StageWidgets;

namespace Aquagenesis.Templates.Menu;

/// <summary>
/// The developer tools of a play scene, built only behind the developer switch: a frame-rate readout and a
/// folding panel of progress buttons.
/// </summary>
public static class DevPanelTemplate
{
    public const string PanelName = "Cheats";
    private static readonly Color DevColor = new(0.45f, 0.2f, 0.55f, 1f);
    private static readonly Vector2 RowSize = new(180f, 44f);

    /// <summary>Nothing without the switch; otherwise the tools on the left edge of <paramref name="canvas"/>.</summary>
    public static GameObject? Build(Transform canvas)
    {
        // With the switch off no object is created, and the caller gets null.
        if (!DeveloperMode.On) return null;
        var fps = Label(canvas, "Fps", "", new Vector2(0f, 0.5f), new Vector2(18f, 150f), new Vector2(120f, 30f), 20, TextAnchor.MiddleLeft);
        fps.gameObject.AddComponent<NewBehaviourScript4>();
        var panel = Panel(canvas, PanelName, new Vector2(0f, 0.5f), new Vector2(18f, -20f), new Vector2(200f, 230f), PanelColor).gameObject;
        // Must exist before the rows, which take it as their target.
        var cheats = panel.AddComponent<Cheats>();
        var level = T("Уровень");
        var dna = T("ДНК");
        (string Caption, string Method)[] rows =
        [
            (level + " +1", nameof(Cheats.AddLevel)), (level + " -1", nameof(Cheats.RemLevel)),
            (dna + " +100", nameof(Cheats.AddDNA)), (dna + " -100", nameof(Cheats.MinDNA)),
        ];
        // The method name serves as object name and click handler. Rows are 54 apart, 44 high plus
        // a gap of 10, so four need 4 * 54 + 10 = 226 of the panel's 230; a fifth needs a taller
        // panel.
        for (var i = 0; i < rows.Length; i++)
            Button(panel.transform, rows[i].Method, rows[i].Caption, new Vector2(0.5f, 1f), new Vector2(0f, -10f - 54f * i), RowSize, DevColor, cheats, rows[i].Method, 20);
        // Sits on the canvas, outside the panel it controls, so hiding the panel does not
        // deactivate it.
        var toggle = canvas.gameObject.AddComponent(new BWindow { tr = panel });
        Button(canvas, "CheatsOn", "DEV", new Vector2(0f, 0.5f), new Vector2(18f, 110f), new Vector2(80f, 36f), DevColor, toggle, nameof(BWindow.OpenWindows), 18);
        Button(panel.transform, "Close", "×", new Vector2(1f, 1f), new Vector2(18f, 18f), new Vector2(36f, 36f), DevColor, toggle, nameof(BWindow.Close), 22);
        panel.SetActive(false);
        return panel;
    }
}

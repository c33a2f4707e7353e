/*
 * Builds the advanced graphics panel in code: five rows from top to bottom, three with dropdowns
 * and two with short input fields, then a button back to the settings. Build attaches the Grafica
 * component before the rows, and the widget events call its parameterless methods. The widgets
 * take their object names from MenuNames, and the finished panel is returned inactive.
 */
using System.Numerics;
using Aquagenesis.Menu;
using Aquagenesis.Menu.Graphics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.UI;
using static Aquagenesis.Templates.Water.Hud.StageWidgets;

namespace Aquagenesis.Templates.Menu;

/// <summary>The advanced graphics panel opened from the settings: sync, bone weights, texture quality, frame and physics rates.</summary>
public static class GraficaPanelTemplate
{
    public const string PanelName = "GraficaPanel";

    /// <summary>
    /// A name's position is its index in the dropdown, so reordering or inserting entries changes
    /// what a chosen index means: 0 is off, 1 every frame, 2 every second frame.
    /// </summary>
    public static readonly string[] VsyncNames = ["Выкл.", "Каждый кадр", "Через кадр"];
    public static readonly string[] BonesNames = ["1 кость", "2 кости", "4 кости"];
    public static readonly string[] TextureNames = ["Восьмая часть", "Четверть", "Половина", "Полное"];

    /// <summary>The panel, hidden, with its way back to <paramref name="settingsPanel"/>.</summary>
    public static GameObject Build(Transform canvas, GameObject settingsPanel)
    {
        var panel = Panel(canvas, PanelName, new Vector2(0.5f, 1f), new Vector2(0f, SettingsPanelTemplate.TopMargin), new Vector2(660f, SettingsPanelTemplate.Height(5)), PanelColor).gameObject;
        Label(panel.transform, "Title", T("Дополнительно"), new Vector2(0.5f, 1f), new Vector2(0f, -22f), new Vector2(600f, 56f), 38).color = GoldColor;
        // Created ahead of the rows because the listeners below capture this instance.
        var grafica = panel.AddComponent<Grafica>();
        var y = SettingsPanelTemplate.FirstRow;
        const float RowStep = SettingsPanelTemplate.RowStep;
        var vsync = SettingsWidgets.Dropdown(SettingsWidgets.Row(panel.transform, "Vsync", T("Вертикальная синхронизация"), y, out _).transform, MenuNames.DropdownVsync, VsyncNames);
        // The listener discards the index it receives, so Vsinc is told that the choice changed
        // but not what it changed to.
        vsync.onValueChanged.AddListener(_ => grafica.Vsinc());
        y -= RowStep;
        var bones = SettingsWidgets.Dropdown(SettingsWidgets.Row(panel.transform, "Bones", T("Кости анимации"), y, out _).transform, MenuNames.DropdownBones, BonesNames);
        bones.onValueChanged.AddListener(_ => grafica.Bounce());
        y -= RowStep;
        var texture = SettingsWidgets.Dropdown(SettingsWidgets.Row(panel.transform, "Texture", T("Качество текстур"), y, out _).transform, MenuNames.DropdownTexture, TextureNames);
        texture.onValueChanged.AddListener(_ => grafica.TextureQual());
        y -= RowStep;
        Field(SettingsWidgets.Row(panel.transform, "Frames", T("Частота кадров"), y, out _).transform, MenuNames.InputFieldFrames);
        y -= RowStep;
        var phis = Field(SettingsWidgets.Row(panel.transform, "Phis", T("Частота физики"), y, out _).transform, MenuNames.InputFieldPhis);
        // Bound to the end of editing rather than to each keystroke, so a half-typed rate such as
        // the 5 of 50 does not trigger PhisRate.
        phis.onEndEdit.AddListener(_ => grafica.PhisRate());
        var back = panel.AddComponent(new CloseWindow { pause = settingsPanel, Settings = panel });
        Button(panel.transform, "Back", T("Назад"), new Vector2(0.5f, 0f), new Vector2(0f, 18f), new Vector2(300f, 56f), WarmColor, back, nameof(CloseWindow.SettingsOff));
        panel.SetActive(false);
        return panel;
    }

    private static InputField Field(Transform row, string name)
    {
        var size = new Vector2(160f, 48f);
        var box = Panel(row, name, new Vector2(1f, 0.5f), new Vector2(-10f, 0f), size, TrackColor);
        // The text area is 144 by 44 inside the 160 by 48 box, which leaves a margin of 8 at the
        // sides and 2 above and below.
        var text = Label(box.transform, "Text", "", new Vector2(0.5f, 0.5f), Vector2.Zero, size - new Vector2(16f, 4f), 24);
        // Four characters cap a typed whole number at 9999.
        return box.gameObject.AddComponent(new InputField { textComponent = text, characterLimit = 4 });
    }
}

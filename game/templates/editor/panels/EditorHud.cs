using System.Numerics;
using Aquagenesis.Creature;
using Aquagenesis.Editor;
using Aquagenesis.Editor.Stats;
using Aquagenesis.Platform;
using static Aquagenesis.Templates.Editor.Panels.EditorWidgets;

namespace Aquagenesis.Templates.Editor.Panels;

/// <summary>The editor's screen: balance and level, the creature's bars, body sliders, the record, the finish button and its warning, the fade.</summary>
public static class EditorHud
{
    private static readonly Vector2 TopLeft = new(0f, 1f);
    private static readonly Vector2 TopRight = new(1f, 1f);
    private static readonly Vector2 BottomLeft = new(0f, 0f);
    private static readonly Vector2 BottomRight = new(1f, 0f);
    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    /// <summary>Maximum of a part bar at level 1.</summary>
    private const int BarScale = 40;

    public static EditorHudParts Build(ChastiTela chasti)
    {
        var canvas = new GameObject("Canvas");
        canvas.AddComponent(new Canvas { renderMode = RenderMode.ScreenSpaceOverlay });
        canvas.AddComponent(new CanvasScaler { referenceResolution = new Vector2(1280f, 720f) });
        var root = canvas.transform;

        var top = Panel(root, "TopBar", TopLeft, new Vector2(16f, -16f), new Vector2(520f, 64f), PanelColor).transform;
        Label(top, "DNKCaption", T("ДНК"), TopLeft, new Vector2(16f, -8f), new Vector2(90f, 48f), 22);
        var dnk = Label(top, "DNK", "", TopLeft, new Vector2(84f, -8f), new Vector2(90f, 48f), 30);
        dnk.color = AccentColor;
        Label(top, "LevelCaption", T("Уровень"), TopLeft, new Vector2(190f, -8f), new Vector2(110f, 48f), 22);
        var level = Label(top, "Level", "", TopLeft, new Vector2(300f, -8f), new Vector2(50f, 48f), 30);
        level.color = AccentColor;

        var bars = Panel(root, "PanelStats", TopLeft, new Vector2(16f, -96f), new Vector2(262f, 196f), PanelColor).transform;
        Label(bars, "Caption", T("Характеристики"), TopLeft, new Vector2(16f, -6f), new Vector2(230f, 28f), 19);
        var exp = ValueBar(bars, "LevelObj", T("Уровень существа"), -40f, new Color(0.62f, 0.45f, 0.95f, 1f), exp: true);
        var hp = ValueBar(bars, "HpObj", T("Здоровье"), -70f, new Color(0.36f, 0.86f, 0.45f, 1f));
        ValueBar(bars, "DamObj", T("Урон"), -100f, new Color(0.95f, 0.38f, 0.32f, 1f));
        ValueBar(bars, "DefObj", T("Защита"), -130f, new Color(0.42f, 0.66f, 0.98f, 1f));
        ValueBar(bars, "SpeedObj", T("Скорость"), -160f, new Color(0.98f, 0.82f, 0.3f, 1f));

        var record = Panel(root, "Stats", TopLeft, new Vector2(16f, -304f), new Vector2(280f, 236f), PanelColor).transform;
        Label(record, "Caption", T("Существо"), TopLeft, new Vector2(16f, -8f), new Vector2(260f, 30f), 22).color = AccentColor;
        Label(record, "NameCaption", T("Имя"), TopLeft, new Vector2(16f, -44f), new Vector2(80f, 30f), 18);
        var nameBox = Panel(record, "MonstrName", TopLeft, new Vector2(90f, -44f), new Vector2(174f, 30f), TrackColor);
        var nameText = Label(nameBox.transform, "Text", "", Centre, Vector2.Zero, new Vector2(160f, 30f), 18);
        var nameField = nameBox.AddComponent(new InputField { textComponent = nameText });
        Label(record, "AgeCaption", T("Возраст"), TopLeft, new Vector2(16f, -82f), new Vector2(120f, 26f), 17);
        var age = Label(record, "Age", "", TopLeft, new Vector2(130f, -82f), new Vector2(160f, 26f), 17);
        Label(record, "TypeCaption", T("Вид"), TopLeft, new Vector2(16f, -108f), new Vector2(120f, 26f), 17);
        var diet = Label(record, "TypeMob", "", TopLeft, new Vector2(130f, -108f), new Vector2(160f, 26f), 17);
        Label(record, "RowsCaption", T("Достижения"), TopLeft, new Vector2(16f, -138f), new Vector2(260f, 24f), 17).color = AccentColor;
        var rows = new Text[Achievement.All.Length];
        for (var i = 0; i < rows.Length; i++)
            rows[i] = Label(record, "Row" + i, "", TopLeft, new Vector2(16f, -160f - 12f * i), new Vector2(260f, 12f), 11);

        var shape = Panel(root, "MonstrParam", BottomLeft, new Vector2(16f, 16f), new Vector2(300f, 150f), PanelColor).transform;
        Label(shape, "Caption", T("Форма тела"), TopLeft, new Vector2(16f, -6f), new Vector2(260f, 28f), 19).color = AccentColor;
        var length = Slider(shape, "SliderSphereDl", T("Длина"), BottomLeft, new Vector2(20f, 74f), 0.2f, 1.2f, 0.5f);
        var width = Slider(shape, "SliderSphere", T("Ширина"), BottomLeft, new Vector2(20f, 20f), 0.4f, 2f, 1f);

        var finish = Button(root, "Go", T("Готово"), BottomRight, new Vector2(-16f, 16f), new Vector2(200f, 64f), new Color(0.2f, 0.62f, 0.36f, 1f));

        EditorShopPanels.Build(root, chasti, dnk);
        EditorColorPanel.Build(root, chasti);

        var warning = Panel(root, "NoRotObj", Centre, Vector2.Zero, new Vector2(460f, 180f), new Color(0.08f, 0.1f, 0.16f, 0.95f));
        Label(warning.transform, "Text", T("У существа нет рта. Сохранить его без рта?"), TopLeft, new Vector2(20f, -20f), new Vector2(420f, 70f), 20, TextAnchor.UpperCenter);
        var confirm = Button(warning.transform, "Yes", T("Сохранить"), BottomLeft, new Vector2(30f, 24f), new Vector2(180f, 52f), ButtonColor);
        var back = Button(warning.transform, "Back", T("Назад"), BottomRight, new Vector2(-30f, 24f), new Vector2(180f, 52f), ButtonColor);
        warning.SetActive(false);

        var black = Rect(root, "Black", BottomLeft, Vector2.Zero, new Vector2(1280f, 720f))
            .AddComponent(new Image { color = new Color(0f, 0f, 0f, 1f), raycastTarget = false });
        var blackRect = black.GetComponent<RectTransform>()!;
        blackRect.anchorMin = Vector2.Zero;
        blackRect.anchorMax = Vector2.One;
        blackRect.sizeDelta = Vector2.Zero;

        return new EditorHudParts(dnk, level, exp, hp, length, width, nameField, record.gameObject, age, diet, rows, finish, warning, confirm, back, black);
    }

    private static RamVelichina ValueBar(Transform parent, string name, string caption, float y, Color color, bool exp = false)
    {
        var fill = Bar(parent, name, caption, TopLeft, new Vector2(16f, y), color, out var value);
        return fill.transform.parent!.gameObject.AddComponent(new RamVelichina { img = fill, t = value, exp = exp, vitals = !exp, p0 = BarScale });
    }
}

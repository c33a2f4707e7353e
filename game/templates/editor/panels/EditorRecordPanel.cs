/*
 * Builds two sliding cards and binds their buttons. Record creates the dimmer, the card and an
 * inactive achievement row, then gives them to a StatsPanel placed on the canvas object itself, so
 * that component stays active whatever happens to the card or the dimmer. Help is simpler: the
 * stats component sits on the card it moves. In both cases the card is laid out at the centre
 * first and put in its off-screen starting position once its contents exist.
 */
using System.Numerics;
using Aquagenesis.Editor.Stats;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.UI;
using static Aquagenesis.Templates.Editor.Panels.EditorWidgets;

namespace Aquagenesis.Templates.Editor.Panels;

/// <summary>
/// The creature's record ("Stats": name, age, diet, achievements), which slides down over a dimmed screen, and
/// the help card, which slides down on its button and away at the next press.
/// </summary>
public static class EditorRecordPanel
{
    private static readonly Vector2 TopLeft = new(0f, 1f);
    private static readonly Vector2 Bottom = new(0.5f, 0f);
    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private static readonly Color Dim = new(0f, 0.02f, 0.05f, 0.55f);
    private static readonly Color CardColor = new(0.05f, 0.14f, 0.22f, 0.96f);
    private static readonly Color RowFill = new(0.36f, 0.8f, 0.55f, 1f);
    private static readonly Vector2 TopRight = new(1f, 1f);
    private static readonly Vector2 RowSize = new(400f, 44f);
    /// <summary>
    /// The heading above ends at -182, so rows start 4 below it. The back button's top edge is 52
    /// above the card's bottom, at -508, which leaves 322 units for rows.
    /// </summary>
    private const float RowsTop = -186f;
    private const float CardHeight = 560f;

    /// <summary>Builds the record onto <paramref name="root"/>'s canvas; the show button is <paramref name="show"/>.</summary>
    public static StatsPanel Record(Transform root, Button show)
    {
        // Created before the card so that it draws behind it. The zero size is intended: with the
        // anchors stretched to opposite corners below, it means no difference from the canvas
        // size.
        var dim = Panel(root, "StatsDim", Vector2.Zero, Vector2.Zero, Vector2.Zero, Dim);
        var dimRect = dim.GetComponent<RectTransform>()!;
        dimRect.anchorMin = Vector2.Zero;
        dimRect.anchorMax = Vector2.One;
        // Kept inactive so that it neither darkens the screen nor takes taps until the record is
        // opened; StatsPanel holds it as col.
        dim.SetActive(false);

        var record = Panel(root, "Stats", Centre, Vector2.Zero, new Vector2(440f, CardHeight), CardColor).transform;
        Label(record, "Caption", T("Существо"), TopLeft, new Vector2(20f, -10f), new Vector2(300f, 32f), 24).color = AccentColor;
        Label(record, "NameCaption", T("Имя"), TopLeft, new Vector2(20f, -52f), new Vector2(90f, 30f), 18);
        var nameBox = Panel(record, "MonstrName", TopLeft, new Vector2(110f, -52f), new Vector2(300f, 30f), TrackColor);
        var nameText = Label(nameBox.transform, "Text", "", Centre, Vector2.Zero, new Vector2(284f, 30f), 18);
        // The field edits the label created just above, so that text must exist first and is the
        // one the player sees change.
        var nameField = nameBox.AddComponent(new InputField { textComponent = nameText });
        Label(record, "AgeCaption", T("Возраст"), TopLeft, new Vector2(20f, -92f), new Vector2(120f, 26f), 17);
        var age = Label(record, "Age", "", TopLeft, new Vector2(140f, -92f), new Vector2(270f, 26f), 17);
        Label(record, "TypeCaption", T("Вид"), TopLeft, new Vector2(20f, -120f), new Vector2(120f, 26f), 17);
        var diet = Label(record, "TypeMob", "", TopLeft, new Vector2(140f, -120f), new Vector2(270f, 26f), 17);
        Label(record, "RowsCaption", T("Достижения"), TopLeft, new Vector2(20f, -156f), new Vector2(400f, 26f), 18).color = AccentColor;
        // An inactive pattern under the card, handed to StatsPanel as panel. It must stay a child
        // of the record to move with it.
        var row = Row(record);
        var back = EditorWidgets.Button(record, "Back", T("Назад"), Bottom, new Vector2(0f, 12f), new Vector2(180f, 40f), ButtonColor);

        var panel = root.gameObject.AddComponent(new StatsPanel
        {
            age = age,
            typeMob = diet,
            panel = row,
            nameF = nameField,
            rect = record.gameObject.GetComponent<RectTransform>(),
            col = dim,
        });
        // Overrides the centred position given at creation. Without this the card would stand open
        // in the middle of the screen from the start.
        record.localPosition = StatsPanel.Waiting;
        // Show and back call two separate methods, unlike the help button, whose single method
        // serves both directions.
        show.onClick.Bind(panel, nameof(StatsPanel.on));
        back.onClick.Bind(panel, nameof(StatsPanel.off));
        return panel;
    }

    /// <summary>The achievement row template, off: name and level, progress, and a bar under them that fills.</summary>
    private static GameObject Row(Transform record)
    {
        var row = Rect(record, "Row", TopLeft, new Vector2(20f, RowsTop), RowSize);
        var title = Label(row.transform, "LevelUkus", "", TopLeft, Vector2.Zero, new Vector2(290f, 22f), 16);
        var progress = Label(row.transform, "NextUkus", "", TopRight, Vector2.Zero, new Vector2(110f, 22f), 16, TextAnchor.MiddleRight);
        progress.color = AccentColor;
        // The track starts 26 down, under the 22-tall texts, and is 14 tall, so it ends at 40 and
        // leaves 4 of the row's 44 as spacing.
        var track = Panel(row.transform, "Track", TopLeft, new Vector2(0f, -26f), new Vector2(RowSize.X, 14f), TrackColor);
        // A horizontally filled image at amount 0 shows nothing; progress is drawn by raising
        // fillAmount from 0 to 1, with the rectangle's size left alone.
        var fill = Rect(track.transform, "Fill", Centre, Vector2.Zero, new Vector2(RowSize.X, 14f))
            .AddComponent(new Image { color = RowFill, type = ImageType.Filled, fillMethod = FillMethod.Horizontal, fillAmount = 0f, raycastTarget = false });
        row.AddComponent(new PanelDos { LevelUkus = title, NextUkus = progress, MaskImg = fill });
        row.SetActive(false);
        return row;
    }

    /// <summary>The help card and its button <paramref name="show"/>.</summary>
    public static void Help(Transform root, Button show)
    {
        var card = Panel(root, "Help", Centre, Vector2.Zero, new Vector2(560f, 120f), CardColor);
        Label(card.transform, "Text", T("Выберите деталь на круге и перетащите её на тело. Нажмите на тело, чтобы изменить его форму. Крутите круг пальцем, чтобы увидеть другие детали."),
            Centre, Vector2.Zero, new Vector2(520f, 104f), 17, TextAnchor.MiddleCenter);
        // The card takes no taps on its background, so controls under it stay usable while the
        // help is open.
        card.GetComponent<Image>()!.raycastTarget = false;
        card.transform.localPosition = stats.Hidden;
        var slide = card.AddComponent(new stats());
        // The one button both opens and closes the card, so stats.on has to work out the direction
        // itself on each press.
        show.onClick.Bind(slide, nameof(stats.on));
    }
}

using System.Numerics;
using Aquagenesis.Ads;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.UI;
using static Aquagenesis.Templates.Water.Hud.StageWidgets;

namespace Aquagenesis.Templates.Ads;

/// <summary>
/// The birth-date panel: a modal card with the day, month and year lists and Apply, bound to
/// <see cref="AgeQ"/>. Built hidden; <see cref="AgeQ.View"/> shows it when the question is still open.
/// </summary>
public static class AgePanelTemplate
{
    public const string Name = "AgePanel";
    public const int SortingOrder = 850;
    public const string Question = "Укажите дату рождения";
    public const string DayCaption = "День";
    public const string MonthCaption = "Месяц";
    public const string YearCaption = "Год";
    public const string ApplyCaption = "Применить";

    private static readonly Vector2 CardSize = new(700f, 360f);
    private static readonly Vector2 ListSize = new(190f, 56f);
    private static readonly Vector2 MonthSize = new(230f, 56f);
    private static readonly Color ListColor = new(0.92f, 0.96f, 0.98f, 1f);
    private static readonly Color ListText = new(0.05f, 0.16f, 0.24f, 1f);

    /// <summary>The panel as its own object (a canvas of its own), hidden.</summary>
    public static AgeQ Build()
    {
        var root = new GameObject(Name);
        var card = AdsTemplates.ModalCard(root, SortingOrder, CardSize);
        var age = root.AddComponent<AgeQ>();
        Label(card, "Question", T(Question), new Vector2(0.5f, 1f), new Vector2(0f, -40f), new Vector2(640f, 50f), 32).color = GoldColor;
        age.d = List(card, "Day", T(DayCaption), new Vector2(40f, 0f), ListSize, age.EnterData);
        age.m = List(card, "Month", T(MonthCaption), new Vector2(250f, 0f), MonthSize, age.ChangeMonth);
        age.y = List(card, "Year", T(YearCaption), new Vector2(500f, 0f), ListSize, age.ChangeYear);
        age.applyButton = Button(card, "Apply", T(ApplyCaption), new Vector2(0.5f, 0f), new Vector2(0f, 34f), new Vector2(260f, 68f), WarmColor, age, nameof(AgeQ.Apply), 28);
        age.applyButton.interactable = false;
        root.SetActive(false);
        return age;
    }

    /// <summary>A captioned list whose choice calls <paramref name="handler"/> on the panel.</summary>
    private static Dropdown List(Transform card, string name, string caption, Vector2 at, Vector2 size, Action handler)
    {
        var left = new Vector2(0f, 0.5f);
        Label(card, name + "Caption", caption, left, at + new Vector2(4f, 44f), new Vector2(size.X, 30f), 20, TextAnchor.MiddleLeft);
        var image = Panel(card, name, left, at, size, ListColor);
        var list = image.gameObject.AddComponent(new Dropdown { targetGraphic = image });
        var text = Label(image.transform, "Label", "", left, new Vector2(16f, 0f), size - new Vector2(52f, 0f), 24, TextAnchor.MiddleLeft);
        text.color = ListText;
        list.captionText = text;
        Rect(image.transform, "Arrow", new Vector2(1f, 0.5f), new Vector2(-16f, 0f), new Vector2(18f, 12f))
            .AddComponent(new Image { color = ListText, sprite = ArrowSprite.Down, raycastTarget = false });
        // The handlers take no argument: they read the lists themselves.
        list.onValueChanged.AddListener(_ => handler());
        return list;
    }
}

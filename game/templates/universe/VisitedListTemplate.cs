using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.UI;
using Aquagenesis.Templates.Water.Hud;
using Aquagenesis.Universe;
using Aquagenesis.Universe.Visited;

namespace Aquagenesis.Templates.Universe;

/// <summary>
/// The saves panel at the top right: the toggle button, and under it the scrolled list of visited planets, newest
/// first, that the toggle slides in from far away and back.
/// </summary>
public static class VisitedListTemplate
{
    public static readonly Vector2 PanelSize = new(440f, ShowSave.PanelDrop);
    public static readonly Vector2 RowSize = new(404f, 90f);
    private static readonly Vector2 TopRight = new(1f, 1f);
    private static readonly Vector2 Top = new(0.5f, 1f);
    private static readonly Vector2 Margin = new(-24f, -24f);
    private static readonly Vector2 ToggleSize = new(300f, 56f);
    private static readonly Color RowColor = new(0.08f, 0.3f, 0.4f, 0.95f);
    private static readonly Color SubText = new(0.7f, 0.86f, 0.92f, 1f);

    /// <summary>Builds the panel before the map, so the stars find "Planets" while they list their planets.</summary>
    public static void Create(Transform canvas)
    {
        StageWidgets.Rect(canvas, UniverseNames.SavesPole, TopRight, Margin, Vector2.One);
        var saves = StageWidgets.Panel(canvas, UniverseNames.Saves, TopRight, Margin, PanelSize, StageWidgets.PanelColor);
        List(saves.transform);
        // Taps up and right of the panel's lower left corner belong to the list.
        StageWidgets.Rect(saves.transform, UniverseNames.ObjectCol1, Vector2.Zero, Vector2.Zero, Vector2.One);
        var toggle = StageWidgets.Panel(canvas, "SavesToggle", TopRight, Margin, ToggleSize, StageWidgets.WarmColor);
        var caption = StageWidgets.Label(toggle.transform, "Text", WidgetKit.T(UniverseNames.ShowSaves), new Vector2(0.5f, 0.5f), Vector2.Zero, ToggleSize, 24);
        // A badge on the button until the first row is chosen.
        StageWidgets.Panel(toggle.transform, UniverseNames.Zad, new Vector2(0f, 1f), new Vector2(-8f, 8f), new Vector2(22f, 22f), StageWidgets.GoldColor).raycastTarget = false;
        var show = toggle.gameObject.AddComponent(new ShowSave { t = caption, r = toggle.rectTransform });
        toggle.gameObject.AddComponent(new Button()).onClick.Bind(show, nameof(ShowSave.Butt));
        saves.transform.position = ShowSave.Away;
    }

    private static void List(Transform saves)
    {
        var view = StageWidgets.Rect(saves, UniverseNames.Planets, new Vector2(0.5f, 0.5f), Vector2.Zero, PanelSize - new Vector2(16f, 16f));
        var content = new GameObject("Content", view.transform).AddComponent(new RectTransform
        {
            anchorMin = new Vector2(0f, 1f),
            anchorMax = new Vector2(1f, 1f),
            pivot = Top,
            sizeDelta = new Vector2(0f, 10f),
        });
        var row = Row(content.transform);
        view.AddComponent(new ScrollRect { content = content, vertical = true, horizontal = false });
        view.AddComponent(new PlanetsSort { panel0 = row, rect = content });
    }

    /// <summary>The row template: the system's name, the planet's number and the creature's level, all one button.</summary>
    private static GameObject Row(Transform content)
    {
        var image = StageWidgets.Panel(content, "PlanetRow", Top, new Vector2(0f, -10f), RowSize, RowColor);
        var name = StageWidgets.Label(image.transform, "NamePlanet", "", new Vector2(0f, 1f), new Vector2(18f, -8f), new Vector2(RowSize.X - 36f, 36f), 26, TextAnchor.MiddleLeft);
        name.color = StageWidgets.GoldColor;
        var num = StageWidgets.Label(image.transform, "NumPlanet", "", new Vector2(0f, 0f), new Vector2(18f, 10f), new Vector2(220f, 30f), 20, TextAnchor.MiddleLeft);
        num.color = SubText;
        var level = StageWidgets.Label(image.transform, "LevelPlanet", "", new Vector2(1f, 0f), new Vector2(-18f, 10f), new Vector2(200f, 30f), 20, TextAnchor.MiddleRight);
        var panel = image.gameObject.AddComponent(new PlanetPanel { namePlanet = name, numPlanet = num, level = level });
        image.gameObject.AddComponent(new Button()).onClick.Bind(panel, nameof(PlanetPanel.Butt));
        image.gameObject.SetActive(false);
        return image.gameObject;
    }
}

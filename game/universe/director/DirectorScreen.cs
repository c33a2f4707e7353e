/*
 * Gives the director's flights one place to write captions and move panels. Find looks the objects
 * up by name and leaves null whatever is missing; the setters skip null, so a scene without some
 * of them still runs.
 */
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.UI;
using Aquagenesis.Templates;
using Aquagenesis.Universe.Visited;

namespace Aquagenesis.Universe.Director;

/// <summary>The texts and panels of the universe screen the director shows and hides, found by name once.</summary>
public sealed class DirectorScreen
{
    /// <summary>
    /// Shared instance with null fields, on which the setters do nothing. Its fields are writable,
    /// so filling them would change it for every holder.
    /// </summary>
    public static readonly DirectorScreen Empty = new();

    public Text? starSystemText;
    public Text? level;
    public Text? planetText;
    public Image? imageExp;
    public GameObject? buttons;
    public GameObject? buttons2;
    public PlanetsSort? planets;

    public static DirectorScreen Find() => new()
    {
        starSystemText = Text(UniverseNames.StarSystemText),
        level = Text(UniverseNames.Level),
        planetText = Text(UniverseNames.PlanetText),
        imageExp = GameObject.Find(UniverseNames.ImageExp)?.GetComponent<Image>(),
        buttons = GameObject.Find(UniverseNames.Buttons),
        buttons2 = GameObject.Find(UniverseNames.Buttons2),
        planets = GameObject.Find(UniverseNames.Planets)?.GetComponent<PlanetsSort>(),
    };

    /// <summary>A language text by its Russian key, then <paramref name="tail"/> as it is.</summary>
    public void SetText(Text? text, string key, string tail = "")
    {
        if (text is not null) text.text = WidgetKit.T(key) + tail;
    }

    public void Plain(Text? text, string value)
    {
        if (text is not null) text.text = value;
    }

    public static void Show(GameObject? panel, bool shown)
    {
        // A panel is hidden by moving it to another place, not by deactivating it, so its active
        // state stays as it was.
        if (panel is not null) panel.transform.localPosition = shown ? ToPlanet.ShownPanel : ToPlanet.HiddenPanel;
    }

    public void SetStar(string name)
    {
        if (planets is not null) planets.tekStar = name;
    }

    private static Text? Text(string name) => GameObject.Find(name)?.GetComponent<Text>();
}

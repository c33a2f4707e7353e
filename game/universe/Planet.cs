using System.Globalization;
using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.UI;
using Aquagenesis.Universe.Visited;

namespace Aquagenesis.Universe;

/// <summary>
/// A star of the map: its id, its name and the ids of its planets, the star's own id first. It lists its played
/// planets in the visited list and carries a floating name label the director shows and hides.
/// </summary>
public sealed class Planet : Component
{
    public static readonly Vector3 LabelPlace = new(0f, 0.016f, 0f);

    /// <summary>Every star of the map, in catalogue order.</summary>
    public static readonly List<Planet> planets = new();

    public int id;
    public int[] idPlanets = [];
    public string str = "";
    public GameObject? textName;
    public int year;
    public int month;
    public int day;
    public int hours;
    public int minutes;
    public int seconds;
    public int numSave;
    public StarsSort? starSort;

    /// <summary>Places and names the star, tints its sprites and lists it.</summary>
    public void SetPlanet(int id0, int[] idPlanets0, string str0, Vector3 position, Color color)
    {
        idPlanets = idPlanets0;
        id = id0;
        str = str0;
        transform.localPosition = position;
        planets.Add(this);
        // A star has nothing to do each frame.
        enabled = false;
        gameObject.SetActive(true);
        gameObject.name = UniverseNames.Star + id.ToString(CultureInfo.InvariantCulture);
        foreach (var sprite in GetComponentsInChildren<SpriteRenderer>(true)) sprite.color = color;
        AddPlanet();
    }

    /// <summary>Each played planet of the star goes into the visited list with its last visit time.</summary>
    public void AddPlanet()
    {
        var list = GameObject.Find(UniverseNames.Planets)?.GetComponent<PlanetsSort>();
        for (var k = 1; k <= idPlanets.Length; k++)
        {
            var p = idPlanets[k - 1];
            year = Prefs.GetInt(UniverseKeys.Visit(p, UniverseKeys.Year));
            if (!PlanetProgress.Has(p)) continue;
            month = Prefs.GetInt(UniverseKeys.Visit(p, UniverseKeys.Month));
            day = Prefs.GetInt(UniverseKeys.Visit(p, UniverseKeys.Day));
            hours = Prefs.GetInt(UniverseKeys.Visit(p, UniverseKeys.Hours));
            minutes = Prefs.GetInt(UniverseKeys.Visit(p, UniverseKeys.Minutes));
            seconds = Prefs.GetInt(UniverseKeys.Visit(p, UniverseKeys.Seconds));
            numSave = k;
            starSort = new StarsSort(str, id, k, year, month, day, hours, minutes, seconds);
            if (list is null) continue;
            list.planets.Add(starSort);
            list.n++;
        }
    }

    public void ViewName()
    {
        NewText();
        if (textName is null) return;
        textName.SetActive(true);
        var text = textName.GetComponentInChildren<TextMesh>(true);
        if (text is not null) text.text = str;
    }

    public void ViewName0() => textName?.SetActive(true);

    public void DontViewName() => textName?.SetActive(false);

    public void DestroyName() => textName?.SetActive(false);

    /// <summary>Makes the label on first use, turned to the camera, and hides it.</summary>
    public void NewText()
    {
        if (!textName.Exists())
        {
            var template = GameObject.Find(UniverseNames.TextNamePlanet);
            if (template is null) return;
            textName = Instantiate(template, transform);
            textName.transform.localPosition = LabelPlace;
            textName.transform.localScale = Vector3.One;
        }
        if (Camera.main is { } cam) textName.transform.rotation = cam.transform.rotation;
        textName.SetActive(false);
    }

    public static void ResetState() => planets.Clear();
}

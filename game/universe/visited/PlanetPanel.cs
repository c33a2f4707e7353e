/*
 * Turns one visited-planet record into a list row and, on a click, into a flight. PlanetsSort
 * calls NewPanel on each row it copies, the next Update writes the captions, and Butt either hands
 * the target to ToPlanet at once or leaves a request in move. Update then works that request off
 * over several frames, first asking pl to go back and then clicking the target.
 */
using System.Globalization;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.UI;
using Aquagenesis.Templates;
using Aquagenesis.Water;

namespace Aquagenesis.Universe.Visited;

/// <summary>One row of the visited list: the planet's system, number and creature level; its button flies there.</summary>
public sealed class PlanetPanel : Component
{
    public static readonly System.Numerics.Vector3 HintAway = new(-10000f, 0f, 0f);

    public Text? namePlanet;
    public Text? numPlanet;
    public Text? level;
    public StarsSort? planet;
    public int idPlanet;
    public int num;
    public string str = "";
    public bool tr;
    public bool move;
    public ToPlanet? pl;

    public override void Awake()
    {
        tr = true;
        move = false;
        pl = Camera.main?.GetComponent<ToPlanet>() ?? GameObject.FindObjectOfType<ToPlanet>();
    }

    public void NewPanel(StarsSort record)
    {
        planet = record;
        idPlanet = record.id;
        // The display name: the director's current star is compared with it.
        str = StarObject()?.GetComponent<Planet>()?.str ?? record.str;
        num = record.numSave;
        if (namePlanet is not null) namePlanet.text = str;
        tr = true;
    }

    public override void Update()
    {
        // NewPanel and Awake set tr and Fill clears it, so the object lookups and the Prefs read
        // do not run every frame.
        if (planet is not null && tr) Fill();
        // A pending request waits while pl.back is set; once it clears, the star check below runs
        // again and may ask for another return.
        if (!move || pl is null || pl.back) return;
        if (OtherStarShown())
        {
            pl.back = true;
            return;
        }
        // Cleared before the target is looked up, so a request whose target is missing is dropped,
        // not retried each frame.
        move = false;
        if (Target() is { } target) pl.Klick(target);
    }

    public void Butt()
    {
        var hint = GameObject.Find(UniverseNames.Zad);
        if (hint is not null) hint.transform.position = HintAway;
        if (OtherStarShown()) move = true;
        else if (pl is not null && Target() is { } target) pl.Klick(target);
    }

    private void Fill()
    {
        var star = StarObject()?.GetComponent<Planet>();
        if (star is null)
        {
            Destroy(gameObject);
            tr = false;
            return;
        }
        if (namePlanet is not null) namePlanet.text = WidgetKit.T(UniverseNames.SystemCaption) + " " + str;
        if (numPlanet is not null) numPlanet.text = num.ToString(CultureInfo.InvariantCulture) + WidgetKit.T(UniverseNames.PlanetNumber);
        // num counts from 1, so planet 3 reads idPlanets[2]. A number outside the system gives 0,
        // and a level below 2 is shown as 1.
        var l = num >= 1 && num <= star.idPlanets.Length ? Prefs.GetInt(ProgressKeys.Level(star.idPlanets[num - 1])) : 0;
        if (level is not null) level.text = WidgetKit.T(UniverseNames.CreatureLevel) + " " + (l < 2 ? 1 : l).ToString(CultureInfo.InvariantCulture);
        tr = false;
    }

    /// <summary>The director is inside another star's system and has not come back to the map yet.</summary>
    private bool OtherStarShown()
    {
        var current = Current()?.tekStar ?? "";
        return current.Length > 0 && current != str;
    }

    /// <summary>The row's planet inside its shown system, else its star on the map.</summary>
    private GameObject? Target()
    {
        // With faza3 set there is no fallback to the star: a missing system or a number out of
        // range gives null, and the callers then start no flight.
        if (pl is not null && pl.faza3)
        {
            var system = GameObject.Find(UniverseNames.StarSystem)?.GetComponent<StarSystem>();
            return system is not null && num >= 1 && num <= system.planets.Length ? system.planets[num - 1] : null;
        }
        return StarObject();
    }

    private GameObject? StarObject() => GameObject.Find(UniverseNames.Star + idPlanet.ToString(CultureInfo.InvariantCulture));

    private static PlanetsSort? Current() => GameObject.Find(UniverseNames.Planets)?.GetComponent<PlanetsSort>();
}

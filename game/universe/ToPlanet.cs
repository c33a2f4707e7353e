using System.Globalization;
using System.Numerics;
using Aquagenesis.Ads;
using Aquagenesis.Creature;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Inputs;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Physics3D;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.Rendering.Particles;
using Aquagenesis.Platform.UI;
using Aquagenesis.Universe.Director;
using Aquagenesis.Universe.Visited;
using Aquagenesis.Water;

namespace Aquagenesis.Universe;

/// <summary>
/// The universe director on the main camera: taps fly the camera from the map to a star, into its system, to a
/// planet and into play; the back button walks out one phase at a time. All flags clear is the plain star map.
/// </summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1708", Justification = "The flight flags and the buttons that start them are both named by the game.")]
public sealed class ToPlanet : Component
{
    public const int MenuScene = 0;
    public const float PlanetViewZ = -80f;
    public const float SystemViewZ = -510f;
    public static readonly Vector3 ShownPanel = Vector3.Zero;
    public static readonly Vector3 HiddenPanel = new(-10000f, 0f, 0f);

    public GameObject? pl;
    public GameObject? star;
    public GameObject? m;
    public Camera? monstrCamera;
    public UniversCam? universCam;
    public Camera? mainCam;

    /// <summary>A flight or zoom toward the current target is under way.</summary>
    public bool go;

    /// <summary>At a star (star view, or zooming into it).</summary>
    public bool faza1;

    /// <summary>Entering the generated system.</summary>
    public bool faza2;

    /// <summary>Inside a star system.</summary>
    public bool faza3;

    public bool back;
    public bool backf1;
    public bool backf2;

    /// <summary>The planet view was set up for the current planet.</summary>
    public bool newSpawn;

    public bool dvig;
    public Vector3 pos;
    public Vector3 pos0;
    public Vector3 posCam0;
    public Vector3 posPl;
    public Vector3 tempPow;
    public Vector3 pow0;
    public Vector2 posCos0;
    public Vector3 pos2;
    public int planet;
    public GameObject? tempObj;
    public GameObject? starObj;
    public GameObject? mobsChar;
    public Transform? cameraTrans;

    private DirectorScreen _screen = DirectorScreen.Empty;
    private DirectorFlights? _flights;

    /// <summary>No flag at all: the plain map.</summary>
    public bool OnPlainMap => !(back || backf1 || backf2 || go || faza1 || faza2 || faza3);

    /// <summary>The camera's distance along its pivot's z: about −80 in the planet view, −510 in the system view.</summary>
    public float CameraZ => cameraTrans?.localPosition.Z ?? 0f;

    public Transform? Rig => cameraTrans?.parent?.parent;

    public Transform? Pivot => cameraTrans?.parent;

    public override void Awake()
    {
        AdsManager.HideBunner();
        cameraTrans = transform;
        mainCam ??= GetComponent<Camera>();
        pos0 = posCam0 = Rig?.position ?? Vector3.Zero;
        pos = pl.Exists() ? pl.transform.position : pos0;
        newSpawn = false;
        planet = Prefs.GetInt(ProgressKeys.Planet);
    }

    /// <summary>The screen is built after the camera assembly, so its texts and panels are looked up here.</summary>
    public override void Start()
    {
        mobsChar = GameObject.Find(UniverseNames.MobsChar);
        _screen = DirectorScreen.Find();
        _screen.SetText(_screen.starSystemText, UniverseNames.ChooseStar);
        _flights = new DirectorFlights(this, _screen);
    }

    public override void Update()
    {
        // Without the rig and pivot above the camera there is nothing to fly.
        if (_flights is null || Rig is null) return;
        var dt = Time.deltaTime;
        if (!go && !back)
        {
            if (Input.GetMouseButtonDown(0)) posCos0 = Pointer();
            else if (Input.GetMouseButtonUp(0)) ButtonUp(Pointer());
        }
        if (back && !(go && faza2))
        {
            _flights.BackStep(dt);
            return;
        }
        if (go && !faza1 && !faza2 && !faza3) _flights.ToStar(dt);
        if (faza1)
        {
            if (go) StarSystem();
            else _flights.Pan(dt, Pointer());
        }
        if (faza2 && go) _flights.EnterSystem(dt);
        if (faza3 && go) _flights.ToPlanetView(dt);
    }

    /// <summary>The release of the pointer: a tap outside the saves panel's zones picks the star or planet under it.</summary>
    public void ButtonUp(Vector2 release)
    {
        if (!TapTest.IsTap(posCos0, release) || TapTest.InNoTapZone(posCos0)) return;
        if (mainCam is null) return;
        var ray = mainCam.ScreenPointToRay(release);
        if (!Physics.Raycast(ray, out var hit, TapTest.RayLength, TapTest.RayMask)) return;
        var target = hit.collider.gameObject;
        if (target.layer == TapTest.PickLayer) Klick(target);
    }

    /// <summary>Picks <paramref name="obj"/> as the flight target; in the planet view a fit planet is entered.</summary>
    public void Klick(GameObject obj)
    {
        pl = obj;
        var p = obj.transform.position;
        pos = new Vector3(p.X, p.Y, Rig?.position.Z ?? p.Z);
        if (faza3 && CameraZ > TapTest.PlanetViewAbove)
        {
            if (Unfit(obj)) return;
            Go();
        }
        go = true;
    }

    /// <summary>One frame of the zoom into the picked star; at its end the star's system is laid out.</summary>
    public void StarSystem()
    {
        dvig = false;
        if (pl is null || _flights is null) return;
        if (!starObj.Exists()) MarkStar();
        if (_flights.ZoomIn(Time.deltaTime)) _flights.Arrive(pl.GetComponent<Planet>());
    }

    /// <summary>Enters the current planet: its visit record and colours, then the editor or the water stage.</summary>
    public void Go()
    {
        go = true;
        var world = pl?.GetComponent<World>();
        if (world is null) return;
        var system = GameObject.Find(UniverseNames.StarSystem)?.GetComponent<StarSystem>();
        PlanetVisit.Record(world.id, system?.idSystem ?? 0, world.num);
        PlanetVisit.SaveColours(world.id, pl!.GetComponentInChildren<SphereTest>()?.surfaceMaterial);
        SceneManager.LoadScene(PlanetVisit.SceneFor(world.id));
    }

    /// <summary>The creature photo: one render where nothing stands, then one at the creature a second later.</summary>
    public void ScreenShoot()
    {
        if (monstrCamera is null || !tempObj.Exists()) return;
        monstrCamera.transform.position = PlanetPhoto.EmptySpot;
        monstrCamera.Render();
        monstrCamera.transform.position = tempObj.transform.position - new Vector3(0f, 0f, PlanetPhoto.Distance);
        Invoke(nameof(Photo), PlanetPhoto.Delay);
    }

    public void Photo()
    {
        if (monstrCamera.Exists()) monstrCamera.Render();
    }

    /// <summary>The back button: one step out.</summary>
    public void Back2()
    {
        if (faza1 && !(go && faza2)) Labels(l => l.DontViewName());
        newSpawn = false;
        back = true;
        DropCreature();
    }

    /// <summary>Flies back to where the rig stood when the scene started.</summary>
    public void Back()
    {
        newSpawn = false;
        pos = pos0;
        go = true;
    }

    internal void DropCreature()
    {
        if (tempObj.Exists()) Destroy(tempObj);
        tempObj = null;
    }

    internal void DropStar()
    {
        if (starObj.Exists()) Destroy(starObj);
        starObj = null;
    }

    internal static void Labels(Action<Planet> act)
    {
        foreach (var star in Planet.planets)
            if (star.Exists()) act(star);
    }

    internal static bool Unfit(GameObject planetObject)
        => planetObject.GetComponentInChildren<SphereTest>() is { } s && (s.frost || s.hot);

    /// <summary>First frame of a flight to a planet: the slot is chosen, and a fit planet shows its creature.</summary>
    internal void SetUpPlanetView()
    {
        var world = pl?.GetComponent<World>();
        if (world is null) return;
        var id = world.id;
        Prefs.SetInt(ProgressKeys.Planet, id);
        if (Unfit(pl!))
        {
            mobsChar?.SetActive(false);
            _screen.SetText(_screen.level, UniverseNames.Uninhabitable);
            return;
        }
        mobsChar?.SetActive(true);
        planet = id;
        var e = Prefs.GetFloat(ProgressKeys.Exp(id));
        var level = Prefs.GetInt(ProgressKeys.Level(id));
        _screen.SetText(_screen.level, UniverseNames.LevelCaption, " " + (level == 0 ? 1 : level).ToString(CultureInfo.InvariantCulture));
        if (_screen.imageExp is { } bar) bar.fillAmount = PlanetPhoto.ExperienceFill(e, level);
        if (m is not null)
        {
            tempObj = Instantiate(m);
            tempObj.name = CreatureNames.Monstr;
        }
        UniversDiff.GetDiff();
        if (tempObj is not null) tempObj.transform.position = PlanetPhoto.CreaturePlace;
        ScreenShoot();
    }

    private void MarkStar()
    {
        if (star is null || pl is null) return;
        starObj = Instantiate(star, pl.transform.position, transform.rotation);
        starObj.transform.localScale = new Vector3(PlanetPhoto.MarkerScale);
        var colour = pl.GetComponentInChildren<SpriteRenderer>(true)?.color ?? Color.white;
        var marker = starObj.GetComponentInChildren<ParticleSystem>(true);
        if (marker is not null) marker.main.startColor = colour;
        var sun = GameObject.Find(UniverseNames.StarSun);
        if (sun is not null)
        {
            var corona = sun.GetComponentInChildren<ParticleSystem>(true);
            if (corona is not null) corona.main.startColor = colour;
            sun.SetActive(false);
            sun.SetActive(true);
        }
        if (faza1) Labels(l => l.DestroyName());
    }

    private static Vector2 Pointer() => new(Input.mousePosition.X, Input.mousePosition.Y);

    public override void OnDestroy() => monstrCamera?.targetTexture?.Release();
}

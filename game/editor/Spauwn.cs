using System.Collections;
using System.Numerics;
using Aquagenesis.Creature;
using Aquagenesis.Creature.Body;
using Aquagenesis.Creature.Catalogue;
using Aquagenesis.Creature.Part;
using Aquagenesis.Creature.Saved;
using Aquagenesis.Editor.Shape;
using Aquagenesis.Editor.Startup;
using Aquagenesis.Editor.Stats;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.UI;
using Aquagenesis.Water;

namespace Aquagenesis.Editor;

/// <summary>
/// The editor's start-up on the creature object: reads the slot's balance, level and experience, fills the
/// displays, restores the body, and builds the starter creature or rebuilds the saved parts after a short wait.
/// Holds the editor's DNK balance.
/// </summary>
public sealed class Spauwn : Component
{
    /// <summary>A marker that never triggers the wipe, kept from the release that introduced it.</summary>
    private const string KeptVersion = "1.3.0";

    private const float MultiplayerBalance = 250f;
    private const float LoadWait = 1.5f;
    private const int WaitFrames = 5;
    private const int WaitSteps = 5;
    private const int HpBase = 8;
    private const int HpPerLevel = 2;
    private const string PanelFormat = "G7";

    /// <summary>Where a rebuilt part first appears, away from the body, before it goes under the parts root.</summary>
    private static readonly Vector3 Aside = new(100f, 1f, 0f);

    private static readonly StarterPart[] Starters =
    [
        new(1, new Vector3(0f, -1.35f, 0f), 0.5f),
        new(0, new Vector3(0f, 0f, -1.7f), 0.6f),
    ];

    private static readonly Vector3 StarterAngles = new(270f, 90f, 0f);

    /// <summary>The editor's DNK balance while the editor scene is open.</summary>
    public static float dnk;

    /// <summary>The slot read at start-up.</summary>
    public static int planet;

    public float exp;
    public int level;
    public int tt;
    public GameObject? rod;
    public ChastiTela? chasti;
    public MonstrChange? body;
    public AllObjects? finishing;
    public Slider? lengthSlider;
    public Text? dnkText;
    public Text? levelText;
    public RamVelichina? levelBar;
    public RamVelichina? hpBar;

    /// <summary>Set once every saved part is back: finishing waits for it.</summary>
    public bool loaded;

    public override void Start()
    {
        Cube.up = null;
        Cube.down = null;
        Time.timeScale = 1f;
        AllObjects.ResetStatics();
        Shop.Cansel.dnk = 0;
        Start2();
    }

    public void Start2()
    {
        if (chasti.Exists()) chasti.Init();
        var s = Prefs.GetInt(ProgressKeys.Planet);
        planet = s;
        if (s >= 0) Prefs.SetString(ProgressKeys.Scene, "Editor");
        Prefs.SetInt(ProgressKeys.PlayPlanetGame(s), 1);
        level = SavedProgress.ReadLevel(s);
        exp = SavedProgress.ReadExp(s, level);
        dnk = StartBalance.Load(s);
        RamVelichina.level = level;
        if (levelText.Exists()) levelText.text = level.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (levelBar.Exists()) levelBar.Velichina(exp);
        if (dnkText.Exists()) dnkText.text = PanelNumber(dnk);
        if (hpBar.Exists()) hpBar.Velichina(level * HpPerLevel + HpBase);
        tt = chasti.Exists() ? chasti.obj.Length : 0;
        RestoreBody(s);
        if (!SavedCreature.Exists(s)) BuildStarter();
        StartCoroutine(RespDet());
    }

    public IEnumerator RespDet()
    {
        yield return new WaitForSeconds(LoadWait);
        for (var f = 0; f < WaitFrames; f++) yield return null;
        for (var f = 0; f < WaitSteps; f++) yield return new WaitForFixedUpdate();
        if (chasti.Exists() && SavedCreature.Exists(planet))
        {
            var saved = SavedCreature.Read(planet, tt, chasti.materialTelo.Length, chasti.materialChasti.Length);
            foreach (var part in saved.Parts) Resp(part);
        }
        MouseButton.push = false;
        loaded = true;
        if (finishing.Exists()) finishing.enabled = true;
    }

    /// <summary>Rebuilds one saved part from its catalogue template.</summary>
    public void Resp(SavedPart saved)
    {
        if (!chasti.Exists() || !rod.Exists() || saved.Id < 1 || saved.Id > chasti.obj.Length) return;
        var o = Instantiate(chasti.obj[saved.Id - 1]);
        var part = o.GetComponent<Cube>()!;
        part.mainColor = (Color[])saved.Colors1.Clone();
        part.mainColor2 = (Color[])saved.Colors2.Clone();
        part.MaterialNum = (int[])saved.Materials.Clone();
        o.transform.position = Aside;
        o.transform.SetParent(rod.transform, true);
        part.level = saved.Level;
        part.pow = saved.Roll;
        if (part.child.Exists()) part.child.transform.localEulerAngles = new Vector3(0f, 270f, saved.Roll);
        o.transform.localScale = saved.Scale;
        o.transform.localEulerAngles = saved.Angles;
        o.transform.localPosition = saved.Position;
        CubeC.obj0 = part;
        o.GetComponent<CubePlacement>()?.LoadChast();
        part.SetColor(MonstrChange.Color1);
        Join(part);
    }

    /// <summary>
    /// Once per application version, empties the multiplayer creature and gives it a fresh balance.
    /// Called by the main menu at every start.
    /// </summary>
    public static void ResetMultiplayer()
    {
        var marker = Prefs.GetString(CreatureKeys.VersionMultiplayer);
        if (marker == Application.version || marker == KeptVersion) return;
        Prefs.SetString(CreatureKeys.VersionMultiplayer, Application.version);
        SavedCreature.Erase(CreatureKeys.MultiplayerSlot, SavedCreature.MaxKinds);
        dnk = MultiplayerBalance;
        Prefs.SetFloat(CreatureKeys.Balance(CreatureKeys.MultiplayerSlot), dnk);
    }

    public static void ResetState()
    {
        dnk = 0f;
        planet = 0;
    }

    /// <summary>
    /// A number as the panels show it: up to seven significant digits without trailing zeros, so sums of shares
    /// read 0.3 rather than their last float bits.
    /// </summary>
    public static string PanelNumber(float value) => value.ToString(PanelFormat, System.Globalization.CultureInfo.InvariantCulture);

    private void RestoreBody(int s)
    {
        var bodies = chasti.Exists() ? chasti.materialTelo.Length : 0;
        var saved = SavedCreature.ReadBody(s, bodies);
        var length = saved.Length == 0f ? SavedCreature.DefaultLength : saved.Length;
        if (lengthSlider.Exists()) lengthSlider.value = length;
        var model = BodyModelParamaters.modelParam;
        for (var k = 1; k <= SavedCreature.Forces; k++)
        {
            var key = CreatureKeys.Force(k, s);
            if (!Prefs.HasKey(key)) Prefs.SetFloat(key, 1f);
            var force = saved.Force[k - 1];
            if (model is not null && k - 1 < model.force.Length) model.force[k - 1] = force;
            if (body.Exists())
            {
                body.r[k - 1] = force;
                body.r0[k - 1] = force;
            }
        }
        if (!body.Exists()) return;
        body.dl = length;
        body.dl0 = length;
        body.DlinaChange(length);
        MonstrChange.numMater = saved.Material;
        var fresh = !SavedCreature.Exists(s);
        var c1 = fresh ? Color.green : SavesManager.LoadColor(CreatureKeys.BodyColor1, s);
        var c2 = fresh ? Color.white : SavesManager.LoadColor(CreatureKeys.BodyColor2, s);
        MonstrChange.colorNum = 0;
        body.ChangeColor(c1);
        MonstrChange.colorNum = 1;
        body.ChangeColor(c2);
        MonstrChange.colorNum = 0;
    }

    private void BuildStarter()
    {
        if (!chasti.Exists() || !rod.Exists()) return;
        foreach (var starter in Starters)
        {
            if (starter.Index >= chasti.obj.Length) continue;
            var o = Instantiate(chasti.obj[starter.Index], rod.transform);
            o.transform.localPosition = starter.Position;
            o.transform.localEulerAngles = StarterAngles;
            o.transform.localScale = new Vector3(starter.Scale);
            var part = o.GetComponent<Cube>()!;
            part.MaterialNum = (int[])part.textureNum.Clone();
            part.byuing = true;
            part.SetColor(MonstrChange.Color1);
            Join(part);
        }
    }

    /// <summary>
    /// A paid part joins the creature: its share goes on its stat bar and its mouths on the diet, so that selling
    /// or upgrading it later takes off only what it put on.
    /// </summary>
    private static void Join(Cube part)
    {
        StatBars.Apply(part, true);
        StatsPanel.Count(part, 1);
        AllObjects.Addd(part.gameObject);
    }

    private readonly record struct StarterPart(int Index, Vector3 Position, float Scale);
}

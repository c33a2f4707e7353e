/*
 * Prepares a creature's Specifications so that damage, the HP bar, growth and the per-frame upkeep
 * can work on it. Run finds the player first, then the scene references, then the level, and only
 * then the health, which depends on the level. The player's creature and networked creatures get
 * an extra step each at the end. Run must happen once per creature, since it adds to maxHp and to
 * the rating's list.
 */
using System.Numerics;
using Aquagenesis.Abilities.Eyes;
using Aquagenesis.Creature.Xml;
using Aquagenesis.Multiplayer;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.UI;
using Aquagenesis.Water;
using Aquagenesis.Water.Swimming;
using Aquagenesis.Water.World;

namespace Aquagenesis.Creature.Vitals;

/// <summary>The one-time start of a creature's vital state: references, saved progress, health and sizes.</summary>
internal static class CreatureSetup
{
    private const string LifeItem = "Жизни";
    private const float DefaultLife = 10f;
    private const float DefaultLifeIncrease = 2f;
    private const float StartCap = 1.2f;
    private const float StartRespawnScale = 0.8f;
    private const float StartCamSize1 = 10f;
    private static readonly Vector3 BarScale = new(0.95f, 0.8f, 0.9f);
    private static readonly Vector3 NetworkBarScale = new(0.9615385f, 0.1875f, 1f);

    public static void Run(Specifications s)
    {
        foreach (var lids in s.GetComponentsInChildren<Blinking>(true)) lids.SetColor(s.color);
        // Has to come before the comparison below, which tells the player's creature by the static
        // gamerM.
        FindPlayer(s);
        var isPlayer = s.gameObject == Specifications.gamerM;
        s.sc000 = new Vector3(StartRespawnScale);
        // scX is the largest target scale PlayerUpkeep accepts and sc00 the scale it falls back to
        // beyond that. Both start at 1.2 and grow by 1.5 per level, to 1.8 after the first, so
        // they must stay equal.
        s.scX = StartCap;
        s.delCol = false;
        s.move = s.GetComponent<Move>();
        s.rig = s.GetComponent<Rigidbody2D>();
        s.cam = Camera.main;
        s.camctr = s.cam.Exists() ? s.cam.GetComponent<CamContrl>() : null;
        if (s.camctr.Exists())
        {
            s.water = s.camctr.water;
            s.fon1 = s.camctr.fon1;
            s.fon2 = s.camctr.fon2;
        }
        var owner = isPlayer || s.isLocalPlayer;
        if (!s.menu && owner)
        {
            // Read before ReadProgress, which looks up the saved level, experience and DNK by
            // planet.
            s.planet = Prefs.GetInt(ProgressKeys.Planet);
            s.ImHp = FindBar(WaterNames.ImHp, ref s.oposy);
            s.exH = FindBar(WaterNames.ExpH, ref s.expPos0);
            s.resp = GameObject.Find(WaterNames.Resp)?.GetComponent<Respaun>();
        }
        // A match ignores the saved level; setting 1 here also keeps the level bonus out of
        // SetMaxHp.
        if (s.multiplayer) s.level = 1;
        if ((isPlayer || (s.multiplayer && s.isLocalPlayer)) && !s.univers) ReadProgress(s);
        Specifications.number = 0;
        s.sc00 = new Vector3(StartCap);
        s.a1 = s.a2 = Vector2.Zero;
        s.hp = s.maxHp;
        // hpScale stays the full-health scale while sc is the working copy: at half health
        // HpView.SetWidth sets sc.X to 0.95 * 0.5 = 0.475.
        s.hpScale = s.sc = s.multiplayer ? NetworkBarScale : BarScale;
        CacheBar(s);
        // The growth target starts at the present scale, so PlayerUpkeep leaves the size alone
        // until sc0 changes.
        s.sc0 = s.transform.localScale;
        SetMaxHp(s);
        if (ColliderTrim.IsDecorBot(s)) ColliderTrim.StripDecoration(s);
        if (s.rig.Exists() && (s.multiplayer || s.isMonstr)) s.rig.mass = Specifications.BodyMass;
        // Damage and upkeep tell the player by isMonstr, so it is cleared on every other creature.
        if (isPlayer) SetUpPlayer(s);
        else s.isMonstr = false;
        // Comes after SetUpPlayer so that in a match the neutral damage factors replace those of
        // the planet's difficulty.
        if (s.multiplayer) SetUpNetworked(s);
        if (s.skelet.Exists()) EngineObject.Destroy(s.skelet);
        s.AnimCollibr();
        if (s.audio.Exists()) s.audio.volume = SavedProgress.ReadSoundLevel();
    }

    private static void FindPlayer(Specifications s)
    {
        // The statics are shared by all creatures, so the search by name runs only while no player
        // is known.
        if (!Specifications.gamerM.Exists()) Specifications.gamerM = GameObject.Find(CreatureNames.Monstr);
        if (Specifications.gamerM.Exists() && !Specifications.gamerSpec.Exists())
            Specifications.gamerSpec = Specifications.gamerM.GetComponent<Specifications>();
        s.gamerTrans = Specifications.gamerM.Exists() ? Specifications.gamerM.transform : null;
        s.myTrans = s.transform;
        if (!s.glaz0.Exists()) s.glaz0 = s.GetComponent<Glaz0>();
    }

    private static void ReadProgress(Specifications s)
    {
        // The zoom starts from the camera's present size and eases toward camSize1.
        Specifications.camSize0 = s.cam.Exists() ? s.cam.orthographicSize : 0f;
        Specifications.camSize1 = StartCamSize1;
        s.dnkText = GameObject.Find(WaterNames.Dnk)?.GetComponent<Text>();
        // The local creature of a match needs the camera sizes and the DNK text but keeps level 1
        // and loads no saved values.
        if (s.multiplayer) return;
        s.level = SavedProgress.ReadLevel(s.planet);
        // Experience is read for the level just loaded, so the two reads can't be swapped.
        s.exp = SavedProgress.ReadExp(s.planet, s.level);
        s.dnk = SavedProgress.ReadDnk(s.planet);
        s.ShowDnk();
        s.levelT = GameObject.Find(WaterNames.LevelT)?.GetComponent<Text>();
        s.ShowLevel();
    }

    private static Image? FindBar(string name, ref Vector3 startPosition)
    {
        var bar = GameObject.Find(name);
        // A missing bar leaves startPosition untouched, and PlayerUpkeep skips a null bar.
        if (!bar.Exists()) return null;
        startPosition = bar.transform.localPosition;
        return bar.GetComponent<Image>();
    }

    private static void CacheBar(Specifications s)
    {
        if (!s.spriteHp.Exists()) return;
        s.spriteHpRenderer = s.spriteHp.GetComponent<SpriteRenderer>();
        s.spriteHpTransform = s.spriteHp.transform;
        s.rend2 = s.spriteHpTransform.parent?.gameObject.GetComponent<SpriteRenderer>();
    }

    private static void SetMaxHp(Specifications s)
    {
        var life = XmlIO.ReadValue(LifeItem, "value", DefaultLife);
        var increase = XmlIO.ReadValue(LifeItem, "increaseInValue", DefaultLifeIncrease);
        // With life 10, increase 2 and level 3 this adds 9 + 4 = 13 to the template's health. The
        // result overwrites the template value, so a second call would add it again.
        s.maxHp = LevelRules.MaxHp(s.maxHp, life, increase, s.level);
        s.maxHp0 = s.maxHp;
        s.hp = s.maxHp;
    }

    private static void SetUpPlayer(Specifications s)
    {
        s.isMonstr = true;
        s.adt = GameObject.Find(WaterNames.AddDnkText)?.GetComponent<AddDnkText>();
        // Hidden only after the reference is taken, as ExperienceGain later writes its gains
        // through adt.
        if (s.adt.Exists()) s.adt.gameObject.SetActive(false);
        Specifications.scaleKoef = 1f;
        Respaun.monstrRost = 1f;
        BackgroundPlane.SetUp(s);
        Specifications.SetDifficulty();
    }

    private static void SetUpNetworked(Specifications s)
    {
        Specifications.koefDamageToBots = Specifications.koefDamageToMonstr = 1f;
        Specifications.scaleKoef = 1f;
        BackgroundPlane.SetStartOffsets(s);
        var rating = GameObject.Find(WaterNames.Rating)?.GetComponent<Rating>();
        if (rating.Exists()) rating.mobs.Add(s);
    }
}

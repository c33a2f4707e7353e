using System.Globalization;
using System.Numerics;
using Aquagenesis.Abilities.Attacks;
using Aquagenesis.Abilities.Eyes;
using Aquagenesis.Creature.Part;
using Aquagenesis.Npc;
using Aquagenesis.Platform.Animations;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.Sounds;
using Aquagenesis.Platform.UI;
using Aquagenesis.Water;
using Aquagenesis.Water.Death;
using Aquagenesis.Water.Swimming;
using Aquagenesis.Water.World;

namespace Aquagenesis.Creature.Vitals;

/// <summary>
/// The vital state on the root of every creature: health, level, experience, DNK, size factors and damage
/// factors. The player's copy also keeps the saved progress, the camera zoom and the background plane.
/// </summary>
public sealed class Specifications : Component
{
    /// <summary>The delay between a level-up and the regeneration of the stage's bots.</summary>
    public const float GenerateDelay = 2f;

    public const float BodyMass = 0.8f;

    /// <summary>The scale a creature starts the stage at; the plane and the speed factor are relative to it.</summary>
    public const float StartScale = 0.8f;
    private const float GrowthPerBite = 1.01f;
    private const float DeathInPast = 10f;
    private const int StartPrestigeLevel = 15;
    private const int StartDnkBonus = 25;

    public static int number;
    public static float rost;
    public static float camSize0;
    public static float camSize1;
    public static float camSize2;
    public static Vector3 monstrPos;
    public static GameObject? gamerM;
    public static Specifications? gamerSpec;
    public static float koefDamageDifficulty = DamageFactors.DifficultyBase;
    public static float koefDamageToMonstr;
    public static float koefDamageToBots;
    public static int difficulty = 3;
    public static int prestigeLevel = StartPrestigeLevel;
    public static int dnkBonus = StartDnkBonus;
    public static float scaleKoef;
    public static Color levelColor;
    public static bool red;
    public static bool blue;
    public static bool green;

    public float maxHp;
    public float hp;
    public float hp0;
    public float maxHp0;
    public int level;
    public float exp;
    public float dnk;
    public float maxDnk;
    public float freeDnk;
    public int planet;
    public string nameNet = string.Empty;

    public Vector3 sc0;
    public Vector3 sc1;
    public Vector3 sc00;
    public Vector3 sc000;
    public float scX;
    public float kSc = 2f;
    public Vector3 hpScale;
    public Vector3 sc;
    public Vector2 a1;
    public Vector2 a2;

    public float yadHp;
    public float yadHpMax;
    public float timeDead;
    public float koefDamage = DamageFactors.LevelBase;
    public int iLoop;
    public int qwe;
    public float k = 1f;
    public float timeUp;
    public float dl;
    public Color color;

    public bool isMonstr;
    public bool multiplayer;
    public bool isLocalPlayer;
    public bool menu;
    public bool univers;
    public bool gamerRasa;
    public bool bonus;
    public bool init;
    public bool delCol;
    public bool showHp;

    public GameObject? cel;
    public Transform? trans;
    public Rigidbody2D? rig;
    public List<CircleCollider2D> coliders = new();
    public List<ChangeMaterial> changeMaterial = new();
    public ChangeMaterial? changeMaterialOsnova;
    public Animator? anim;
    public AudioSource? audio;
    public AudioManager? audioManager;
    public HpS? hps;
    public GameObject? spriteHp;
    public Transform? spriteHpTransform;
    public SpriteRenderer? spriteHpRenderer;
    public SpriteRenderer? rend2;
    public GameObject? blood;
    public GameObject? bl;
    public GameObject? myaso;
    public GameObject? skelet;
    public GameObject? score;
    public GameObject? dopLife;
    public GameObject? prestig;
    public Text? prestigeText;
    public AddDnkText? adt;
    public TextMesh? textMesh;
    public Image? ImHp;
    public Image? exH;
    public Text? dnkText;
    public Text? levelT;
    public Vector3 oposy;
    public Vector3 expPos0;
    public Ship0? ship0;
    public Razriad0? razriad0;
    public Yad0? yad0;
    public Glaz0? glaz0;

    public Move? move;
    public Camera? cam;
    public CamContrl? camctr;
    public Respaun? resp;
    public Transform? gamerTrans;
    public Transform? myTrans;
    public Transform? water;
    public Transform? fon1;
    public Transform? fon2;

    public Transform? p1;
    public Transform? cursor;
    public Material? planeMater;
    public Vector3 p1Vector;
    public Vector2 mv1;
    public Vector2 mv2;
    public Vector2 oneV = Vector2.One;

    [NonSerialized] public Coroutine? hpViewRoutine;
    [NonSerialized] public Coroutine? yadDamageRoutine;
    [NonSerialized] public Coroutine? hpZero;

    public override void OnEnable()
    {
        if (!init && ColliderTrim.IsDecorBot(this))
        {
            ColliderTrim.StripDecoration(this);
            foreach (var clip in GetComponentsInChildren<Animation>(true)) clip.enabled = false;
            init = true;
        }
        else if (!init && gameObject.name != WaterNames.GeneratorCopy && gameObject.name != CreatureNames.Monstr)
        {
            ColiderResize();
            init = true;
        }
        AnimCollibr();
    }

    public override void Start()
    {
        timeDead = Time.time - DeathInPast;
        rost = GrowthPerBite;
        CreatureSetup.Run(this);
    }

    public override void Update() => PlayerUpkeep.Run(this);

    public override void OnDisable()
    {
        if (hps.Exists()) hps.Off();
    }

    /// <summary>
    /// Hits this creature with <paramref name="dd"/> from <paramref name="attaker"/>, or heals it when negative;
    /// ignored while dead in single play and until 2.5 s after the last death.
    /// </summary>
    public void Damage(float dd, Specifications attaker) => CreatureDamage.Damage(this, dd, attaker);

    /// <summary>Takes the health the hit left (also the target of the master's remote call).</summary>
    public void Damage0(float dd, float hp00) => CreatureDamage.Damage0(this, dd, hp00);

    /// <summary>Adds poison from <paramref name="attaker"/>; a creature not yet poisoned starts ticking at once.</summary>
    public void YadDamage0(float ddy, Specifications attaker) => YadDamage.Add(this, ddy, attaker);

    /// <summary>Swallowed whole: gone at once, without blood or meat, and back to the pool.</summary>
    public void LowLevelDamage() => BotRecycling.LowLevelDamage(this);

    public void SetHp(float dd) => hp = hp0 = dd;

    /// <summary>Target of the delayed call after a networked respawn.</summary>
    public void HpFull() => hp = hp0 = maxHp;

    /// <summary>The player's creature comes back near its death place with full health and its progress.</summary>
    public void RestartMonstr() => Water.Death.RestartMonstr.Run(this);

    /// <summary>Asks every peer to restore this networked creature.</summary>
    public void Restart() => NetRestart.Send(this);

    public void RestartRPC() => NetRestart.Run(this);

    /// <summary>A bot that left the play area goes back to the pool.</summary>
    public void ResetMob() => BotRecycling.ResetMob(this, false);

    /// <summary>A dead bot goes back to the pool with its bar hidden.</summary>
    public void ResetMobD() => BotRecycling.ResetMob(this, true);

    public void DestroyMob() => BotRecycling.DestroyMob(this);

    /// <summary>The spawner takes this bot out of the pool.</summary>
    public void ResetMob0() => BotRecycling.ResetMob0(this);

    /// <summary>The main menu's fade: every part state stops and takes <paramref name="alfa"/>.</summary>
    public void MobAlfa(float alfa) => BotRecycling.FadeParts(this, alfa);

    /// <summary>The main menu's fade is over: every part state stops and re-applies its materials.</summary>
    public void MobNoAlfa() => BotRecycling.RenewParts(this);

    /// <summary>Target of the delayed call after a runner's death.</summary>
    public void ViewScore()
    {
        if (score.Exists()) score.SetActive(true);
    }

    /// <summary>The runner creature comes back where it lies, the run-end panel closed.</summary>
    public void ResetMonstrRunner0() => Runner.RunnerRestore.Restore(this);

    /// <summary>The runner's continued run: the restore, with the run-end credit taken back.</summary>
    public void ResetMonstrRunner() => Runner.RunnerRestore.Continue(this);

    /// <summary>Remote-call target of a meal in a match: every peer plays the eat sound.</summary>
    public void PlayEat()
    {
        if (audioManager.Exists()) audioManager.PlayEda();
    }

    /// <summary>Shows the HP bar afresh: the running show-and-fade stops and a new one starts.</summary>
    public void RestartHpView()
    {
        StopCoroutine(hpViewRoutine);
        hpViewRoutine = gameObject.activeInHierarchy ? StartCoroutine(HpView.Run(this)) : null;
    }

    /// <summary>A hit while the poisoned bar is showing only switches it on and refreshes its width.</summary>
    public void RefreshHpBar()
    {
        if (hps.Exists()) hps.On();
        HpView.SetWidth(this);
    }

    /// <summary>The DNK counter shows whole points, halves to the even neighbour.</summary>
    internal void ShowDnk()
    {
        if (dnkText.Exists()) dnkText.text = Mathf.Round(dnk).ToString(CultureInfo.InvariantCulture);
    }

    internal void ShowLevel()
    {
        if (levelT.Exists()) levelT.text = level.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Reads the planet's difficulty and sets the two damage factors; values outside 1 to 5 leave them.</summary>
    public static void SetDifficulty()
    {
        var slot = Prefs.GetInt(ProgressKeys.Planet);
        difficulty = Prefs.GetInt(ProgressKeys.Difficulty(slot), 3);
        if (!DamageFactors.TryForDifficulty(difficulty, koefDamageDifficulty, out var toBots, out var toMonstr)) return;
        koefDamageToBots = toBots;
        koefDamageToMonstr = toMonstr;
    }

    /// <summary>Adds DNK and, in single play, experience with one level test.</summary>
    public void Exper(float exp0) => ExperienceGain.Run(this, exp0);

    /// <summary>Once per creature: keeps the biting circles and drops the other solid ones.</summary>
    public void ColiderResize() => ColliderTrim.Run(this);

    public void SetTriggers(bool triSt) => ColliderTrim.SetTriggers(this, triSt);

    /// <summary>Plays the body animation that suits the body length.</summary>
    public void AnimCollibr()
    {
        if (anim.Exists()) anim.Play(BodyAnimation.StateFor(dl));
    }

    public void PlaneReScale(float scaleMob) => BackgroundPlane.ReScale(this, scaleMob);

    public static Color MoveColor(Color col0, Color col1, float sp) => LevelTint.MoveColor(col0, col1, sp);

    /// <summary>Target of the delayed call after a level-up: the stage's bots are generated again.</summary>
    public void Generate()
    {
        var generator = GameObject.Find(WaterNames.Resp)?.GetComponent<GenerationMobs>();
        if (generator.Exists()) generator.BeginGeneration();
    }

    public static void ResetState()
    {
        number = 0;
        rost = camSize0 = camSize1 = camSize2 = 0f;
        monstrPos = Vector3.Zero;
        gamerM = null;
        gamerSpec = null;
        koefDamageDifficulty = DamageFactors.DifficultyBase;
        koefDamageToMonstr = koefDamageToBots = 0f;
        difficulty = 3;
        prestigeLevel = StartPrestigeLevel;
        dnkBonus = StartDnkBonus;
        scaleKoef = 0f;
        levelColor = default;
        red = blue = green = false;
    }
}

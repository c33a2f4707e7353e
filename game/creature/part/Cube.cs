using System.Numerics;
using Aquagenesis.Creature.Catalogue;
using Aquagenesis.Platform.Animations;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Physics3D;
using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Creature.Part;

/// <summary>
/// The editor's body-part component. On a catalogue template it is the part's record (name key, prices,
/// requirements, ability values, default materials and colours, play template); on a placed part it also
/// carries the editor state.
/// </summary>
public sealed class Cube : Component
{
    private const float DefaultRoll = 90f;

    /// <summary>The idle clip's pace from each enabling until the part starts and takes its own.</summary>
    public const float EnabledSpeed = 0.1f;

    // Catalogue values.
    public string nameChast = "";
    public int id;
    public bool size1, size2;
    /// <summary>The part's play template, carrying <see cref="ChangeMaterial"/> and the ability components.</summary>
    public GameObject? game;
    public string name0 = "";
    public string opisan = "";
    public string razm = "";
    public List<string> sposob = new();
    public float[] velichina = [];
    public float[] deltaVelichina = [];
    public int dnk;
    public int dnkUpdt;
    public int maxLvl = 3;
    public int MonstrLevel;
    public int PlavecLevel, ZadiraLevel, MertvecLevel, ObzhoraLevel, TravoyadLevel, PlotoyadLevel;
    public int[] textureNum = [];
    public int[] MaterialNum = new int[4];
    /// <summary>Second colour of each mesh group ("_Color2").</summary>
    public Color[] mainColor = [Color.white, Color.white, Color.white, Color.white];
    /// <summary>Third colour of each mesh group ("_Color3").</summary>
    public Color[] mainColor2 = [Color.white, Color.white, Color.white, Color.white];
    public int changeMater;
    public bool grad90;
    public bool invers;
    public float dopSpeed, dopHp, dopDam, dopDef;
    /// <summary>Playback speed of the idle clip once the part starts.</summary>
    public float speed;
    /// <summary>Holds the idle clip still.</summary>
    public bool animControl;
    /// <summary>The part's idle clip player; may be empty.</summary>
    public Animation? anim0;
    public GameObject[] meshs1 = [], meshs2 = [], meshs3 = [], meshs4 = [];
    /// <summary>The part's collider; placement switches its trigger flag.</summary>
    public BoxCollider? box;
    public GameObject? child;

    // Editor state.
    public int level;
    public float pow;
    public bool glav = true;
    public GameObject? child0;
    public bool nagatie;
    [NonSerialized] public bool red;
    public bool redCvet;
    public bool telo;
    public bool teloFund;
    public bool prit;
    public bool trigger;
    public bool razmesh;
    public bool byuing = true;
    public bool good = true;
    public bool nodnk;
    public bool minus;
    public int numder;
    public Vector3 lastPos;
    public Vector3 lastRot;
    public Vector3 pos0;
    [NonSerialized] public Vector3 posCurcor0;
    public float timeStart;
    [NonSerialized] public int loo = -1;
    [NonSerialized] public bool bro;
    [NonSerialized] public bool init;
    public int monstMater;

    // Found when the part starts.
    [NonSerialized] public Transform? trans;
    [NonSerialized] public Rigidbody? rig;
    [NonSerialized] public Camera? cam;
    [NonSerialized] public ChastiTela? chasti;
    /// <summary>The running idle clip.</summary>
    [NonSerialized] public AnimationState? anim;

    /// <summary>Layers that count as the body for the attachment rays.</summary>
    public static int layerTrue;
    /// <summary>Layers that block attachment while dragging.</summary>
    public static int layerFalse;
    public static GameObject? up, down;
    public static Cube? lastSpawn;
    /// <summary>Which colour set the picker edits: 0 the second colours, other the third.</summary>
    public static int numCol;

    public override void OnEnable()
    {
        if (!anim0.Exists() || anim0.clip is null) return;
        anim0.enabled = true;
        anim = anim0.PlayQueued(anim0.clip.name);
        if (anim is null) return;
        anim.time = 0f;
        anim.speed = EnabledSpeed;
    }

    public override void Start()
    {
        trans = transform;
        rig = GetComponent<Rigidbody>();
        cam = Camera.main;
        chasti = GameObject.Find(CreatureNames.Catalogue)?.GetComponent<ChastiTela>();
        if (pow == 0f) pow = DefaultRoll;
        if (level == 0) level = 1;
        if (anim is null || !anim.enabled) return;
        if (animControl)
        {
            anim.speed = 0f;
            return;
        }
        anim.speed = speed;
        anim.time = Platform.Mathematics.Random.value;
    }

    public void New0(int lvl0) => level = lvl0;

    /// <summary>Called on every placed part after each body-shape change; placed parts need nothing from it.</summary>
    public void ResetTime()
    {
    }

    /// <summary>Clears the statics shared by all parts, as a fresh process has them.</summary>
    public static void ResetStatics()
    {
        layerTrue = 0;
        layerFalse = 0;
        up = null;
        down = null;
        lastSpawn = null;
        numCol = 0;
    }
}

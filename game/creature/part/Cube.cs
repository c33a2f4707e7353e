using System.Numerics;
using Aquagenesis.Creature.Catalogue;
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
    public float speed;
    public bool animControl;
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

    /// <summary>Layers that count as the body for the attachment rays.</summary>
    public static int layerTrue;
    /// <summary>Layers that block attachment while dragging.</summary>
    public static int layerFalse;
    public static GameObject? up, down;
    public static Cube? lastSpawn;
    /// <summary>Which colour set the picker edits: 0 the second colours, other the third.</summary>
    public static int numCol;

    public override void Start()
    {
        trans = transform;
        rig = GetComponent<Rigidbody>();
        cam = Camera.main;
        chasti = GameObject.Find(ChangeMaterial.CatalogueObject)?.GetComponent<ChastiTela>();
        if (pow == 0f) pow = DefaultRoll;
        if (level == 0) level = 1;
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

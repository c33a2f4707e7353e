using System.Numerics;
using Aquagenesis.Creature;
using Aquagenesis.Creature.Builder;
using Aquagenesis.Creature.Catalogue;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Physics3D;

namespace Aquagenesis.Npc;

/// <summary>
/// What the body and part builders share between the water stage's generator and the menu's: the state of the
/// creature in the making, the part lists both draw from, and the few rules in which the two differ.
/// </summary>
public abstract class BotGenerator : Component, IDressingHost
{
    public GameObject? obj0;
    public ChastiTela? chasti;
    public int idTemp;
    public int dlevel = 2;
    public int numLevel = 3;

    public int[] glaza = [], hvosti = [];
    public int lMonstr;
    public int lChast;
    public Transform? objBotTrans0;
    public GameObject? template;

    public int level, levelA, levelB, numOnLevel, numLevel1, num, id, dnk;
    public bool decorBot;
    public GameObject? obj1;
    public BotSpawn? tempBotSpawn;

    public float dl = 0.5f;
    public Color teloColor;
    public int numGlaz;
    public Vector3 pos, fwd, ugl;
    public RaycastHit hit;

    Transform?[] IDressingHost.Bones => tempBotSpawn.Exists() ? tempBotSpawn.skelets : [];
    float IDressingHost.BodyLength => dl;
    GameObject? IDressingHost.ColliderTemplate => template;
    Color IDressingHost.BodyColor => teloColor;
    ChastiTela? IDressingHost.Catalogue => chasti;
    string IDressingHost.MovedMark => "lol";

    public abstract int[] GetRot();

    public abstract int[] GetPeredvig();

    public abstract int[] GetGlaza();

    public abstract int[] GetZashita();

    /// <summary>The entry of <paramref name="list"/> the creature gets; −1 for an empty list.</summary>
    public abstract int GetChast(int[] list);

    /// <summary>Rows of the part grid.</summary>
    internal abstract int GridRows { get; }

    /// <summary>The last row an extra part may take, and how many turns the extras get.</summary>
    internal abstract (int LastRow, int Turns) ExtraLimits { get; }

    /// <summary>Whether a part or an upgrade is bought only when the budget stays above zero.</summary>
    internal virtual bool PaysWithinBudget => true;

    /// <summary>Whether a part is pulled back off the body from where its ray met it.</summary>
    internal virtual bool PullsBack => true;

    /// <summary>Whether the probe is let go after each part, rather than riding along with the creature.</summary>
    internal virtual bool ReleasesProbe => true;

    /// <summary>Whether an eye's fourth group draws a texture like the second and third.</summary>
    internal virtual bool EyeRimDraws => false;

    /// <summary>Whether the body mesh gets its full refresh after its first one.</summary>
    internal virtual bool FullBodyRefresh => false;

    /// <summary>Whether the budget left over is written to the creature.</summary>
    internal virtual bool KeepsFreeDnk => true;

    /// <summary>The probe the scene gives, or one of our own.</summary>
    internal Transform Probe()
    {
        if (!objBotTrans0.Exists()) objBotTrans0 = new GameObject("BotProbe").transform;
        return objBotTrans0;
    }
}

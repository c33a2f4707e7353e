using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Aquagenesis.Creature;
using Aquagenesis.Creature.Part;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Multiplayer;
using Aquagenesis.Platform.Animations;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Water;
using Aquagenesis.Water.Swimming;
using Aquagenesis.Water.World;

namespace Aquagenesis.Abilities.Eyes;

/// <summary>
/// The eye controller on a creature root: the pupils lean toward the first object that came into sight, and the
/// creature sleeps (no pupils, sight or, in single play, swim animation) while it is far from <see cref="monstr"/>.
/// The update queue steps it through <see cref="Update0"/>, one controller per frame.
/// </summary>
public sealed class Glaz0 : Component
{
    private const float LookLength = 0.08f;

    /// <summary>What wakes creatures: the player's creature, the local player's in a match, the camera in the menu.</summary>
    public static Transform? monstr;

    public GameObject? rod0;
    public bool menu;
    public bool activ;
    public bool init;
    public bool sled;
    public GameObject? sledObj;
    public Transform? obj;
    public Vector3 objPos;
    public List<GameObject> gameObj = new();
    public float r = LookLength;
    public Vector3 sdvig0;
    public Vector3 sdvig;
    public List<Glaz> gl = new();
    public Peredvig0? pered;
    public Animator? anim;
    public GameObject? objSled;
    public Transform? trans;
    public Rigidbody2D? rig;
    public GameObject? thisGame;
    public Specifications? vitals;

    private bool _networked;

    /// <summary>Back to a fresh process: no waking object.</summary>
    public static void ResetState() => monstr = null;

    public override void OnEnable()
    {
        Register();
        activ = true;
    }

    public override void Start()
    {
        sled = false;
        sdvig0 = Vector3.Zero;
        thisGame = gameObject;
        rig = GetComponent<Rigidbody2D>();
        trans = transform;
        vitals = GetComponent<Specifications>();
        var change = GetComponent<ChangeMaterial>();
        if (change.Exists() && change.decorBot) Destroy(this);
        if (!rod0.Exists()) rod0 = GameObject.Find(CreatureNames.Monstr);
        _networked = ReferenceIsNetworked();
        if (_networked) rod0 = gameObject;
        ResolveMonstr(onlyWhenMissing: !_networked && !menu);
        activ = true;
        Register();
        r = LookLength;
        if (EyeStage.InRunner()) enabled = false;
    }

    /// <summary>The object came into sight; the first one that is not the creature itself is followed.</summary>
    public void Enter(GameObject other)
    {
        gameObj.Add(other);
        if (other != thisGame && !sled) Follow(other);
    }

    /// <summary>The object left sight; when it was followed, the eyes turn to the next one still in sight.</summary>
    public void Exit(GameObject other)
    {
        gameObj.Remove(other);
        if (other != sledObj) return;
        // The creature's own object may be in the list: following it would put the pupils on the eye itself.
        foreach (var next in gameObj)
        {
            if (next == thisGame || !next.Exists()) continue;
            Follow(next);
            return;
        }
        sledObj = null;
        sled = false;
        sdvig0 = Vector3.Zero;
    }

    /// <summary>Forgets everything seen.</summary>
    public void Dis()
    {
        gameObj.Clear();
        sled = false;
        sdvig0 = Vector3.Zero;
    }

    /// <summary>Leans the look offset toward the followed object's last known position.</summary>
    public void Ugl()
    {
        var own = transform.position;
        var offset = LookOffset.Toward(new Vector2(objPos.X - own.X, objPos.Y - own.Y), r);
        sdvig0 = new Vector3(offset, 0f);
    }

    /// <summary>The queued step: eases the pupils, follows the seen object, and sleeps or wakes by distance.</summary>
    public void Update0()
    {
        var eased = Vec.MoveTowards(sdvig.XY(), sdvig0.XY(), Time.deltaTime);
        sdvig = new Vector3(eased, 0f);
        if (!IsAlive(monstr)) ResolveMonstr(onlyWhenMissing: false);
        if (!IsAlive(monstr)) return;
        float q = SleepDistance.SquaredDistance(monstr.position, transform.position);
        if (SleepDistance.IsNear(q, Specifications.scaleKoef, transform.localScale.X))
        {
            if (sled && IsAlive(obj))
            {
                objPos = obj.position;
                Ugl();
            }
            else
            {
                sled = false;
            }
            if (!activ) Wake();
            return;
        }
        sled = false;
        sdvig0 = Vector3.Zero;
        if (activ) Sleep();
    }

    private void Follow(GameObject other)
    {
        sledObj = other;
        obj = other.transform;
        objPos = obj.position;
        sled = true;
    }

    private void Wake()
    {
        if (rig.Exists()) rig.interpolation = RigidbodyInterpolation2D.Interpolate;
        SetPupils(true);
        if (pered.Exists()) pered.enabled = true;
        activ = true;
        Dis();
        if (objSled.Exists()) objSled.SetActive(true);
    }

    private void Sleep()
    {
        sledObj = null;
        if (rig.Exists()) rig.interpolation = RigidbodyInterpolation2D.None;
        if (objSled.Exists()) objSled.SetActive(false);
        SetPupils(false);
        // In a match the remote mover drives the swim animation, so only the look goes to sleep.
        if (!(vitals.Exists() && vitals.multiplayer)) StopSwimming();
        activ = false;
    }

    private void StopSwimming()
    {
        if (anim.Exists()) anim.speed = 0f;
        if (!pered.Exists()) return;
        pered.enabled = false;
        pered.animSpeed = 0f;
        foreach (var tail in pered.hvost)
            if (tail.Exists()) tail.AnimSpeed(0f);
        pered.StopPerForce();
    }

    private void SetPupils(bool on)
    {
        foreach (var pupil in gl)
            if (pupil.Exists()) pupil.enabled = on;
    }

    // The generator's working copy never joins the queue; its placed copies, which refer to themselves, do.
    private void Register()
    {
        if (!init && !(rod0.Exists() && rod0.name != WaterNames.GeneratorCopy)) return;
        init = true;
        var queue = Ochered.ochered;
        if (queue.Exists() && !queue.glaz02.Contains(this)) queue.glaz02.Add(this);
    }

    private bool ReferenceIsNetworked()
    {
        var rodSpec = rod0.Exists() ? rod0.GetComponent<Specifications>() : null;
        return rodSpec.Exists() && rodSpec.multiplayer;
    }

    // The static outlives scene loads: a reference left from the previous scene reads as gone and is looked up again.
    private void ResolveMonstr(bool onlyWhenMissing)
    {
        if (onlyWhenMissing && IsAlive(monstr)) return;
        if (_networked)
        {
            if (LocalGamer.localCreature.Exists()) monstr = LocalGamer.localCreature.transform;
        }
        else if (menu)
        {
            var camera = Camera.main;
            if (camera.Exists()) monstr = camera.transform;
        }
        else
        {
            monstr = GameObject.Find(CreatureNames.Monstr)?.transform;
        }
    }

    private static bool IsAlive([NotNullWhen(true)] Transform? t) => t is not null && t.gameObject.Exists();
}

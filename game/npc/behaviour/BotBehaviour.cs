using System.Numerics;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Platform.Animations;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Random = Aquagenesis.Platform.Mathematics.Random;

namespace Aquagenesis.Npc.Behaviour;

/// <summary>
/// What the water-stage and the menu creature behaviours share: the diet, the move target and the object
/// followed, and the steering state that the physics steps apply. The two differ in how they decide and in the
/// tuning of their thrust and turn.
/// </summary>
public abstract class BotBehaviour : Component
{
    public const int SearchBuffer = 25;

    public LayerMask lT;
    public LayerMask lS;
    public float deltaTime = 8f;
    public float DeltaCoord = 4f;
    public float dopSpeed;
    public Animator? anim;
    public Transform? trans;
    public Specifications? vitals;

    public bool hishnik;
    public bool sdacha;
    public int planet = -3;
    public bool ena;

    public float xMove;
    public float yMove;
    public Transform? obj;
    public bool cel;
    public bool new0;
    public bool ataced;
    public float a;
    public float b;
    public float absA;
    public float absB;
    public Vector3 transPos;
    public Collider2D[] hitColliders = [];

    public Rigidbody2D? rig;
    public float mass;
    public float fMax;
    public float pokSpeed;
    public float maxSpeedPow;
    public float uglSpeed;
    public Vector2 ungl1;
    public float sin1;
    public float cos1;
    public float sin2;
    public float cos2;
    public float sinAbs;
    public float cosAbs;
    public bool usk;
    public bool b1;
    public bool b2;
    public float time0;
    public float xStar0;
    public float yStar0;
    public float xStar1;
    public float yStar1;

    /// <summary>The speed the tails add to the base thrust this step.</summary>
    internal abstract float ThrustExtra();

    /// <summary>The most base thrust and extra together may give.</summary>
    internal abstract float ThrustCap();

    /// <summary>The angular drag, the turn fade and the motion bending once the creature faces its target.</summary>
    internal abstract void Aligned(Rigidbody2D body, Vector2 heading);

    /// <summary>Reads what the steering takes from elsewhere, just before it runs.</summary>
    internal virtual void BeforeSteer() { }

    public void MoveContrl() => BotSteer.MoveContrl(this);

    public void Ugl() => BotSteer.Ugl(this);

    /// <summary>The creature's own position on the plane, as the current step saw it.</summary>
    internal Vector2 Here => new(transPos.X, transPos.Y);

    internal void Target(Vector2 at)
    {
        xMove = at.X;
        yMove = at.Y;
    }

    /// <summary>The offset to the move target, and whether it is still worth steering toward.</summary>
    internal bool Measure()
    {
        a = xMove - transPos.X;
        b = yMove - transPos.Y;
        absA = MathF.Abs(a);
        absB = MathF.Abs(b);
        return BotSteering.KeepSteering(absA, absB, new0, cel);
    }

    /// <summary>Follows the target object; one that is gone ends the hunt at a point beside the creature.</summary>
    internal void Follow()
    {
        if (BotSenses.Present(obj))
        {
            var p = obj!.position;
            Target(new Vector2(p.X, p.Y));
            return;
        }
        cel = false;
        obj = null;
        Target(Here + new Vector2(BotChoice.WanderOffset));
    }

    internal void Wander()
    {
        var i = Random.Range(-BotChoice.WanderRange, BotChoice.WanderRange);
        var j = Random.Range(-BotChoice.WanderRange, BotChoice.WanderRange);
        Target(BotChoice.Wander(Here, i, j));
    }

    internal void Take(Collider2D hit)
    {
        obj = hit.transform;
        cel = true;
    }

    internal int Overlap(float radius, int mask) => Physics2D.OverlapCircleNonAlloc(Here, radius, hitColliders, mask);

    /// <summary>Applies the thrust while steering toward a target.</summary>
    protected void Thrust()
    {
        if (b2 && rig.Exists()) rig.AddForce(ungl1);
    }
}

using System.Numerics;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;

namespace Aquagenesis.Runner;

/// <summary>
/// The chaser's follow: it slides after a point <see cref="sdvigX"/> behind the runner creature; obstacle hits
/// shrink that gap, and 10 s after the last hit it slowly grows back.
/// </summary>
public sealed class BotRunner : Component
{
    /// <summary>The gap a run starts with.</summary>
    public const float StartGap = 18f;
    private const float RecoveryDelay = 10f;
    private const float RecoveryRate = 0.06f;
    private const float FollowRate = 1.5f;

    /// <summary>How far behind the runner creature the chaser aims; below zero it aims ahead.</summary>
    public static float sdvigX = StartGap;
    public static float sdvigX0 = StartGap;
    public static float timeD;
    public static Vector3 sd;

    public Transform? mob;
    public Transform? gamer;
    public Specifications? spec;
    public Vector3 sdvigVec;

    public override void Start()
    {
        if (mob.Exists()) mob.localEulerAngles = MoveRunner.FacingRight;
        sdvigX0 = StartGap;
        sdvigX = StartGap;
        spec = gamer.Exists() ? gamer.gameObject.GetComponent<Specifications>() : null;
        sdvigVec = new Vector3(sdvigX, 0f, 0f);
    }

    public override void Update()
    {
        if (!spec.Exists() || spec.hp <= 0f) return;
        if (Time.time > timeD + RecoveryDelay) sdvigX = Mathf.MoveTowards(sdvigX, sdvigX0, RecoveryRate * Time.deltaTime);
        sdvigVec.X = sdvigX;
        if (!mob.Exists() || !gamer.Exists()) return;
        mob.position = Vector3.Lerp(mob.position, gamer.position - sd - sdvigVec, Mathf.Clamp01(FollowRate * Time.deltaTime));
    }

    /// <summary>A new chaser from the generator: it faces right and starts at its place behind the runner creature.</summary>
    public void Chase(GameObject chaser)
    {
        mob = chaser.transform;
        mob.localEulerAngles = MoveRunner.FacingRight;
        if (gamer.Exists()) mob.position = gamer.position - sd - new Vector3(sdvigX, 0f, 0f);
        chaser.SetActive(true);
    }

    public static void ResetState()
    {
        sdvigX = StartGap;
        sdvigX0 = StartGap;
        timeD = 0f;
        sd = Vector3.Zero;
    }
}

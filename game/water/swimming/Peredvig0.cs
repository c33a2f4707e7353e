using System.Numerics;
using Aquagenesis.Abilities.Eyes;
using Aquagenesis.Abilities.Tails;
using Aquagenesis.Creature;
using Aquagenesis.Creature.Part;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Menu;
using Aquagenesis.Multiplayer;
using Aquagenesis.Npc.Behaviour;
using Aquagenesis.Platform.Animations;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Network;
using Aquagenesis.Water.Controls;

namespace Aquagenesis.Water.Swimming;

/// <summary>
/// The locomotion driver on a creature root, whoever steers it (the player, a bot or a networked player): it waves
/// the tails with the swimming, beats the stroke parts in step, eased towards the wanted stroke, and turns their
/// end events into pushes, at most one every 0.7 s.
/// </summary>
public sealed class Peredvig0 : Component
{
    private const float StrokeEasing = 2f;
    private const float TailEasing = 2f;
    private const float SettledBodySpeed = 0.5f;
    private const float KeepClipTime = -100f;

    public bool menu;
    public Animator? anim;

    public Specifications? vitals;
    public Move? move;
    public MoveNet? moveNet;
    public BotMove? botMove;
    public Glaz0? gl0;
    public List<uskoritel> usk = new();
    public List<Hvost> hvost = new();
    public float animSpeed = -1f;
    public float aa = 0.1f;
    public Vector2 a1;
    public Vector2 a2;
    public bool mouseDown;
    public float time;
    public bool runner;
    public Transform? trans;

    public override void OnEnable() => animSpeed = -1f;

    public override void Start()
    {
        var state = GetComponent<ChangeMaterial>();
        if (state.Exists() && state.decorBot)
        {
            Destroy(this);
            return;
        }
        a1 = a2 = Vector2.Zero;
        runner = HasRunnerMover();
        time = Time.time;
        aa = 0.1f;
        trans = transform;
        vitals = GetComponent<Specifications>();
        if (name == CreatureNames.Monstr) move = GetComponent<Move>();
        else
        {
            moveNet = GetComponent<MoveNet>();
            if (!moveNet.Exists()) botMove = GetComponent<BotMove>();
        }
        gl0 = GetComponent<Glaz0>();
        if (gl0.Exists()) gl0.pered = this;
        animSpeed = -1f;
    }

    public override void Update()
    {
        if (!vitals.Exists()) return;
        var dead = vitals.hp <= 0f;
        if (vitals.isMonstr) TrackPointer();
        TailSpeed(dead);
        // A tail ignores a speed it already has, so handing it over every frame costs nothing; -1 is still unset.
        if (animSpeed >= 0f)
            for (var i = 0; i < hvost.Count; i++) hvost[i].AnimSpeed(animSpeed);
        if (usk.Count == 0) return;
        if (dead)
        {
            SetUsk(0f, KeepClipTime);
            return;
        }
        a1.Y = WantedStroke();
        a2.Y = usk[0].animSpeed;
        a2 = Vec.Lerp(a2, a1, StrokeEasing * Time.deltaTime);
        SetUsk(a2.Y, usk[0].GetTime());
    }

    /// <summary>Every stroke part gets the speed; all but the first also take its clip time, so they beat together.</summary>
    public void SetUsk(float sp, float time00)
    {
        for (var i = 0; i < usk.Count; i++) usk[i].AnimSpeed(sp, i == 0 ? KeepClipTime : time00);
    }

    /// <summary>The end of a stroke: one push for the creature unless one came within the last 0.7 s.</summary>
    public void StopPer()
    {
        if (!StrokeRules.PushDue(Time.time, time) || menu || !Alive) return;
        Push();
    }

    /// <summary>The push without the 0.7 s limit, for a creature that falls asleep.</summary>
    public void StopPerForce()
    {
        if (Alive) Push();
    }

    private bool Alive => vitals.Exists() && vitals.hp > 0f;

    private void Push()
    {
        // In a match only the master moves bodies; the others see the result streamed.
        var pushes = !Net.InRoom || Net.IsMasterClient;
        for (var i = 0; i < usk.Count; i++)
        {
            var part = usk[i];
            part.AnimSpeed(0f, KeepClipTime);
            if (pushes) part.Push();
        }
        a1.Y = 0f;
        time = Time.time;
    }

    // Part of the beat is the tails' wave: at once for the dead and for bots, eased for swimmers under control.
    private void TailSpeed(bool dead)
    {
        if (dead) Settle(aa);
        else if (vitals!.isMonstr)
        {
            if (move.Exists()) Ease(StrokeRules.PlayerTail(move.maxSpeedDob, Joy.r, Joy.r0, vitals.level, runner, aa));
        }
        else if (vitals.multiplayer)
        {
            if (moveNet.Exists()) Ease(StrokeRules.NetTail(moveNet.maxSpeedDob, moveNet.rJ, moveNet.rJ00, aa));
        }
        else if (botMove.Exists()) Settle(StrokeRules.BotTail(botMove.dopSpeed, vitals.level, botMove.eda0, aa));
    }

    private void Settle(float target)
    {
        if (anim.Exists()) anim.speed = SettledBodySpeed;
        animSpeed = target;
    }

    // The unset speed (-1 after creation or enabling) takes the target at once instead of easing up from below 0.
    private void Ease(float target)
    {
        if (animSpeed < 0f) animSpeed = target;
        else if (animSpeed != target) animSpeed = Mathf.MoveTowards(animSpeed, target, TailEasing * Time.deltaTime);
    }

    private bool HasRunnerMover()
    {
        foreach (var component in GetComponents<Component>())
            if (component.GetType().Name == CreatureNames.RunnerMover) return true;
        return false;
    }

    private void TrackPointer()
    {
        if (PointerInput.Pressed || !Settings.JoyContrl) mouseDown = true;
        else if (PointerInput.Released) mouseDown = false;
    }

    private float WantedStroke()
    {
        if (vitals!.isMonstr)
        {
            if (!move.Exists()) return 0f;
            var pointer = PointerInput.Position;
            return StrokeRules.PlayerWanted(Settings.JoyContrl, mouseDown, pointer.X, Screen.width, Joy.r, Joy.r0, move.usk);
        }
        if (vitals.multiplayer)
        {
            if (!moveNet.Exists()) return 0f;
            mouseDown = StrokeRules.NetMayStroke(moveNet.mouseDown, moveNet.jContrl);
            return mouseDown ? StrokeRules.Wanted(moveNet.rJ, moveNet.rJ00, moveNet.usk) : 0f;
        }
        return botMove.Exists() ? StrokeRules.BotWanted(botMove.eda0, botMove.usk) : 0f;
    }
}

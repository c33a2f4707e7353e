/*
 * Tests the Animator state machine: bool and trigger transitions, exit times, speed, direct Play
 * calls, deactivation and cloning. Body creates an object with a new controller from Controller,
 * the tests set parameters or call Play, and the harness steps evaluate transitions and advance
 * time. In reads the state on layer 0. The clips are static and shared by the tests, so they must
 * not be changed, while parameters and current state belong to each animator.
 */
using Aquagenesis.Platform.Animations;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Testing;

namespace Aquagenesis.Tests.Platform.Animations;

/// <summary>Frames are 0.25 s; "idle" loops over 1 s, "bite" plays once over 0.5 s.</summary>
public sealed class AnimatorTests : IDisposable
{
    private readonly Harness _harness = new(0.25f);

    public void Dispose() => _harness.Dispose();

    private static readonly AnimationClip Idle = new AnimationClip("idle", WrapMode.Loop) { length = 1f };
    private static readonly AnimationClip Bite = new AnimationClip("bite") { length = 0.5f }.Event(0.25f, "Hit");

    /// <summary>
    /// The idle and swim states share one clip, so just the state name tells them apart. Bite can
    /// return to idle by trigger or by reaching its end. Rotation drives no transition and serves
    /// the parameter tests.
    /// </summary>
    private static AnimatorController Controller() => new AnimatorController()
        .AddState("idle", Idle)
        .AddState("bite", Bite, loop: false)
        .AddState("swim", Idle)
        .AddBool("swimming")
        .AddTrigger("attack")
        .AddInteger("Rotation")
        .AddTransition("idle", "bite", AnimatorCondition.If("attack"))
        .AddTransition("bite", "idle", AnimatorCondition.If("attack"))
        .AddExitTimeTransition("bite", "idle", 1f)
        .AddTransition("idle", "swim", AnimatorCondition.If("swimming"))
        .AddTransition("swim", "idle", AnimatorCondition.IfNot("swimming"));

    private static (Animator animator, EventRecorder recorder) Body()
    {
        var go = new GameObject("Creature");
        var recorder = go.AddComponent<EventRecorder>();
        var animator = go.AddComponent(new Animator { runtimeAnimatorController = Controller() });
        return (animator, recorder);
    }

    private static bool In(Animator animator, string state) => animator.GetCurrentAnimatorStateInfo(0).IsName(state);

    [Fact]
    public void BoolSwitchesBetweenStatesBothWays()
    {
        var (animator, _) = Body();
        animator.SetBool("swimming", true);
        // Setting a parameter does not move the state by itself; the step evaluates the
        // transition.
        _harness.Step();
        Assert.True(In(animator, "swim"));

        animator.SetBool("swimming", false);
        _harness.Step();

        Assert.True(In(animator, "idle"));
        Assert.False(animator.GetBool("swimming"));
    }

    // The trigger takes idle to bite and is spent there, so bite's own trigger transition does not fire too.
    [Fact]
    public void TriggerIsConsumedByOneTransition()
    {
        var (animator, _) = Body();
        animator.SetTrigger("attack");

        _harness.Step();
        Assert.True(In(animator, "bite"));
        // This frame is still too early for bite's exit time, so only a leftover trigger could
        // take it back to idle.
        _harness.Step();

        Assert.True(In(animator, "bite"));
    }

    // Swimming has no trigger transition, so the trigger waits there until idle uses it, unless reset.
    [Theory]
    [InlineData(false, "bite")]
    [InlineData(true, "idle")]
    public void UnusedTriggerWaitsUntilUsedOrReset(bool reset, string expected)
    {
        var (animator, _) = Body();
        animator.SetBool("swimming", true);
        // Swimming is set as well, since otherwise the first step would take swim back to idle.
        animator.Play("swim");
        animator.SetTrigger("attack");
        _harness.Step(2);
        Assert.True(In(animator, "swim"));

        animator.SetBool("swimming", false);
        // Going to idle by hand leaves the pending trigger as the one thing that decides the next
        // state.
        animator.Play("idle");
        if (reset) animator.ResetTrigger("attack");
        _harness.Step();

        Assert.True(In(animator, expected));
    }

    // bite: 0 → 0.25 (event) → 0.5 = exit time 1 → idle.
    [Fact]
    public void ExitTimeReturnsWhenTheClipEnds()
    {
        var (animator, recorder) = Body();
        animator.Play("bite");

        _harness.Step();
        Assert.True(In(animator, "bite"));
        // Normalized time is a share of the clip: 0.25 s of 0.5 s gives 0.5.
        Assert.Equal(0.5f, animator.GetCurrentAnimatorStateInfo(0).normalizedTime);
        _harness.Step();

        Assert.True(In(animator, "idle"));
        Assert.Equal(1, recorder.HitCount());
    }

    [Fact]
    public void ExitTimeOnALoopIsTriedAgainEachPass()
    {
        // The rest state has no clip, which a controller accepts.
        var controller = new AnimatorController()
            .AddState("swim", Idle).AddState("rest", null).AddBool("tired")
            .AddExitTimeTransition("swim", "rest", 0.5f, AnimatorCondition.If("tired"));
        var animator = new GameObject("Fish").AddComponent(new Animator { runtimeAnimatorController = controller });
        // Three frames bring swim to 0.75, past the exit point at 0.5, before the condition
        // becomes true.
        _harness.Step(3);
        animator.SetBool("tired", true);

        // These frames reach 1 and 1.25. Being past 0.5 in the first pass is not enough; the exit
        // is tried again when the next pass crosses its own midpoint at 1.5.
        _harness.Step(2);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("swim"));
        _harness.Step();

        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("rest"));
    }

    [Fact]
    public void SpeedScalesTimeAndZeroHoldsIt()
    {
        var (animator, _) = Body();
        animator.speed = 2f;
        _harness.Step();
        // 0.25 s at speed 2 is half of the 1 s clip.
        Assert.Equal(0.5f, animator.GetCurrentAnimatorStateInfo(0).normalizedTime);

        animator.speed = 0f;
        _harness.Step(4);

        Assert.Equal(0.5f, animator.GetCurrentAnimatorStateInfo(0).normalizedTime);
        // Speed changes how fast time runs, not the reported length, even at 0.
        Assert.Equal(1f, animator.GetCurrentAnimatorStateInfo(0).length);
    }

    [Fact]
    public void PlayKeepsARunningStateAndSpeed()
    {
        var (animator, _) = Body();
        animator.speed = 0.5f;
        _harness.Step(2);

        animator.Play("idle");
        // Two frames at half speed give 2 * 0.25 * 0.5 = 0.25, and playing the running state again
        // does not rewind it.
        Assert.Equal(0.25f, animator.GetCurrentAnimatorStateInfo(0).normalizedTime);
        // The arguments are state, layer and normalized start time. The jump shows at once,
        // without a step.
        animator.Play("swim", 0, 0.5f);

        Assert.True(In(animator, "swim"));
        Assert.Equal(0.5f, animator.GetCurrentAnimatorStateInfo(0).normalizedTime);
        Assert.Equal(0.5f, animator.speed);
    }

    [Fact]
    public void UnknownNamesWarnAndChangeNothing()
    {
        var (animator, _) = Body();
        var log = new List<string>();
        var sink = Debug.Sink;
        // The sink is static, so it is restored in the finally block even when a call throws.
        Debug.Sink = log.Add;
        try
        {
            animator.Play("fly");
            // Rotation exists but is an integer, so the float setter warns and leaves it alone.
            animator.SetFloat("Rotation", 1f);
            animator.SetInteger("Rotation", -1);
        }
        finally
        {
            Debug.Sink = sink;
        }

        Assert.True(In(animator, "idle"));
        Assert.Equal(-1, animator.GetInteger("Rotation"));
        // One warning for the unknown state and one for the wrong type; the valid integer call
        // adds none.
        Assert.Equal(2, log.Count);
    }

    [Fact]
    public void InactiveObjectHoldsAndReturnsToTheDefaultState()
    {
        var (animator, _) = Body();
        animator.Play("swim");
        animator.SetBool("swimming", true);
        _harness.Step();

        animator.gameObject.SetActive(false);
        _harness.Step(4);
        animator.gameObject.SetActive(true);

        // Read without a step: the reset is already visible after reactivation, and it covers
        // parameters as well as state and time.
        Assert.True(In(animator, "idle"));
        Assert.Equal(0f, animator.GetCurrentAnimatorStateInfo(0).normalizedTime);
        Assert.False(animator.GetBool("swimming"));
    }

    [Fact]
    public void KeptStateSurvivesDeactivation()
    {
        var (animator, _) = Body();
        // Must be set before the object is deactivated, because that is when state would otherwise
        // be lost.
        animator.keepAnimatorStateOnDisable = true;
        animator.SetBool("swimming", true);
        animator.Play("swim");
        _harness.Step();

        animator.gameObject.SetActive(false);
        _harness.Step(4);
        animator.gameObject.SetActive(true);

        Assert.True(In(animator, "swim"));
        // The one frame played before deactivation is kept, and the four inactive frames add
        // nothing.
        Assert.Equal(0.25f, animator.GetCurrentAnimatorStateInfo(0).normalizedTime);
    }

    [Fact]
    public void CloneCopiesStateAndParametersButRunsOnItsOwn()
    {
        var (animator, _) = Body();
        animator.Play("swim");
        animator.SetBool("swimming", true);
        _harness.Step();

        var copy = EngineObject.Instantiate(animator.gameObject).GetComponent<Animator>()!;
        Assert.True(In(copy, "swim"));
        Assert.Same(animator.runtimeAnimatorController, copy.runtimeAnimatorController);
        // Changed on the copy alone, so the copy leaves for idle while the original swims on to
        // 0.5.
        copy.SetBool("swimming", false);
        _harness.Step();

        Assert.True(In(copy, "idle"));
        Assert.True(In(animator, "swim"));
        Assert.Equal(0.5f, animator.GetCurrentAnimatorStateInfo(0).normalizedTime);
    }

    [Fact]
    public void TransitionsNamingUnknownStatesOrParametersAreRefused()
    {
        // Each call breaks one rule in turn: an unknown target state, an unknown parameter, and a
        // float used where If needs a bool or trigger. The errors come while building, before any
        // animator runs.
        var controller = new AnimatorController().AddState("a", null).AddFloat("f");
        Assert.Throws<ArgumentException>(() => controller.AddTransition("a", "b"));
        Assert.Throws<ArgumentException>(() => controller.AddTransition("a", "a", AnimatorCondition.If("missing")));
        Assert.Throws<ArgumentException>(() => controller.AddTransition("a", "a", AnimatorCondition.If("f")));
    }
}

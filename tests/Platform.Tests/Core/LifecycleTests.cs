/*
 * Checks the order and conditions under which component callbacks run, and which objects Find can
 * see. Tests add components to objects, change their active or enabled state, step frames and
 * compare Probe's log, often as an exact list so that an extra or misplaced callback also fails.
 * Early, Late and Thrower are small components for sorting and fault cases. The constructor clears
 * the static log first.
 */
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Testing;

namespace Aquagenesis.Tests.Platform.Core;

public sealed class LifecycleTests : IDisposable
{
    private readonly Harness _h = new(0.02f);

    public LifecycleTests() => Probe.Log.Clear();

    public void Dispose() => _h.Dispose();

    [Fact]
    public void AwakeAndOnEnableRunAtOnceAndStartWaitsForTheNextFrame()
    {
        var go = new GameObject("a");
        // The tag is set in the initializer because Awake and OnEnable run inside AddComponent;
        // set any later, it would miss both entries.
        go.AddComponent(new Probe { tagName = "a" });
        Assert.Equal(["a.Awake", "a.OnEnable"], Probe.Log);

        _h.Step();
        // The whole first frame in order: Start comes before the first FixedUpdate, and one
        // physics step fits because the frame is 0.02 s long.
        Assert.Equal(["a.Awake", "a.OnEnable", "a.Start", "a.FixedUpdate", "a.Update", "a.LateUpdate"], Probe.Log);
    }

    [Fact]
    public void ComponentOnInactiveObjectWakesOnlyWhenActivated()
    {
        var go = new GameObject("a");
        go.SetActive(false);
        // Awake itself is held back on an inactive object, not just OnEnable, so the log stays
        // empty until SetActive(true).
        go.AddComponent(new Probe { tagName = "a" });
        _h.Step();
        Assert.Empty(Probe.Log);

        go.SetActive(true);
        Assert.Equal(["a.Awake", "a.OnEnable"], Probe.Log);
    }

    [Fact]
    public void DisabledBeforeStartStartsWhenEnabledAgain()
    {
        var p = new GameObject("a").AddComponent(new Probe { tagName = "a" });
        // Awake and OnEnable have already run; what is left pending is Start, which must survive
        // the disabled frames.
        p.enabled = false;
        _h.Step(2);
        Assert.DoesNotContain("a.Start", Probe.Log);

        p.enabled = true;
        _h.Step();
        Assert.Contains("a.Start", Probe.Log);
        // Enabling again must not queue a second Start.
        Assert.Single(Probe.Log, s => s == "a.Start");
    }

    [Fact]
    public void RunOrderSortsComponentsWithinAPhase()
    {
        // Created in the order late, early, plain, so creation order alone would give a different
        // list. Probe has no RunOrder and lands between -10 and 10.
        new GameObject("late").AddComponent<Late>();
        new GameObject("early").AddComponent<Early>();
        new GameObject("plain").AddComponent(new Probe { tagName = "plain" });
        _h.Step();
        var updates = Probe.Log.Where(s => s.EndsWith(".Update", StringComparison.Ordinal)).ToList();
        Assert.Equal(["early.Update", "plain.Update", "late.Update"], updates);
    }

    [Fact]
    public void DeactivatingAParentDisablesChildrenAndReactivatingEnablesThem()
    {
        var parent = new GameObject("parent");
        var child = new GameObject("child", parent.transform);
        child.AddComponent(new Probe { tagName = "c" });
        Probe.Log.Clear();

        parent.SetActive(false);
        Assert.False(child.activeInHierarchy);
        // The child's own flag is untouched; its state in the hierarchy changes through the
        // parent.
        Assert.True(child.activeSelf);
        parent.SetActive(true);
        // Reactivation brings OnEnable but no second Awake.
        Assert.Equal(["c.OnDisable", "c.OnEnable"], Probe.Log);
    }

    [Fact]
    public void ExceptionInOneCallbackIsLoggedWithTheObjectNameAndTheFrameGoesOn()
    {
        var lines = new List<string>();
        // The sink is static, so the finally block points it back at the error stream even when a
        // step fails.
        Debug.Sink = lines.Add;
        try
        {
            // Added before the "after" probe, whose ten updates then show that the rest of the
            // phase runs on past the exception.
            new GameObject("Thrower").AddComponent<Thrower>();
            new GameObject("after").AddComponent(new Probe { tagName = "after" });
            _h.Step(10);
        }
        finally
        {
            Debug.Sink = line => Console.Error.WriteLine(line);
        }
        // The same fault every frame: its stack trace once, then a count.
        var thrower = lines.Where(l => l.Contains("\"Thrower\"", StringComparison.Ordinal)).ToList();
        // Ten throws give two lines: the first with the stack trace, the second at the tenth
        // throw, so the count includes the first one.
        Assert.Equal(2, thrower.Count);
        Assert.Contains(" at ", thrower[0], StringComparison.Ordinal);
        Assert.EndsWith("(repeated 10 times)", thrower[1], StringComparison.Ordinal);
        Assert.Equal(10, Probe.Log.Count(s => s == "after.Update"));
    }

    [Fact]
    public void FindSeesActiveObjectsOnlyInCreationOrder()
    {
        var first = new GameObject("Monstr");
        var second = new GameObject("Monstr");
        Assert.Same(first, GameObject.Find("Monstr"));
        // With two objects of one name, the earlier wins until it is inactive; then the search
        // moves on to the next.
        first.SetActive(false);
        Assert.Same(second, GameObject.Find("Monstr"));
        // Renaming takes effect at once for both names: the old one finds nothing and the new one
        // finds the object.
        second.name = "Other";
        Assert.Null(GameObject.Find("Monstr"));
        Assert.Same(second, GameObject.Find("Other"));
    }

    [Fact]
    public void TemplatesNeverRunAndAreNotFound()
    {
        var t = GameObject.CreateTemplate("Tpl");
        // On an ordinary active object this call would already log Awake and OnEnable.
        t.AddComponent(new Probe { tagName = "t" });
        _h.Step();
        Assert.Empty(Probe.Log);
        Assert.Null(GameObject.Find("Tpl"));
    }

    [RunOrder(-10)]
    private sealed class Early : Component
    {
        public override void Update() => Probe.Log.Add("early.Update");
    }

    [RunOrder(10)]
    private sealed class Late : Component
    {
        public override void Update() => Probe.Log.Add("late.Update");
    }

    private sealed class Thrower : Component
    {
        public override void Update() => throw new InvalidOperationException("boom");
    }
}

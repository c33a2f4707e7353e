/*
 * Checks when destruction takes effect and what it takes along. Destroy marks an object that stays
 * usable until the end of a frame or until its delay has passed, while DestroyImmediate acts
 * inside the call. The harness advances 0.1 s per frame, and Probe's shared log, cleared before
 * each test, shows the callbacks.
 */
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Testing;

namespace Aquagenesis.Tests.Platform.Core;

public sealed class DestroyTests : IDisposable
{
    private readonly Harness _h = new(0.1f);

    public DestroyTests() => Probe.Log.Clear();

    public void Dispose() => _h.Dispose();

    [Fact]
    public void DestroyTakesEffectAtTheEndOfTheFrame()
    {
        var go = new GameObject("victim");
        // Destroys from inside Update, so the flag records what other code in the same frame would
        // still see.
        var killer = new GameObject("killer").AddComponent(new Killer { victim = go });
        _h.Step();
        Assert.True(killer.seenAliveAfterDestroy);
        Assert.False(go.Exists());
        Assert.Null(GameObject.Find("victim"));
    }

    [Fact]
    public void DelayedDestroyWaitsForScaledTime()
    {
        var go = new GameObject("victim");
        // Two frames reach 0.2 s, short of 0.25; the third reaches 0.3 and the object goes.
        EngineObject.Destroy(go, 0.25f);
        _h.Step(2);
        Assert.True(go.Exists());
        _h.Step();
        Assert.False(go.Exists());
    }

    [Fact]
    public void DestroyingAnObjectDestroysChildrenAndComponentsWithCallbacks()
    {
        var parent = new GameObject("parent");
        var child = new GameObject("child", parent.transform);
        var probe = child.AddComponent(new Probe { tagName = "c" });
        // Drops the Awake and OnEnable entries from setup, so the exact list below holds just the
        // teardown, with OnDisable before OnDestroy.
        Probe.Log.Clear();

        EngineObject.DestroyImmediate(parent);

        Assert.False(child.Exists());
        Assert.False(probe.Exists());
        Assert.Equal(["c.OnDisable", "c.OnDestroy"], Probe.Log);
    }

    [Fact]
    public void DestroyingAComponentLeavesTheObject()
    {
        var go = new GameObject("keep");
        var probe = go.AddComponent(new Probe());
        EngineObject.Destroy(probe);
        // Still found, because the component is removed at the end of the frame and no frame has
        // run yet.
        Assert.NotNull(go.GetComponent<Probe>());
        _h.Step();
        Assert.Null(go.GetComponent<Probe>());
        Assert.True(go.Exists());
    }

    [Fact]
    public void StaleReferenceTestsAsGoneButStaysAReference()
    {
        EngineObject? kept = new GameObject("x");
        EngineObject.DestroyImmediate(kept);
        // A destroyed object is not a null reference, so a null test cannot tell that it is gone;
        // Exists can.
        Assert.NotNull(kept);
        Assert.False(kept.Exists());
    }

    private sealed class Killer : Component
    {
        public GameObject? victim;
        public bool seenAliveAfterDestroy;

        public override void Update()
        {
            // Without this return, a later frame would overwrite the flag with false once the
            // victim is gone.
            if (!victim.Exists()) return;
            Destroy(victim);
            seenAliveAfterDestroy = victim.Exists() && GameObject.Find("victim") is not null;
        }
    }
}

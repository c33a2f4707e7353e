/*
 * Checks what Instantiate copies, shares and runs when it clones an object tree. The tests build a
 * source object, clone it and compare the two, mostly through the nested Holder, whose public
 * fields cover value, array, list, reference and event cases. Where callbacks or bound events
 * matter, Probe writes to its static log, which those tests clear themselves because this class
 * has no constructor to do it.
 */
using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Testing;

namespace Aquagenesis.Tests.Platform.Core;

public sealed class CloneTests : IDisposable
{
    private readonly Harness _h = new();

    public void Dispose() => _h.Dispose();

    [Fact]
    public void CopiesPublicFieldsAndStartsPrivateOnesAtDefaults()
    {
        var src = new GameObject("Bot0").AddComponent(new Holder { count = 7, values = [1f, 2f], list = [3] });
        // Sets the private field on the source, so the zero read from the copy shows that it was
        // not carried over.
        src.SetSecret(42);

        var copy = EngineObject.Instantiate(src.gameObject).GetComponent<Holder>()!;

        Assert.Equal("Bot0(Clone)", copy.name);
        Assert.Equal(7, copy.count);
        Assert.Equal(0, copy.Secret);
        Assert.Equal(src.values, copy.values);
        // Equal contents in a different array mean a deep copy; the write of 9 below confirms that
        // the source still holds 1.
        Assert.NotSame(src.values, copy.values);
        Assert.NotSame(src.list, copy.list);
        copy.values[0] = 9f;
        Assert.Equal(1f, src.values[0]);
    }

    [Fact]
    public void ReferencesInsideTheTreePointAtTheCopiesAndOutsideOnesStay()
    {
        var outside = new GameObject("Outside");
        var root = new GameObject("Root");
        var child = new GameObject("Child", root.transform);
        var h = root.AddComponent(new Holder { target = child.transform, other = outside, friend = null });
        // Set after the child exists, because the link runs from the root's Holder to one further
        // down the same tree.
        h.friend = child.AddComponent(new Holder());

        var copy = EngineObject.Instantiate(root);
        var ch = copy.GetComponent<Holder>()!;

        Assert.Same(copy.transform.GetChild(0), ch.target);
        // An object outside the cloned tree has no copy to point at, so both Holders share it.
        Assert.Same(outside, ch.other);
        Assert.Same(copy.transform.GetChild(0).gameObject.GetComponent<Holder>(), ch.friend);
    }

    [Fact]
    public void NestedClonesStackTheSuffixAndKeepTheActiveState()
    {
        var t = new GameObject("Bot0");
        t.SetActive(false);
        var first = EngineObject.Instantiate(t);
        var second = EngineObject.Instantiate(first);
        Assert.Equal("Bot0(Clone)(Clone)", second.name);
        Assert.False(second.activeSelf);
    }

    [Fact]
    public void CopyRunsAwakeAndOnEnableInsideInstantiateAndStartsNextFrameWithFieldsSetMeanwhile()
    {
        Probe.Log.Clear();
        var template = GameObject.CreateTemplate("Part");
        // A template runs no callbacks, so the log below holds just those of the copy.
        template.AddComponent(new Probe { tagName = "x" });

        var copy = EngineObject.Instantiate(template).GetComponent<Probe>()!;
        // The "x" prefix shows that fields are copied before Awake runs.
        Assert.Equal(["x.Awake", "x.OnEnable"], Probe.Log);
        // Start is still pending here, so it sees the new tag and logs "y.Start".
        copy.tagName = "y";
        _h.Step();
        Assert.Contains("y.Start", Probe.Log);
    }

    [Fact]
    public void CopyIsPlacedAtTheSourceWorldPoseWithoutAParentAndKeepsLocalPoseUnderOne()
    {
        var holder = new GameObject("holder");
        holder.transform.position = new Vector3(10f, 0f, 0f);
        var src = new GameObject("src", holder.transform);
        src.transform.localPosition = new Vector3(1f, 2f, 3f);

        // The source sits at world 10 + 1 = 11 on X. Without a parent the clone takes that world
        // pose; under the holder it takes the local (1, 2, 3) instead.
        var free = EngineObject.Instantiate(src);
        var under = EngineObject.Instantiate(src, holder.transform);

        Assert.Equal(new Vector3(11f, 2f, 3f), free.transform.position);
        Assert.Equal(new Vector3(1f, 2f, 3f), under.transform.localPosition);
    }

    [Fact]
    public void BoundEventsFollowTheCopy()
    {
        var root = new GameObject("Panel");
        var target = root.AddComponent(new Probe { tagName = "panel" });
        var h = root.AddComponent(new Holder());
        h.clicked.Bind(target, nameof(Probe.Ping));

        var copy = EngineObject.Instantiate(root);
        // Renaming the copy tells the two targets apart: a binding still aimed at the source would
        // log "panel.Ping". The log is cleared afterwards to drop the callbacks from setup and
        // cloning.
        copy.GetComponent<Probe>()!.tagName = "copy";
        Probe.Log.Clear();
        copy.GetComponent<Holder>()!.clicked.Invoke();

        Assert.Equal(["copy.Ping"], Probe.Log);
    }

    private sealed class Holder : Component
    {
        public int count;
        public float[] values = [];
        public List<int> list = new();
        public Transform? target;
        public GameObject? other;
        public Holder? friend;
        public GameEvent clicked = new();
        private int _secret;

        public int Secret => _secret;
        public void SetSecret(int v) => _secret = v;
    }
}

/*
 * Checks how work is spread over frames by handling one list entry per step. Most tests drive
 * FrameSpread.Step directly with a list, a cursor, a flag that says whether inactive entries are
 * dropped, and an action; the returned cursor goes into the next call. Counted records how often
 * it was run. The last two tests step a live Ochered component and read its lists and cursors.
 */
using Aquagenesis.Abilities.Eyes;
using Aquagenesis.Abilities.Food;
using Aquagenesis.Creature;
using Aquagenesis.Editor;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Water.World;

namespace Aquagenesis.Tests.Water.World;

public sealed class OcheredTests
{
    private sealed class Counted : Component
    {
        public int runs;
    }

    private static readonly Action<Counted> Run = static c => c.runs++;

    private static List<Counted> Entries(int n)
    {
        var list = new List<Counted>();
        for (var i = 0; i < n; i++) list.Add(new GameObject("e" + i).AddComponent<Counted>());
        return list;
    }

    [Fact]
    public void VisitsOneEntryPerStepInTurnAndWraps()
    {
        using var h = new Harness();
        var list = Entries(3);
        var cursor = 0;

        for (var i = 0; i < 7; i++) cursor = FrameSpread.Step(list, cursor, true, Run);

        // Seven visits over three entries give the first one three turns, and the next index is 7
        // mod 3 = 1.
        Assert.Equal([3, 2, 2], list.Select(e => e.runs));
        Assert.Equal(1, cursor);
    }

    [Fact]
    public void EmptyListKeepsItsCursorAndRunsNothing()
    {
        Assert.Equal(5, FrameSpread.Step(new List<Counted>(), 5, true, Run));
    }

    [Fact]
    public void DeadEntryIsDroppedAndTheOneSlidingInWaitsAPass()
    {
        using var h = new Harness();
        var list = Entries(3);
        EngineObject.Destroy(list[0].gameObject);
        // Destruction takes effect only when the frame is stepped; the entry is then dead but
        // still in the list.
        h.Step();

        var cursor = FrameSpread.Step(list, 0, true, Run);

        // Removing index 0 moves e1 into it, yet the cursor advances to 1, so the next call runs
        // e2 and e1 waits for the wrap.
        Assert.Equal(1, cursor);
        Assert.Equal(2, list.Count);
        Assert.Equal(0, list[0].runs);
        FrameSpread.Step(list, cursor, true, Run);
        Assert.Equal([0, 1], list.Select(e => e.runs));
    }

    [Fact]
    public void CursorPastTheEndWrapsBeforeReading()
    {
        using var h = new Harness();
        var list = Entries(2);

        Assert.Equal(1, FrameSpread.Step(list, 4, true, Run));
        Assert.Equal(1, list[0].runs);
    }

    /// <summary>
    /// A dropped entry uses up the step: with needsActive the action runs on nobody, without it the
    /// inactive entry stays and runs.
    /// </summary>
    [Theory]
    [InlineData(true, 1, 0)]
    [InlineData(false, 2, 1)]
    public void InactiveEntryIsDroppedOnlyWhereActivityCounts(bool needsActive, int left, int runs)
    {
        using var h = new Harness();
        var list = Entries(2);
        list[0].gameObject.SetActive(false);

        FrameSpread.Step(list, 0, needsActive, Run);

        Assert.Equal(left, list.Count);
        Assert.Equal(runs, list.Sum(e => e.runs));
    }

    [Fact]
    public void InactiveEyesLeaveTheQueueWhileInactiveFoodKeepsItsTurn()
    {
        using var h = new Harness();
        var queue = new GameObject("Queue").AddComponent<Ochered>();
        var asleep = new GameObject("creature");
        asleep.SetActive(false);
        var eyes = asleep.AddComponent<Glaz0>();
        var food = asleep.AddComponent<Eda>();
        queue.glaz02.Add(eyes);
        queue.eda.Add(food);

        h.Step(2);

        Assert.Empty(queue.glaz02);
        Assert.Equal([food], queue.eda);
        // A cursor that drops its only entry moves to 1 and then stays, its list being empty; one
        // that keeps its entry wraps from 1 to 0 and advances to 1 again.
        Assert.Equal((1, 1), (queue.igl0, queue.itr));
    }

    [Fact]
    public void QueueRunsOneSceneryCheckPerFrameAndDropsDestroyedOnes()
    {
        using var h = new Harness();
        _ = new GameObject(CreatureNames.Monstr);
        var queue = new GameObject("Queue").AddComponent<Ochered>();
        var near = new GameObject("near").AddComponent<Bubble>();
        var gone = new GameObject("gone").AddComponent<Bubble>();
        h.Step();
        Assert.Same(queue, Ochered.ochered);
        Assert.Equal([near, gone], queue.bubl2);

        EngineObject.Destroy(gone.gameObject);
        // Three frames are enough for a cursor over two slots to meet the destroyed bubble
        // wherever it stands.
        h.Step(3);

        Assert.Equal([near], queue.bubl2);
    }
}

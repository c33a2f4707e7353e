/*
 * Checks how Bubble removes scenery that is far from the player. Update0 is called by hand: a
 * distant object is returned to its pool or destroyed, and the static counter on Respaun for its
 * kind goes down. The flags on the component choose the kind. The player is normally created first
 * and one step run, because the scenery looks for the player when it starts.
 */
using System.Numerics;
using Aquagenesis.Creature;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Water.World;

namespace Aquagenesis.Tests.Water.World;

public sealed class BubbleTests
{
    private static GameObject Player() => new(CreatureNames.Monstr);

    private static Bubble Scenery(Vector3 at, bool pyatno = false, bool trava = false, bool myaso = false, bool bubble = false)
    {
        var b = new GameObject("scenery").AddComponent(new Bubble { pyatno = pyatno, trava = trava, myaso = myaso, bubble = bubble });
        b.transform.position = at;
        return b;
    }

    [Fact]
    public void FarLightSpotGoesToItsPoolAndItsCountDropsOnce()
    {
        using var h = new Harness();
        Player();
        Respaun.pitnoPull = new PullObjects(GameObject.CreateTemplate("Spot"));
        Respaun.num_pyatno = 3;
        var spot = Scenery(new Vector3(50.1f, 0f, 0f), pyatno: true);
        h.Step();

        spot.Update0();
        // The second call must change nothing: the count goes from 3 to 2 only, and the pool holds
        // the spot once. It also stays active while pooled.
        spot.Update0();

        Assert.Equal(2, Respaun.num_pyatno);
        Assert.Equal([spot.gameObject], Respaun.pitnoPull.freeObjects);
        Assert.True(spot.gameObject.activeSelf);
    }

    /// <summary>
    /// Unflagged decor lowers num_bubble, trava lowers num_backDecor, and myaso lowers neither,
    /// though it is destroyed too.
    /// </summary>
    [Theory]
    [InlineData(false, false, 4, 5)]
    [InlineData(true, false, 5, 4)]
    [InlineData(false, true, 5, 5)]
    public void FarDecorIsDestroyedAndLowersOnlyItsOwnCount(bool trava, bool myaso, int bubbles, int backDecor)
    {
        using var h = new Harness();
        Player();
        Respaun.num_bubble = 5;
        Respaun.num_backDecor = 5;
        var decor = Scenery(new Vector3(0f, 80f, 0f), trava: trava, myaso: myaso);
        h.Step();

        decor.Update0();
        // Lets the destruction take effect before the object is checked.
        h.Step();

        Assert.False(decor.gameObject.Exists());
        Assert.Equal(bubbles, Respaun.num_bubble);
        Assert.Equal(backDecor, Respaun.num_backDecor);
    }

    [Fact]
    public void NearSceneryStays()
    {
        using var h = new Harness();
        Player();
        Respaun.num_bubble = 5;
        var decor = Scenery(new Vector3(10f, 10f, 0f));
        h.Step();

        decor.Update0();
        h.Step();

        Assert.True(decor.gameObject.Exists());
        Assert.Equal(5, Respaun.num_bubble);
    }

    [Fact]
    public void SceneryMadeBeforeThePlayerNeverJoinsTheQueue()
    {
        using var h = new Harness();
        var queue = new GameObject("Queue").AddComponent<Ochered>();
        Scenery(Vector3.Zero);
        h.Step();
        // The player arrives a step too late: the scenery does not search again, so it stays out
        // of the queue.
        Player();
        h.Step();

        Assert.Empty(queue.bubl2);
    }
}

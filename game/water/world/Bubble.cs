using Aquagenesis.Abilities.Food;
using Aquagenesis.Creature;
using Aquagenesis.Platform.Core;

namespace Aquagenesis.Water.World;

/// <summary>Removes or recycles a scenery object once it lies far from the player; its check runs from the queue.</summary>
public sealed class Bubble : Component
{
    /// <summary>The player's creature, looked up again whenever it is unknown or gone.</summary>
    public static GameObject? gamer;

    public Transform? gamerTr;
    public Transform? tr;

    public bool pyatno;
    public bool trava;
    public bool myaso;
    public bool bubble;

    public override void Start()
    {
        tr = transform;
        // Scenery made before the player exists stays put for good.
        if (!FindGamer()) return;
        // The queue of a scene being left is gone; the next scene's queue publishes itself when it wakes.
        if (Ochered.ochered.Exists()) Ochered.ochered.bubl2.Add(this);
    }

    public void Update0()
    {
        if (!FindGamer() || tr is null) return;
        if (!FoodRules.IsFarAway(tr.position, gamerTr!.position, Respaun.monstrRost)) return;
        if (pyatno)
        {
            if (Respaun.pitnoPull?.Put(gameObject) == true) Respaun.num_pyatno -= 1;
        }
        else if (trava)
        {
            Respaun.num_backDecor -= 1;
            Destroy(gameObject);
        }
        else if (myaso)
        {
            Destroy(gameObject);
        }
        else if (bubble)
        {
            if (Respaun.bubblePull?.Put(gameObject) == true) Respaun.num_bubbleGame -= 1;
        }
        else
        {
            Respaun.num_bubble -= 1;
            Destroy(gameObject);
        }
    }

    private bool FindGamer()
    {
        if (!gamer.Exists()) gamer = GameObject.Find(CreatureNames.Monstr);
        if (!gamer.Exists()) return false;
        gamerTr = gamer.transform;
        return true;
    }

    public static void ResetState() => gamer = null;
}

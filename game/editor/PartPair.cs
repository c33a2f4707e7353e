using Aquagenesis.Creature.Part;
using Aquagenesis.Platform.Core;

namespace Aquagenesis.Editor;

/// <summary>Reaching a part's mirror twin, which may be gone since the end of the frame it was destroyed in.</summary>
public static class PartPair
{
    public static Cube? Twin(this Cube part) => part.child0.Exists() ? part.child0.GetComponent<Cube>() : null;

    /// <summary>Switches the box of the part and of its twin between trigger and solid.</summary>
    public static void SetTriggers(this Cube part, bool trigger)
    {
        if (part.box.Exists()) part.box.isTrigger = trigger;
        if (part.Twin() is { box: { } twinBox }) twinBox.isTrigger = trigger;
    }

    /// <summary>Whether the part's box is a trigger; a part without a box counts as one.</summary>
    public static bool BoxIsTrigger(this Cube part) => !part.box.Exists() || part.box.isTrigger;
}

using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;

namespace Aquagenesis.Abilities.Jaws;

/// <summary>The inner zone of a jaw: creatures within reach are bitten; food is left to the outer zone.</summary>
public class ChelColEnter2 : JawZone
{
    public override void OnTriggerEnter2D(Collider2D other)
    {
        if (!Listens || !rot.Exists()) return;
        obj = other.gameObject;
        if (!IsFood(obj)) rot.AddObject2(CreatureOf(obj));
    }

    public override void OnTriggerExit2D(Collider2D other)
    {
        if (!rot.Exists()) return;
        obj = other.gameObject;
        if (!IsFood(obj)) rot.DeleteObj2(CreatureOf(obj));
    }
}

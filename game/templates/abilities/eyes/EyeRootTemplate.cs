using Aquagenesis.Abilities.Eyes;
using Aquagenesis.Platform.Animations;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Water.Swimming;

namespace Aquagenesis.Templates.Abilities.Eyes;

/// <summary>
/// What every creature root carries for its eyes, with or without eye parts: the eye controller and the sight
/// trigger it switches off while the creature sleeps. Creature templates call it once their swim driver and
/// body animator are on the root.
/// </summary>
public static class EyeRootTemplate
{
    public const string Sight = "Sight";

    private const float SightRadius = 6f;

    public static Glaz0 Equip(GameObject root, bool menu = false)
    {
        var sight = new GameObject(Sight, root.transform);
        sight.AddComponent(new CircleCollider2D { radius = SightRadius, isTrigger = true });
        var eyes = root.AddComponent(new Glaz0
        {
            menu = menu,
            objSled = sight,
            pered = root.GetComponent<Peredvig0>(),
            anim = root.GetComponent<Animator>(),
        });
        sight.AddComponent(new GlazaSled { gl0 = eyes });
        return eyes;
    }
}

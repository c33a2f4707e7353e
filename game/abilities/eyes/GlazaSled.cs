using Aquagenesis.Creature.Vitals;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;

namespace Aquagenesis.Abilities.Eyes;

/// <summary>The relay on a creature's sight trigger: tells the eye controller what comes into and leaves sight.</summary>
public sealed class GlazaSled : Component
{
    public Glaz0? gl0;
    public Specifications? sp;
    public bool en;

    public override void Start()
    {
        sp = transform.parent?.gameObject.GetComponent<Specifications>();
        en = true;
    }

    public override void OnTriggerEnter2D(Collider2D other)
    {
        // Contacts can come before Start; a dead creature looks at nothing.
        if (en && sp.Exists() && sp.hp > 0f && gl0.Exists()) gl0.Enter(other.gameObject);
    }

    public override void OnTriggerExit2D(Collider2D other)
    {
        if (gl0.Exists()) gl0.Exit(other.gameObject);
    }

    public override void OnDisable()
    {
        if (gl0.Exists()) gl0.Dis();
    }
}

using Aquagenesis.Creature.Vitals;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Water.World;

namespace Aquagenesis.Abilities.Food;

/// <summary>
/// Grass: edible food when its level suits the player's at its creation, else scenery without body or collider.
/// Edible grass counts in the stage's grass count; a cluster is deleted as a whole.
/// </summary>
public sealed class Trava : Eda
{
    public const float StartAlpha = 0.9f;
    public const float MassPerScale = 3f;

    public int level;
    public GameObject[] trava = [];
    public int ves;

    public override void StartAction()
    {
        if (!gamerTransform.Exists()) ves = 1;
        else if (Hobotok.Eat(this, gamerObject.Exists() ? gamerObject.GetComponent<Specifications>() : null)) BecomeFood();
        else BecomeScenery();
        if (r.Exists())
        {
            var c = r.material.color;
            r.material.color = new Color(c.r, c.g, c.b, StartAlpha);
        }
        Respaun.num_trav += ves;
    }

    public override void DeleteAction()
    {
        foreach (var member in trava)
        {
            if (!member.Exists()) continue;
            var grass = member.GetComponent<Trava>();
            if (grass.Exists()) grass.Delete();
        }
        Respaun.num_trav -= ves;
    }

    /// <summary>Gives the sprite the planet's grass colour; called on templates so every copy carries it.</summary>
    public void SetColor()
    {
        var sprite = GetComponent<SpriteRenderer>();
        if (sprite.Exists()) sprite.color = CamContrl.travaColor;
    }

    private void BecomeFood()
    {
        transform.SetParent(null);
        if (rig.Exists())
        {
            rig.useAutoMass = false;
            rig.mass = MassPerScale * transform.localScale.X;
            rig.bodyType = RigidbodyType2D.Dynamic;
        }
        ves = 1;
    }

    private void BecomeScenery()
    {
        if (rig.Exists()) Destroy(rig);
        if (col.Exists()) Destroy(col);
        ves = 0;
    }
}

using Aquagenesis.Platform.Dynamics2D;

namespace Aquagenesis.Abilities.Attacks;

/// <summary>The layers the attacks read: part colliders standing for their creature, and flying arrows.</summary>
public static class AttackLayers
{
    public const int Default = 0;
    public const int Grass = 12;

    /// <summary>A part collider directly under its creature root.</summary>
    public const int PartCollider = 14;

    /// <summary>A second layer of part colliders, also standing for their parent.</summary>
    public const int PartCollider2 = 15;
    public const int Meat = 18;
    public const int FlyingArrow = 29;

    /// <summary>What the attacks search: every layer but the flying arrows' own.</summary>
    public static readonly int TargetMask = ~(1 << FlyingArrow);

    public static bool StandsForParent(int layer) => layer is PartCollider or PartCollider2;

    /// <summary>Flying arrows meet only what they push: objects on layers 0, 12 and 18.</summary>
    public static void Configure()
    {
        for (var layer = 0; layer < 32; layer++)
        {
            var meets = layer is Default or Grass or Meat;
            Physics2D.IgnoreLayerCollision(FlyingArrow, layer, !meets);
        }
    }
}

namespace Aquagenesis.Abilities.Food;

/// <summary>Layers, object names and remote calls the food and the mouths share.</summary>
public static class FoodNames
{
    public const int GrassLayer = 12;
    public const int MeatLayer = 18;

    /// <summary>A creature's collider child on this layer stands for its parent.</summary>
    public const int PartColliderLayer = 15;

    /// <summary>The meat template a dead creature leaves.</summary>
    public const string Meat = "Miaso";

    public const string UseMulti = "UseMulti";
    public const string DeleteMulti = "DeleteMulti";
    public const string PlayEat = "PlayEat";
}

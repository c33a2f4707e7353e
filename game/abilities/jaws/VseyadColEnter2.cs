using Aquagenesis.Abilities.Food;

namespace Aquagenesis.Abilities.Jaws;

/// <summary>The inner zone of the omnivore jaw: meat and grass are food.</summary>
public sealed class VseyadColEnter2 : ChelColEnter2
{
    public override void Start()
    {
        base.Start();
        myaso = FoodNames.MeatLayer;
        trava = FoodNames.GrassLayer;
    }
}

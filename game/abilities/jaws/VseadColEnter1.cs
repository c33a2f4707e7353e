using Aquagenesis.Abilities.Food;

namespace Aquagenesis.Abilities.Jaws;

/// <summary>The outer zone of the omnivore jaw: meat and grass are food.</summary>
public sealed class VseadColEnter1 : ChelColEnter1
{
    public override void Start()
    {
        base.Start();
        myaso = FoodNames.MeatLayer;
        trava = FoodNames.GrassLayer;
    }
}

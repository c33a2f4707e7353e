using Aquagenesis.Abilities.Food;

namespace Aquagenesis.Abilities.Jaws;

/// <summary>The outer zone of the active proboscis: only grass is food.</summary>
public sealed class Hobotok2Enter1 : ChelColEnter1
{
    public override void Start()
    {
        base.Start();
        myaso = -1;
        trava = FoodNames.GrassLayer;
    }
}

using System.Numerics;
using Random = Aquagenesis.Platform.Mathematics.Random;

namespace Aquagenesis.Abilities.Food;

/// <summary>Meat: worth more experience to the eater, left in a random turn.</summary>
public sealed class Myaso : Eda
{
    private const float FullTurn = 360f;

    public override void StartAction()
    {
        highProfit = true;
        float u1 = Random.value, u2 = Random.value, u3 = Random.value;
        transform.localEulerAngles = new Vector3(FullTurn * u1, FullTurn * u2, FullTurn * u3);
    }
}

using System.Numerics;
using Aquagenesis.Platform;

namespace Aquagenesis.Abilities;

/// <summary>Meat: worth more experience to the eater, left in a random turn.</summary>
public sealed class Myaso : Eda
{
    private const float FullTurn = 360f;

    public override void StartAction()
    {
        highProfit = true;
        float u1 = Platform.Random.value, u2 = Platform.Random.value, u3 = Platform.Random.value;
        transform.localEulerAngles = new Vector3(FullTurn * u1, FullTurn * u2, FullTurn * u3);
    }
}

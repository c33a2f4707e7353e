using Aquagenesis.Platform.Core;

namespace Aquagenesis.Creature.Body;

/// <summary>A step of at most a given speed from one value toward another, never past it.</summary>
public sealed class MyMath : Component
{
    public static float Move(float a, float b, float speed)
    {
        if (a < b) return b < a + speed ? b : a + speed;
        return a - speed < b ? b : a - speed;
    }
}

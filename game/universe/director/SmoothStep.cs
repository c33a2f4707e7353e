using System.Numerics;

namespace Aquagenesis.Universe.Director;

/// <summary>Every flight, zoom and field-of-view change: a fraction min(1, rate × frame time) of what remains.</summary>
public static class SmoothStep
{
    public static float Toward(float value, float target, float rate, float dt)
        => value + (target - value) * MathF.Min(1f, rate * dt);

    public static Vector3 Toward(Vector3 value, Vector3 target, float rate, float dt)
        => value + (target - value) * MathF.Min(1f, rate * dt);
}

using Aquagenesis.Platform.Core;

namespace Aquagenesis.Platform.Physics3D;

/// <summary>
/// The colliders and rigid bodies taking part now, and the physics step that moves the bodies and then reports
/// trigger contacts. Joins the runtime's physics systems when the first member arrives.
/// </summary>
internal static class PhysicsWorld3D
{
    private static readonly Action<float> StepSystem = Step;
    private static readonly TriggerTracker Triggers = new();

    internal static List<Collider> Colliders { get; } = new();
    internal static List<Rigidbody> Bodies { get; } = new();

    internal static void Add(Collider collider)
    {
        JoinRuntime();
        Colliders.Add(collider);
    }

    internal static void Remove(Collider collider)
    {
        Colliders.Remove(collider);
        Triggers.Forget(collider);
    }

    internal static void Add(Rigidbody body)
    {
        JoinRuntime();
        Bodies.Add(body);
    }

    internal static void Remove(Rigidbody body) => Bodies.Remove(body);

    private static void JoinRuntime()
    {
        if (Runtime.PhysicsSystems.Contains(StepSystem)) return;
        Runtime.PhysicsSystems.Add(StepSystem);
        Runtime.StaticResetters.Add(Reset);
    }

    private static void Step(float dt)
    {
        for (var i = 0; i < Bodies.Count; i++) Bodies[i].Integrate(dt);
        Triggers.Step(Colliders);
    }

    private static void Reset()
    {
        Colliders.Clear();
        Bodies.Clear();
        Triggers.Clear();
    }
}

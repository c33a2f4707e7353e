using nkast.Aether.Physics2D.Dynamics;

namespace Aquagenesis.Platform.Dynamics2D;

/// <summary>
/// Mass of a dynamic body: the mass set on the component is kept (unless automatic, from the solid colliders'
/// areas) and the colliders' inertia about the centre of mass is scaled to it, so steering tuned for a mass
/// turns the same whatever the colliders weigh.
/// </summary>
internal static class MassRule2D
{
    // Inertia per unit mass of a body whose colliders give none (triggers only): that of a unit disc.
    private const float FallbackInertiaPerMass = 0.5f;

    /// <summary>Sets the body's mass and inertia; returns the inverse inertia about the centre (0: no turning).</summary>
    internal static float Apply(Body body, Rigidbody2D settings)
    {
        body.ResetMassData();
        if (settings.bodyType != RigidbodyType2D.Dynamic) return 0f;
        var autoMass = body.Mass;
        var offCentre = Pose2D.FromAether(body.LocalCenter).LengthSquared();
        var centreInertia = body.Inertia - autoMass * offCentre;
        var mass = settings.useAutoMass ? autoMass : settings.SetMass;
        var inertia = centreInertia > 0f ? centreInertia * (mass / autoMass) : mass * FallbackInertiaPerMass;
        body.Mass = mass;
        body.Inertia = inertia + mass * offCentre;
        return 1f / inertia;
    }
}

using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering.Particles;

namespace Aquagenesis.Templates.Water.Scenery;

/// <summary>Specks of plankton drifting in a ball of water, already there when the scene opens.</summary>
public static class PlanktonTemplate
{
    private static readonly Color Speck = new(0.75f, 0.95f, 1f, 1f);

    /// <summary>The look of one cloud: how far it reaches and how its specks live.</summary>
    public readonly record struct Look(float Radius, float Size, float Alpha, float Lifetime, float Speed, float Rate, int Burst);

    public static ParticleSystem Create(Transform? parent, Vector3 localPosition, Look look)
    {
        var go = new GameObject("Plankton", parent);
        go.transform.localPosition = localPosition;
        var ps = go.AddComponent(new ParticleSystem());
        ps.main.simulationSpace = ParticleSimulationSpace.World;
        ps.main.startLifetime = look.Lifetime;
        ps.main.startSpeed = look.Speed;
        ps.main.startSize = look.Size;
        ps.main.startColor = new Color(Speck.r, Speck.g, Speck.b, look.Alpha);
        ps.main.endAlphaFactor = 0f;
        ps.shape.shapeType = ParticleShapeType.Sphere;
        ps.shape.radius = look.Radius;
        ps.emission.rateOverTime = look.Rate;
        ps.emission.bursts = [new ParticleBurst(0f, look.Burst)];
        return ps;
    }
}

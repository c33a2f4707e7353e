/*
 * Assembles a water current as one template: a trigger box and a Tolk component carry the push,
 * and a child particle system shows it. The same f and k feed both, so the motes' direction and
 * pace follow the force given to Tolk.
 */
using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.Rendering.Particles;
using Aquagenesis.Water.World;

namespace Aquagenesis.Templates.Water.Scenery;

/// <summary>A current: a trigger zone pushing creatures along, made visible by motes drifting with it.</summary>
public static class CurrentTemplate
{
    private static readonly Color MoteColor = new(0.85f, 0.95f, 1f, 0.45f);

    public static GameObject Create(Vector2 size, Vector2 f, float k)
    {
        var t = GameObject.CreateTemplate("Tolk");
        t.AddComponent(new BoxCollider2D { isTrigger = true, size = size });
        t.AddComponent(new Tolk { f = f, k = k });
        var motes = new GameObject("Motes", t.transform);
        var ps = motes.AddComponent(new ParticleSystem());
        var speed = f.Length() * k;
        // Motes fly at half of speed, at least 0.5, and live long enough to cross the shorter
        // side. For an 8 by 4 zone with speed 2 that is 4 / 1 = 4 seconds; without a positive
        // speed the lifetime is a flat 4.
        ps.main.startLifetime = speed > 0f ? MathF.Min(size.X, size.Y) / MathF.Max(speed * 0.5f, 0.5f) : 4f;
        ps.main.startSpeed = MathF.Max(speed * 0.5f, 0.5f);
        ps.main.startSize = 0.08f;
        ps.main.startColor = MoteColor;
        ps.main.endAlphaFactor = 0f;
        ps.main.simulationSpace = ParticleSimulationSpace.World;
        ps.shape.shapeType = ParticleShapeType.Circle;
        ps.shape.radius = MathF.Min(size.X, size.Y) * 0.5f;
        ps.shape.angle = 8f;
        // The rate grows with the area to keep the density alike: an 8 by 4 zone emits 4.8 motes a
        // second.
        ps.emission.rateOverTime = size.X * size.Y * 0.15f;
        ps.sharedMaterial = new Material(Material.SpriteShader) { mainTexture = SceneryTextures.Mote().texture };
        // The particle cone faces local +z; pitched by -angle and turned a quarter it blows along the current.
        var angle = MathF.Atan2(f.Y, f.X) * 180f / MathF.PI;
        // For f = (1, 0) the angle is 0 and the quarter turn alone aims +z along +x; for f = (0,
        // 1) the pitch of -90 aims it up.
        motes.transform.localRotation = Quat.Euler(-angle, 90f, 0f);
        return t;
    }
}

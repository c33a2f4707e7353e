using System.Numerics;
using Aquagenesis.Platform.Core;

namespace Aquagenesis.Platform.Rendering.Particles;

/// <summary>
/// Emits and simulates particles each frame on scaled time, headless as well as drawn; drawn as
/// camera-facing quads of the material's main texture (a soft dot when none). Deactivating the object
/// clears the particles; activating it again restarts the system when <see cref="playOnAwake"/> is set.
/// Bursts and live particles keep simulating after emission stops.
/// </summary>
public sealed class ParticleSystem : Renderer
{
    private static readonly Vector3 Gravity = new(0f, -9.81f, 0f);

    public ParticleMain main = new();
    public ParticleEmission emission = new();
    public ParticleShape shape = new();
    public bool playOnAwake = true;

    private Particle[] _particles = [];
    private int _count;
    private float _rateCarry;
    private float _distanceCarry;
    private Vector3 _lastPosition;
    private bool _cycleStarting;

    /// <summary>Seconds into the current cycle.</summary>
    public float time { get; private set; }

    public bool isPlaying { get; private set; }
    public bool isEmitting => isPlaying && emission.enabled;
    public int particleCount => _count;

    /// <summary>Live particles, in world space for world simulation, else in this object's space.</summary>
    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _count);

    public override void OnEnable()
    {
        base.OnEnable();
        if (playOnAwake) Play();
    }

    public override void Update() => Simulate(Time.deltaTime);

    public override void OnDisable()
    {
        base.OnDisable();
        Stop();
        Clear();
    }

    /// <summary>Starts emitting from the start of a cycle; does nothing while already playing.</summary>
    public void Play()
    {
        if (isPlaying) return;
        isPlaying = true;
        time = 0f;
        _rateCarry = 0f;
        _distanceCarry = 0f;
        _lastPosition = transform.position;
        _cycleStarting = true;
    }

    /// <summary>Stops emitting; live particles fly on until they die.</summary>
    public void Stop() => isPlaying = false;

    public void Clear() => _count = 0;

    /// <summary>Emits <paramref name="count"/> particles now.</summary>
    public void Emit(int count)
    {
        for (var i = 0; i < count; i++) Spawn();
    }

    /// <summary>Advances the system by <paramref name="dt"/> seconds.</summary>
    public void Simulate(float dt)
    {
        if (dt <= 0f) return;
        Age(dt);
        if (!isPlaying) return;
        // Bursts at time 0 fire on the first step, so settings made after Play still count.
        var before = _cycleStarting ? -1f : time;
        _cycleStarting = false;
        time += dt;
        if (emission.enabled) EmitContinuous(dt);
        EmitBursts(before, time);
        if (time < main.duration) return;
        if (main.loop)
        {
            while (time >= main.duration && main.duration > 0f)
            {
                time -= main.duration;
                EmitBursts(-1f, time);
            }
        }
        else
        {
            isPlaying = false;
        }
    }

    private void EmitContinuous(float dt)
    {
        _rateCarry += emission.rateOverTime * dt;
        var position = transform.position;
        if (emission.rateOverDistance > 0f) _distanceCarry += emission.rateOverDistance * Vector3.Distance(position, _lastPosition);
        _lastPosition = position;
        var n = (int)_rateCarry + (int)_distanceCarry;
        _rateCarry -= (int)_rateCarry;
        _distanceCarry -= (int)_distanceCarry;
        Emit(n);
    }

    /// <summary>Bursts whose time lies in (from, to] of the current cycle.</summary>
    private void EmitBursts(float from, float to)
    {
        if (!emission.enabled) return;
        foreach (var burst in emission.bursts)
            if (burst.time > from && burst.time <= to) Emit(burst.count);
    }

    private void Age(float dt)
    {
        var pull = Gravity * (main.gravityModifier * dt);
        for (var i = 0; i < _count; i++)
        {
            ref var p = ref _particles[i];
            p.age += dt;
            if (p.age >= p.lifetime)
            {
                _particles[i--] = _particles[--_count];
                continue;
            }
            p.velocity += pull;
            p.position += p.velocity * dt;
        }
    }

    private void Spawn()
    {
        var max = Math.Max(0, main.maxParticles);
        if (_count >= max) return;
        if (_particles.Length < max) Array.Resize(ref _particles, Math.Min(max, Math.Max(16, _particles.Length * 2)));
        var (position, direction) = shape.Sample();
        var velocity = direction * main.startSpeed;
        if (main.simulationSpace == ParticleSimulationSpace.World)
        {
            position = transform.TransformPoint(position);
            velocity = transform.TransformDirection(velocity);
        }
        _particles[_count++] = new Particle
        {
            position = position,
            velocity = velocity,
            startColor = main.startColor,
            startSize = main.startSize,
            lifetime = main.startLifetime,
        };
    }

    protected internal override void CopyFrom(Component source, CloneMap map)
    {
        base.CopyFrom(source, map);
        _lastPosition = ((ParticleSystem)source).transform.position;
    }
}

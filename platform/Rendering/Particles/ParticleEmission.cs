namespace Aquagenesis.Platform.Rendering.Particles;

/// <summary>When a <see cref="ParticleSystem"/> makes particles.</summary>
[Serializable]
public sealed class ParticleEmission
{
    public bool enabled = true;

    /// <summary>Particles per second.</summary>
    public float rateOverTime = 10f;

    /// <summary>Particles per world unit the system moves.</summary>
    public float rateOverDistance;

    /// <summary>Particles emitted at once at set times of each cycle.</summary>
    public ParticleBurst[] bursts = [];
}

/// <summary>A burst of <see cref="count"/> particles at <see cref="time"/> seconds into each cycle.</summary>
[Serializable]
public struct ParticleBurst
{
    public float time;
    public int count;

    public ParticleBurst(float time, int count)
    {
        this.time = time;
        this.count = count;
    }
}

using Aquagenesis.Platform.Mathematics;

namespace Aquagenesis.Platform.Rendering.Particles;

public enum ParticleSimulationSpace
{
    Local,
    World,
}

/// <summary>Main settings of a <see cref="ParticleSystem"/>: timing and the values particles start with.</summary>
[Serializable]
public sealed class ParticleMain
{
    /// <summary>Length of one emission cycle in seconds.</summary>
    public float duration = 5f;
    public bool loop = true;
    public float startLifetime = 5f;
    public float startSpeed = 5f;
    public float startSize = 1f;
    public Color startColor = Color.white;

    /// <summary>Multiple of the world gravity (0, -9.81, 0) pulling on particles.</summary>
    public float gravityModifier;
    public ParticleSimulationSpace simulationSpace = ParticleSimulationSpace.Local;
    public int maxParticles = 1000;

    /// <summary>Size factor reached at the end of a particle's life (1 keeps the size).</summary>
    public float endSizeFactor = 1f;

    /// <summary>Alpha factor reached at the end of a particle's life (1 keeps the alpha).</summary>
    public float endAlphaFactor = 1f;
}

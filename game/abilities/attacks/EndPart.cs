using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Rendering.Particles;

namespace Aquagenesis.Abilities.Attacks;

/// <summary>End of a particle object whose template sets <see cref="end"/>: emission off, gone 10 s later.</summary>
public sealed class EndPart : Component
{
    public const float FadeFor = 10f;

    public bool end;
    public float stopTime;

    public override void Update()
    {
        if (end && stopTime == 0f)
        {
            var particles = GetComponent<ParticleSystem>();
            if (particles.Exists()) particles.emission.enabled = false;
            stopTime = Time.time + FadeFor;
        }
        if (stopTime != 0f && Time.time > stopTime) Destroy(gameObject);
    }
}

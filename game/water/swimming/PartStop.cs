/*
 * Notes a stop time minDuration seconds ahead in Start, then lets Update watch the clock.
 */
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Rendering.Particles;

namespace Aquagenesis.Water.Swimming;

/// <summary>Switches its particle effect's emission off a fixed time after it starts.</summary>
public sealed class PartStop : Component
{
    public float minDuration = 8f;
    public float maxDuration = 10f;
    public float stopTime;
    public ParticleEmission? emission;

    public override void Start()
    {
        stopTime = Time.time + minDuration;
        emission = GetComponent<ParticleSystem>()?.emission;
    }

    public override void Update()
    {
        // Written again on each frame past the deadline, so emission switched on elsewhere goes
        // off at the next Update.
        if (Time.time > stopTime && emission is not null) emission.enabled = false;
    }
}

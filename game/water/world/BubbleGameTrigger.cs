using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.Rendering.Particles;

namespace Aquagenesis.Water.World;

/// <summary>The pop-bubble: bursts on the first contact, then goes back to its pool a second later.</summary>
public sealed class BubbleGameTrigger : Component
{
    public const float ReturnDelay = 1f;

    public SpriteRenderer? spriteRenderer;
    public GameObject? part;

    // A creature touches with several colliders at once: only the first contact of a life bursts it.
    private bool _burst;

    public override void Start()
    {
        if (spriteRenderer is not null) spriteRenderer.color = CamContrl.mainColor0;
        var particles = part?.GetComponent<ParticleSystem>();
        if (particles is not null) particles.main.startColor = CamContrl.mainColor0;
    }

    public override void OnTriggerEnter2D(Collider2D other)
    {
        if (_burst) return;
        _burst = true;
        part?.SetActive(true);
        if (spriteRenderer is not null) spriteRenderer.enabled = false;
        Invoke(nameof(DestroyObj), ReturnDelay);
    }

    public void DestroyObj()
    {
        if (Respaun.bubblePull?.Put(gameObject) == true) Respaun.num_bubbleGame -= 1;
    }

    /// <summary>Makes the bubble whole again when the spawner takes it from the pool.</summary>
    public void Reset()
    {
        CancelInvoke();
        part?.SetActive(false);
        if (spriteRenderer is not null) spriteRenderer.enabled = true;
        _burst = false;
    }
}

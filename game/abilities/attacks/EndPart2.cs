using System.Collections;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Rendering.Particles;

namespace Aquagenesis.Abilities.Attacks;

/// <summary>End of a discharge effect: emission stops 0.5 s after <see cref="end"/> is set, the object goes 7 s later.</summary>
public sealed class EndPart2 : Component
{
    public const float EmitFor = 0.5f;
    public const float FadeFor = 7f;

    public bool end;
    [NonSerialized] public ParticleSystem? em;

    public override void Awake() => em = GetComponent<ParticleSystem>();

    public override void Update()
    {
        if (!end) return;
        enabled = false;
        StartCoroutine(Ending());
    }

    private IEnumerator Ending()
    {
        yield return new WaitForSeconds(EmitFor);
        if (em.Exists()) em.emission.enabled = false;
        yield return new WaitForSeconds(FadeFor);
        Destroy(gameObject);
    }
}

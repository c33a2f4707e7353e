using System.Collections;
using System.Numerics;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Rendering.Particles;

namespace Aquagenesis.Abilities.Attacks;

/// <summary>A poison jet: five clouds a second apart, emission for 5 s, gone 10 s after that.</summary>
public sealed class Yad2 : Component
{
    public const int Clouds = 5;
    public const float CloudEvery = 1f;
    public const float LingerFor = 10f;
    public const float CloudShare = 0.5f;

    public float damage;
    public GameObject? rod;
    public Specifications? vitals;
    public Vector3 sc = Vector3.One;

    /// <summary>The cloud template.</summary>
    public GameObject? template;

    public override void Start()
    {
        vitals = rod.Exists() ? rod.GetComponent<Specifications>() : null;
        StartCoroutine(Run());
    }

    /// <summary>
    /// A jet hidden with its recycled creature would only wait there until the creature is used again;
    /// it goes instead, so jets never pile up under pooled creatures.
    /// </summary>
    public override void OnDisable()
    {
        Emission(false);
        if (transform.parent is not null) Destroy(gameObject);
    }

    private IEnumerator Run()
    {
        for (var i = 0; i < Clouds; i++)
        {
            Release();
            yield return new WaitForSeconds(CloudEvery);
        }
        Emission(false);
        yield return new WaitForSeconds(LingerFor);
        Destroy(gameObject);
    }

    private void Release()
    {
        if (!template.Exists()) return;
        var cloud = Instantiate(template);
        cloud.transform.localScale = sc;
        cloud.transform.position = transform.position;
        var poison = cloud.GetComponent<Yad3>();
        if (!poison.Exists()) return;
        poison.damage = CloudShare * damage;
        poison.rod = rod;
        poison.vitals = vitals;
    }

    private void Emission(bool on)
    {
        var particles = GetComponent<ParticleSystem>();
        if (particles.Exists()) particles.emission.enabled = on;
    }
}

using System.Collections;
using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Network;
using Aquagenesis.Platform.Rendering.Particles;

namespace Aquagenesis.Water;

/// <summary>The blood burst left at a death: tinted with the body colour, it stops spraying at 0.1 s and is gone at 5.1 s.</summary>
public sealed class BloodContrl : Component
{
    private const float EmissionTime = 0.1f;
    private const float LingerTime = 5f;
    private const int DataLength = 6;

    public bool multiplayer;

    /// <summary>Tints the burst with <paramref name="col"/> at full alpha and starts its life.</summary>
    public void Contr(Color col, bool mul)
    {
        var particles = GetComponentInChildren<ParticleSystem>();
        if (particles.Exists()) particles.main.startColor = new Color(col.r, col.g, col.b, 1f);
        multiplayer = mul;
        StartCoroutine(Life(particles));
    }

    /// <summary>A burst made over the network takes place, scale and tint from its creation data.</summary>
    public void OnNetInstantiated(NetMessageInfo info)
    {
        var data = info.View is { } view ? view.InstantiationData : [];
        // A peer's malformed data still gets a burst that removes itself.
        if (data.Length < DataLength)
        {
            Contr(Color.white, true);
            return;
        }
        if (data[4] is Vector3 position) transform.position = position;
        if (data[5] is Vector3 scale) transform.localScale = scale;
        var colour = new Color(Channel(data[0]), Channel(data[1]), Channel(data[2]), 1f);
        Contr(colour, data[3] is not bool mul || mul);
    }

    private IEnumerator Life(ParticleSystem? particles)
    {
        yield return new WaitForSeconds(EmissionTime);
        if (particles.Exists()) particles.emission.enabled = false;
        yield return new WaitForSeconds(LingerTime);
        if (multiplayer) Net.Destroy(gameObject);
        else Destroy(gameObject);
    }

    private static float Channel(object? value) => value is float f ? f : 1f;
}

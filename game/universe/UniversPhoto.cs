using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.Rendering.Particles;

namespace Aquagenesis.Universe;

/// <summary>
/// Bakes the map's background once: on its 16th frame its camera draws the decor into its texture, the particle
/// effects that made it are switched off (all but those named "Star") and the object showing the photo appears.
/// </summary>
public sealed class UniversPhoto : Component
{
    public const int PhotoFrame = 16;

    public GameObject? pl;
    public int i;
    public ParticleSystem[] part = [];

    public override void Update()
    {
        if (++i < PhotoFrame) return;
        enabled = false;
        GetComponent<Camera>()?.Render();
        part = [.. GameObject.FindObjectsOfType<ParticleSystem>()];
        foreach (var particles in part)
            if (particles.gameObject.activeInHierarchy && particles.gameObject.name != UniverseNames.Star) particles.gameObject.SetActive(false);
        pl?.SetActive(true);
    }
}


using Random = Aquagenesis.Platform.Mathematics.Random;

namespace Aquagenesis.Ads.StandIn;

/// <summary>One advert kind's load: it answers after the load delay, filled by the kind's chance, and tries again later when unfilled.</summary>
internal sealed class AdSlot(AdFill fill, float delay)
{
    private const float RetryAfterNoFill = 5f;
    private float _left = -1f;

    public bool Loaded { get; private set; }

    /// <summary>Starts a load unless one is loaded or under way.</summary>
    public void Load()
    {
        if (!Loaded && _left < 0f) _left = delay;
    }

    /// <summary>The advert is used up; the next one starts loading.</summary>
    public void Use()
    {
        Loaded = false;
        Load();
    }

    /// <summary>Advances the load; returns +1 when a load was filled in this step, -1 when it came back empty, else 0.</summary>
    public int Tick(float dt)
    {
        if (_left < 0f) return 0;
        _left -= dt;
        if (_left > 0f) return 0;
        if (fill.Fills(Random.value))
        {
            _left = -1f;
            Loaded = true;
            return 1;
        }
        _left = MathF.Max(delay, RetryAfterNoFill);
        return -1;
    }
}

using Aquagenesis.Abilities;
using Aquagenesis.Platform;

namespace Aquagenesis.Water;

/// <summary>The creature's swim animation driver; here only what the tails, eyes and bubble parts use of it.</summary>
public sealed class Peredvig0 : Component
{
    public List<Hvost> hvost = new();
    public float animSpeed;

    /// <summary>Ends the stroke in progress.</summary>
    public void StopPerForce()
    {
    }
}

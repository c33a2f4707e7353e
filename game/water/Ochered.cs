using Aquagenesis.Abilities;
using Aquagenesis.Platform;

namespace Aquagenesis.Water;

/// <summary>
/// The frame-spread update queue: each frame one element of each list runs its queued step, in turn; an element
/// that was destroyed leaves the list instead of running.
/// </summary>
public sealed class Ochered : Component
{
    public static Ochered? ochered;

    public List<Eda> eda = new();
    private int _nextEda;

    public override void Awake() => ochered = this;

    public override void Update()
    {
        if (eda.Count == 0) return;
        if (_nextEda >= eda.Count) _nextEda = 0;
        var food = eda[_nextEda];
        if (!food.Exists())
        {
            eda.RemoveAt(_nextEda);
            return;
        }
        food.Update0();
        _nextEda++;
    }

    public static void ResetState() => ochered = null;
}

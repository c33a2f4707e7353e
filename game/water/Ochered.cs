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
    public List<Glaz0> glaz02 = new();
    private int _nextEda;
    private int _nextGlaz;

    public override void Awake() => ochered = this;

    public override void Update()
    {
        StepEyes();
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

    // An eye controller whose creature is inactive or gone leaves the list; a merely disabled one still steps.
    private void StepEyes()
    {
        if (glaz02.Count == 0) return;
        if (_nextGlaz >= glaz02.Count) _nextGlaz = 0;
        var eyes = glaz02[_nextGlaz];
        if (!eyes.Exists() || !eyes.gameObject.activeInHierarchy)
        {
            glaz02.RemoveAt(_nextGlaz);
            return;
        }
        eyes.Update0();
        _nextGlaz++;
    }

    public static void ResetState() => ochered = null;
}

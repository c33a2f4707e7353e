using Aquagenesis.Platform.Core;

namespace Aquagenesis.Runner;

/// <summary>Shows the first-tap hint while the creature waits for its flight to start.</summary>
public sealed class RunnerHint : Component
{
    public MoveRunner? mover;
    public GameObject? hint;

    public override void Update()
    {
        if (!mover.Exists() || !hint.Exists()) return;
        var waiting = !mover.run && mover.spec.Exists() && mover.spec.hp > 0f;
        if (hint.activeSelf != waiting) hint.SetActive(waiting);
    }
}

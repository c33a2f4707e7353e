using System.Globalization;
using Aquagenesis.Creature;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;

namespace Aquagenesis.Runner;

/// <summary>A score gate: the runner creature's own body passing through scores one and speeds the game up by 0.5 %.</summary>
public sealed class DisableBalki : Component
{
    public const float SpeedUp = 1.005f;

    /// <summary>Gates passed in this run.</summary>
    public static int score;

    /// <summary>The runner's time scale: 1 when a run starts, a little more at each gate.</summary>
    public static float k = 1f;

    public override void Start()
    {
        k = 1f;
        score = 0;
        Time.timeScale = k;
    }

    public override void OnTriggerEnter2D(Collider2D other)
    {
        // Only the root's own collider counts: a part's collider would score the same gate again.
        if (other.transform.parent is not null || other.gameObject.name != CreatureNames.Monstr) return;
        score++;
        if (MoveRunner.score.Exists()) MoveRunner.score.text = score.ToString(CultureInfo.InvariantCulture);
        k *= SpeedUp;
        Time.timeScale = k;
    }

    public static void ResetState()
    {
        k = 1f;
        score = 0;
    }
}

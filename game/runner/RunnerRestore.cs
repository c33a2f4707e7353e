using Aquagenesis.Creature.Vitals;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Preferences;

namespace Aquagenesis.Runner;

/// <summary>Brings the dead runner creature back where it lies: full health, its own colours, the panel gone.</summary>
public static class RunnerRestore
{
    /// <summary>The gap a restored creature gets: a little more room than a fresh run.</summary>
    public const float RestoredGap = 24f;

    public static void Restore(Specifications s)
    {
        s.hp = s.maxHp;
        foreach (var part in s.changeMaterial)
        {
            if (!part.Exists()) continue;
            part.enabled = false;
            part.New();
        }
        // The death left the body too heavy to fly; the water stage's death routine lightens it the same way.
        if (s.rig.Exists()) s.rig.mass = Specifications.BodyMass;
        if (s.dopLife.Exists()) s.dopLife.SetActive(false);
        GameObject.Find(RunnerNames.Score)?.SetActive(false);
        BotRunner.sdvigX = RestoredGap;
        Pregrada.time = Time.time;
    }

    /// <summary>A continued run: the run-end credit is taken back, so the run is credited once, at its final end.</summary>
    public static void Continue(Specifications s)
    {
        Prefs.SetFloat(RunnerKeys.Dnk, Prefs.GetFloat(RunnerKeys.Dnk, 0f) - RunEndTexts.DnkPerGate * DisableBalki.score);
        Restore(s);
    }
}

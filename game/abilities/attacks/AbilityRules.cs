using System.Numerics;
using Aquagenesis.Creature.Part;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;

namespace Aquagenesis.Abilities.Attacks;

/// <summary>The numbers of the four attacks: cooldowns, fills, pushes and the bots' strike-back gate.</summary>
public static class AbilityRules
{
    /// <summary>Strength of every attack's push, per unit of the target's size.</summary>
    public const float PushForce = 120f;

    /// <summary>Below this organ-to-target distance the discharge has no direction to push in.</summary>
    public const float PushEpsilon = 1e-5f;

    /// <summary>At difficulty 2 a hurt bot discharges only when the engine's roll exceeds this.</summary>
    public const float MidDifficultyRoll = 0.33f;

    /// <summary>A part's ability value from its part state: level and twin halving included; 0 without one.</summary>
    public static float PartValue(ChangeMaterial? part) => part.Exists() ? part.PartValue(0) : 0f;

    /// <summary>A part of a decorative creature takes no part in play.</summary>
    public static bool IsDecor(ChangeMaterial? part) => part.Exists() && part.decorBot;

    public static bool Cooled(float now, float time, float cooldown) => now - time > cooldown;

    public static float FillAmount(float now, float time, float cooldown) => (now - time) / cooldown;

    /// <summary>Push away from the organ, scaled by the target's size; none for a target sitting on the organ.</summary>
    public static Vector2 DischargePush(Vector3 organ, Vector3 target, float targetScale)
    {
        var d = target - organ;
        var length = d.Length();
        if (length < PushEpsilon) return Vector2.Zero;
        var unit = d / length * (PushForce * targetScale);
        return new Vector2(unit.X, unit.Y);
    }

    /// <summary>Push along a tip's negated forward axis, scaled by the target's size.</summary>
    public static Vector2 TipPush(Vector3 forward, float targetScale)
        => new Vector2(-forward.X, -forward.Y) * (PushForce * targetScale);

    /// <summary>Whether a hurt, awake bot answers with its discharge at this difficulty and roll.</summary>
    public static bool DischargeAnswers(int difficulty, float roll, bool menu)
        => !menu && (difficulty > 2 || (difficulty == 2 && roll > MidDifficultyRoll));

    /// <summary>Adds a push to the target's body, when it has one.</summary>
    public static void Push(GameObject target, Vector2 force)
    {
        var body = target.GetComponent<Rigidbody2D>();
        if (body.Exists()) body.AddForce(force);
    }
}

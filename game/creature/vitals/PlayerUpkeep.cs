using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.UI;

namespace Aquagenesis.Creature.Vitals;

/// <summary>
/// The per-frame upkeep of the player's creature and of the local networked one: growth toward the target
/// scale, the camera zoom and the bars. Every other creature switches its component off.
/// </summary>
internal static class PlayerUpkeep
{
    private const float BonusDnk = 2f;

    /// <summary>The player's creature comes back this long after its death.</summary>
    public const float RespawnDelay = 1.5f;
    private const float ZoomDeadBand = 0.3f;
    private const float ZoomSpeed = 2f;

    // A death makes the body immovable; the player's upkeep puts the swimming mass back.
    private const float MassLimit = 0.85f;

    public static void Run(Specifications s)
    {
        if (s.isMonstr)
        {
            Specifications.monstrPos = s.transform.position;
            if (s.bonus) s.Exper(BonusDnk);
            s.bonus = false;
            if (s.hp <= 0f && Time.time > s.timeDead + RespawnDelay) s.RestartMonstr();
        }
        else if (!s.isLocalPlayer)
        {
            s.enabled = false;
            return;
        }
        if (s.rig.Exists() && s.rig.mass > MassLimit) s.rig.mass = Specifications.BodyMass;
        if (!s.multiplayer) Grow(s);
        Zoom(s);
        Fill(s.ImHp, s.maxHp > 0f ? s.hp / s.maxHp : 0f);
        Fill(s.exH, s.exp / LevelRules.Threshold(s.level));
    }

    /// <summary>A full bar per second toward the target; written only when it differs.</summary>
    private static void Fill(Image? bar, float target)
    {
        if (!bar.Exists()) return;
        var current = bar.fillAmount;
        if (current == Mathf.Clamp01(target)) return;
        bar.fillAmount = Mathf.MoveTowards(current, target, Time.deltaTime);
    }

    private static void Grow(Specifications s)
    {
        var scale = s.transform.localScale;
        if (s.sc0.X == scale.X) return;
        if (s.sc0.X > s.scX) s.sc0 = s.sc00;
        scale = Vec.MoveTowards(scale, s.sc0, Time.deltaTime);
        s.transform.localScale = scale;
        s.PlaneReScale(scale.X);
        if (!s.move.Exists()) return;
        s.kSc = scale.X / Specifications.StartScale;
        s.move.maxSpeedPow = s.kSc * s.kSc * s.move.maxSpeedPow0;
    }

    private static void Zoom(Specifications s)
    {
        var target = Specifications.camSize1;
        if (s.multiplayer)
        {
            Specifications.camSize2 = Specifications.camSize1 * s.transform.localScale.X;
            target = Specifications.camSize2;
        }
        if (MathF.Abs(Specifications.camSize0 - target) <= ZoomDeadBand) return;
        Specifications.camSize0 = Mathf.Lerp(Specifications.camSize0, target, ZoomSpeed * Time.deltaTime);
        if (s.cam.Exists()) s.cam.orthographicSize = Specifications.camSize0;
    }
}

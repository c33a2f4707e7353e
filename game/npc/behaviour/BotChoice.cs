using System.Numerics;

namespace Aquagenesis.Npc.Behaviour;

/// <summary>What a non-player creature chooses: to fight or flee an attacker, which prey to take, where to wander.</summary>
public static class BotChoice
{
    /// <summary>Above this share of its own health a creature dares to fight.</summary>
    public const float BraveShare = 0.2f;

    /// <summary>An attacker below this share of its health is fought whatever the creature's own health.</summary>
    public const float WeakShare = 0.5f;

    /// <summary>The flee point lies this many attacker distances away, straight away from it.</summary>
    public const float FleeDistances = 10f;

    /// <summary>Prey may be at most this many levels above the hunter.</summary>
    public const int PreyLevelsAbove = 1;

    /// <summary>A hunter taking the player's creature stops its scan there when a draw exceeds this.</summary>
    public const float PlayerStopDraw = 0.2f;

    public const int WanderRange = 20;
    public const float WanderOffset = 0.1f;

    /// <summary>
    /// A fighting diet answers a bite in kind while it is healthy enough or the attacker is weak enough, and
    /// while it is not two or more levels below the attacker.
    /// </summary>
    public static bool Fights(float hp, float maxHp, int level, float attackerHp, float attackerMaxHp, int attackerLevel)
        => (hp > BraveShare * maxHp || attackerHp < WeakShare * attackerMaxHp) && level >= attackerLevel - 1;

    /// <summary>Ten attacker distances away from the attacker, on the creature's side.</summary>
    public static Vector2 FleePoint(Vector2 me, Vector2 attacker) => (FleeDistances + 1f) * me - FleeDistances * attacker;

    /// <summary>
    /// Prey a hunter may take: not itself; meat, or a creature at most one level above it; never the player's
    /// creature for a creature of the player's own species. <paramref name="preyLevel"/> is null for no creature.
    /// </summary>
    public static bool PreyQualifies(bool self, bool meat, int? preyLevel, int level, bool player, bool gamerSpecies)
        => !self && (meat || preyLevel <= level + PreyLevelsAbove) && !(player && gamerSpecies);

    /// <summary>A random point around the creature; <paramref name="i"/> and <paramref name="j"/> are draws in −20 … 19.</summary>
    public static Vector2 Wander(Vector2 me, int i, int j) => me + new Vector2(i + WanderOffset, j + WanderOffset);

    /// <summary>Beyond this many world-growth factors from the player on either axis, a creature leaves play.</summary>
    public const float FarAway = 50f;

    public static bool IsFar(Vector2 me, Vector2 player, float monstrRost)
        => MathF.Abs(me.X - player.X) > FarAway * monstrRost || MathF.Abs(me.Y - player.Y) > FarAway * monstrRost;
}

using Aquagenesis.Platform;
using Aquagenesis.Water;

namespace Aquagenesis.Npc;

/// <summary>
/// When a hurt non-player creature answers with its spikes and its discharge: only while awake, and the
/// discharge not in the menu and by the difficulty, a third of normal-difficulty hits going unanswered.
/// </summary>
public static class StrikeBack
{
    /// <summary>At this difficulty a discharge answers only when the unseeded draw exceeds the share below.</summary>
    public const int NormalDifficulty = 2;
    public const float NormalDifficultyDraw = 0.33f;

    /// <summary>A non-player creature outside a match whose eyes are awake strikes back at all.</summary>
    public static bool Answers(Specifications victim)
        => !victim.isMonstr && !victim.multiplayer && victim.glaz0.Exists() && victim.glaz0.activ;

    /// <summary>Whether the discharge answers; <paramref name="draw"/> is one unseeded value in [0, 1).</summary>
    public static bool Discharges(bool menu, int difficulty, float draw)
        => !menu && (difficulty > NormalDifficulty || (difficulty == NormalDifficulty && draw > NormalDifficultyDraw));
}

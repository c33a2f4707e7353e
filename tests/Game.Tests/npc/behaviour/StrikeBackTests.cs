/*
 * Checks when a creature answers a bite with its own weapons. The discharge rule takes its random
 * draw as an argument, so its rows need no seed, while the awake rule reads a real creature built
 * by BotScene. At difficulty 2 the limit lies between draws of 0.33 and 0.34, so about two draws
 * in three answer.
 */
using System.Numerics;
using Aquagenesis.Npc;
using Aquagenesis.Platform.Testing;

namespace Aquagenesis.Tests.Npc.Behaviour;

public sealed class StrikeBackTests
{
    [Theory]
    [InlineData(false, 3, 0f, true)]
    [InlineData(false, 2, 0.34f, true)]
    [InlineData(false, 2, 0.33f, false)]
    [InlineData(false, 1, 0.99f, false)]
    [InlineData(true, 5, 0.99f, false)]
    public void TheDischargeAnswersByDifficultyAndNeverInTheMenu(bool menu, int difficulty, float draw, bool answers)
        => Assert.Equal(answers, StrikeBack.Discharges(menu, difficulty, draw));

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]
    public void OnlyAnAwakeBotStrikesBack(bool awake, bool player, bool answers)
    {
        using var harness = new Harness();
        var s = BotScene.Creature("Bot", Vector2.Zero);
        // The creature has to start first; its eyes and player mark are then overwritten with the
        // row's values.
        harness.Step();
        s.glaz0!.activ = awake;
        s.isMonstr = player;

        Assert.Equal(answers, StrikeBack.Answers(s));
    }
}

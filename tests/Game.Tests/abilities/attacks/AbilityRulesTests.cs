/*
 * Checks the ability formulas by feeding them numbers at and around their limits: part value,
 * cooldown, discharge push, bot answers and arrow range. The rules are static calls that return
 * their result at once, so no time is stepped here.
 */
using System.Numerics;
using Aquagenesis.Abilities.Attacks;
using Aquagenesis.Creature.Part;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Testing;

namespace Aquagenesis.Tests.Abilities.Attacks;

public sealed class AbilityRulesTests : IDisposable
{
    private readonly Harness _harness = new(0.02f);

    public void Dispose() => _harness.Dispose();

    /// <summary>
    /// The value grows by perLevel for each level above the first: 3 + 1 * (3 - 1) = 5, and 2.5 for
    /// a twin.
    /// </summary>
    [Theory]
    [InlineData(3f, 1f, 1, false, 3f)]
    [InlineData(3f, 1f, 3, false, 5f)]
    [InlineData(3f, 1f, 3, true, 2.5f)] // the whole sum is halved for a twin
    [InlineData(2f, 0.5f, 1, true, 1f)]
    public void PartValueCountsLevelAndTwinHalving(float value, float perLevel, int level, bool two, float expected)
    {
        var part = new GameObject("P").AddComponent(new ChangeMaterial { velichina = [value], updateVel = [perLevel], level = level, two = two });

        Assert.Equal(expected, AbilityRules.PartValue(part), 5);
    }

    /// <summary>
    /// The comparison is strict: 18 - 10 equals the 8 s limit exactly and still counts as not
    /// cooled.
    /// </summary>
    [Theory]
    [InlineData(7.9f, false)]
    [InlineData(8f, false)]
    [InlineData(8.1f, true)]
    public void CooldownMustBeExceeded(float elapsed, bool cooled)
        => Assert.Equal(cooled, AbilityRules.Cooled(10f + elapsed, 10f, 8f));

    /// <summary>
    /// The offset (3, 4) has length 5, hence the direction (0.6, 0.8). The strength of 240 belongs
    /// to a target scale of 2.
    /// </summary>
    [Fact]
    public void DischargePushPointsAwayFromTheOrganAndScalesWithTheTarget()
    {
        var push = AbilityRules.DischargePush(new Vector3(1f, 1f, 0f), new Vector3(4f, 5f, 0f), 2f);

        Assert.Equal(new Vector2(0.6f, 0.8f) * 240f, push);
    }

    /// <summary>
    /// A zero offset has no direction, and normalising it would divide zero by zero.
    /// </summary>
    [Fact]
    public void TargetSittingOnTheOrganGetsNoPushAndNoNaN()
    {
        var push = AbilityRules.DischargePush(new Vector3(3f, 3f, 1f), new Vector3(3f, 3f, 1f), 1f);

        Assert.Equal(Vector2.Zero, push);
    }

    /// <summary>
    /// At difficulty 2 the roll decides, with the border between 0.33 and 0.34; high rolls answer.
    /// </summary>
    [Theory]
    [InlineData(1, 0.9f, false, false)]
    [InlineData(2, 0.33f, false, false)]
    [InlineData(2, 0.34f, false, true)]
    [InlineData(3, 0f, false, true)]
    [InlineData(5, 0.5f, true, false)] // menu creatures never answer
    public void BotsDischargeBackByDifficulty(int difficulty, float roll, bool menu, bool answers)
        => Assert.Equal(answers, AbilityRules.DischargeAnswers(difficulty, roll, menu));

    /// <summary>
    /// The owner stands at (5, 5), so the rows are offsets. Exactly 140 is still inside, and the
    /// negative row shows that the sign does not matter.
    /// </summary>
    [Theory]
    [InlineData(140f, 0f, false)]
    [InlineData(141f, 0f, true)]
    [InlineData(0f, -140.5f, true)]
    public void ArrowRangeIsASquareAroundTheOwner(float dx, float dy, bool outside)
        => Assert.Equal(outside, ArrowRules.OutOfRange(new Vector3(5f + dx, 5f + dy, 0f), new Vector3(5f, 5f, 0f)));
}

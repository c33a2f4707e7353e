/*
 * Checks the shop's money rules as plain functions, with no scene: whether a part may be paid for,
 * whether it can be upgraded, what cancelling returns, and how the shortage notice fades. Inputs
 * and expected results sit in the data rows, so a rule change shows up as a changed row.
 */
using Aquagenesis.Editor.Shop;

namespace Aquagenesis.Tests.Editor.Shop;

public sealed class EconomyTests
{
    private static readonly Requirements None = new(0, 0, 0, 0, 0, 0, 0);

    /// <summary>
    /// Requirements are weighed before money: the fourth row fails both, yet nodnk stays false. A
    /// balance equal to the price is enough, and slots below zero ignore requirements, leaving the
    /// balance to decide.
    /// </summary>
    public static TheoryData<float, int, Requirements, int, int, bool, bool> PurchaseCases => new()
    {
        // balance, price, requirements, slot, achieved level, good, nodnk
        { 15f, 15, None, 0, 0, true, false },
        { 10f, 15, None, 0, 0, false, true },
        { 100f, 15, new Requirements(2, 0, 0, 0, 0, 0, 0), 0, 1, false, false },
        { 10f, 15, new Requirements(2, 0, 0, 0, 0, 0, 0), 0, 1, false, false },
        { 100f, 15, new Requirements(0, 0, 0, 0, 3, 0, 0), 0, 3, true, false },
        { 100f, 15, new Requirements(2, 0, 0, 0, 0, 0, 0), -2, 0, true, false },
        { 10f, 15, new Requirements(0, 0, 0, 0, 0, 0, 9), -3, 0, false, true },
    };

    [Theory]
    [MemberData(nameof(PurchaseCases))]
    public void PurchaseWeighsBalanceAndRequirements(float balance, int price, Requirements needs, int slot, int achieved, bool good, bool nodnk)
    {
        // Records whether the achievement lookup ran, since negative slots must not call it at
        // all.
        var asked = false;
        var result = Purchase.Test(balance, price, needs, slot, _ => { asked = true; return achieved; });

        Assert.Equal(new Purchase(good, nodnk), result);
        if (slot < 0) Assert.False(asked);
    }

    [Theory]
    [InlineData(1, 3, true, true)]
    [InlineData(2, 3, true, true)]
    [InlineData(3, 3, true, false)]
    [InlineData(1, 3, false, false)]
    public void UpgradeStopsAtTheCapAndNeedsABoughtPart(int level, int max, bool bought, bool can)
        => Assert.Equal(can, Economy.CanUpgrade(level, max, bought));

    /// <summary>
    /// A live, bought part returns its price plus one upgrade cost per level above the first: 20 +
    /// 10 × (3 − 1) = 40. Otherwise the refund is 0.
    /// </summary>
    [Theory]
    [InlineData(true, true, 3, 40)]
    [InlineData(true, false, 1, 0)]
    [InlineData(false, true, 3, 0)]
    public void CancelRefundsWhatWasPaidAndOnlyOnce(bool alive, bool bought, int level, int refund)
        => Assert.Equal(refund, Economy.CancelRefund(alive, bought, 20, 10, level));

    [Theory]
    [InlineData(25f, 10, true)]
    [InlineData(10f, 10, true)]
    [InlineData(9f, 10, false)]
    public void AffordsWhenNothingGoesNegative(float balance, int cost, bool affords)
        => Assert.Equal(affords, Economy.Affords(balance, cost));

    [Fact]
    public void NoticeFadesFromFullAndHidesBelowAHundredth()
    {
        var alpha = NoticeFade.Shown;
        var frames = 0;
        // Each 0.1 s step keeps 0.7 of the alpha, so 255 is still about 0.012 after 28 steps and
        // drops under 0.01 on the 29th. The frame limit ends the loop should the fade ever stall.
        while (NoticeFade.IsVisible(alpha) && frames < 10_000)
        {
            alpha = NoticeFade.Step(alpha, 0.1f);
            frames++;
        }

        Assert.Equal(255f * 0.7f, NoticeFade.Step(255f, 0.1f), 3);
        Assert.Equal(29, frames);
    }
}

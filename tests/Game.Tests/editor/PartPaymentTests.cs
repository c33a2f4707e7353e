/*
 * Checks that PartPayment.PayWhenAffordable charges a waiting part once the static balance
 * Spauwn.dnk covers its price and it has been placed. The constructor makes a health bar at 10 and
 * two parts priced 8 that point at each other through child0, because a payment on one must change
 * the flags of both.
 */
using Aquagenesis.Creature.Part;
using Aquagenesis.Editor;
using Aquagenesis.Editor.Stats;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Platform.UI;

namespace Aquagenesis.Tests.Editor;

public sealed class PartPaymentTests : IDisposable
{
    private readonly Harness _harness = new();
    private readonly RamVelichina _health;
    private readonly Cube _part;
    private readonly Cube _twin;

    public PartPaymentTests()
    {
        var go = new GameObject(StatBars.Health);
        go.AddComponent<Text>();
        _health = go.AddComponent<RamVelichina>();
        _health.Velichina(10f);
        // A health part at level 2 with increments [0, 3]: its share is 3 per level.
        _part = Part();
        _twin = Part();
        _part.child0 = _twin.gameObject;
        _twin.child0 = _part.gameObject;
        _harness.Step();
    }

    public void Dispose() => _harness.Dispose();

    [Fact]
    public void PartWaitingForDnkIsPaidInTheFrameTheBalanceAllows()
    {
        _part.byuing = _twin.byuing = false;
        _part.good = _twin.good = false;
        _part.nodnk = _twin.nodnk = true;
        // razmesh marks the part as placed, which payment requires; the other test leaves it
        // unset.
        _part.razmesh = true;
        // At 7 against a price of 8 nothing may be taken or marked.
        Spauwn.dnk = 7f;
        PartPayment.PayWhenAffordable(_part);
        Assert.False(_part.byuing);
        Assert.Equal(7f, Spauwn.dnk);

        Spauwn.dnk = 8f;
        PartPayment.PayWhenAffordable(_part);

        Assert.True(_part.byuing && _twin.byuing);
        Assert.True(_part.good && _twin.good);
        Assert.False(_part.nodnk || _twin.nodnk);
        // A balance equal to the price is enough, and the pair is charged 8 once, not per part.
        // Health gains 6, which is 3 for each of 2 levels.
        Assert.Equal(0f, Spauwn.dnk);
        Assert.Equal(16f, _health.p);
        Assert.Equal("16", _health.GetComponent<Text>()!.text);
    }

    [Fact]
    public void AnUnplacedPartTurnsBuyableButWaitsForItsPlacingToBePaid()
    {
        _part.byuing = _twin.byuing = false;
        _part.good = _twin.good = false;
        _part.nodnk = _twin.nodnk = true;
        Spauwn.dnk = 20f;

        PartPayment.PayWhenAffordable(_part);

        // Enough balance turns the pair good, but without placement neither the 20 nor the health
        // bar may change.
        Assert.True(_part.good && _twin.good);
        Assert.False(_part.byuing);
        Assert.Equal(20f, Spauwn.dnk);
        Assert.Equal(10f, _health.p);
    }

    private static Cube Part() => new GameObject("part").AddComponent(new Cube
    {
        dnk = 8,
        level = 2,
        dopHp = 1f,
        velichina = [0f, 0f],
        deltaVelichina = [0f, 3f],
    });
}

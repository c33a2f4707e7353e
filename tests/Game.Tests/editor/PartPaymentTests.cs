using Aquagenesis.Creature;
using Aquagenesis.Editor;
using Aquagenesis.Platform;
using Aquagenesis.Platform.Testing;

namespace Aquagenesis.Tests.Editor;

public sealed class PartPaymentTests : IDisposable
{
    private readonly Harness _harness = new();
    private readonly RamVelichina _health;
    private readonly Cube _part;
    private readonly Cube _twin;

    public PartPaymentTests()
    {
        _health = Bar(PartPayment.HealthBar, 10f);
        Label(PartPayment.BalanceText);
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
        _part.razmesh = true;
        var balance = 7f;
        PartPayment.PayWhenAffordable(_part, ref balance);
        Assert.False(_part.byuing);
        Assert.Equal(7f, balance);

        balance = 8f;
        PartPayment.PayWhenAffordable(_part, ref balance);

        Assert.True(_part.byuing && _twin.byuing);
        Assert.True(_part.good && _twin.good);
        Assert.False(_part.nodnk || _twin.nodnk);
        Assert.Equal(0f, balance);
        Assert.Equal(16f, _health.p);
        Assert.Equal("16", _health.GetComponent<Text>()!.text);
        Assert.Equal("0", GameObject.Find(PartPayment.BalanceText)!.GetComponent<Text>()!.text);

        PartPayment.Velichin(_part, false);
        Assert.Equal(10f, _health.p);
    }

    [Theory]
    [InlineData(true, true, true, 2f)]
    [InlineData(false, true, false, 10f)]
    [InlineData(true, false, false, 10f)]
    public void PressPaysOnlyForAPlacedBuyablePart(bool placed, bool good, bool paid, float left)
    {
        var sell = Label(PartPayment.SellText);
        _part.byuing = _twin.byuing = false;
        _part.razmesh = placed;
        _part.good = good;
        var balance = 10f;

        PartPayment.Butt(_part, ref balance);

        Assert.Equal(paid, _part.byuing);
        Assert.Equal(paid, _twin.byuing);
        Assert.Equal(left, balance);
        Assert.Equal(PartTexts.Sell(_part), sell.text);
    }

    private static Cube Part() => new GameObject("part").AddComponent(new Cube
    {
        dnk = 8,
        level = 2,
        dopHp = 1f,
        velichina = [0f, 0f],
        deltaVelichina = [0f, 3f],
    });

    private static RamVelichina Bar(string name, float value)
    {
        var go = new GameObject(name);
        go.AddComponent<Text>();
        var bar = go.AddComponent<RamVelichina>();
        bar.Velichina(value);
        return bar;
    }

    private static Text Label(string name) => new GameObject(name).AddComponent<Text>();
}

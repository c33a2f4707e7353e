/*
 * Covers the typed stream that carries one tick of values from NetStreamWriter to NetStreamReader.
 * The writer is reset, filled, and its Payload handed to the reader's Reset. Reads must then ask
 * for the same types in the same order, and a failed read returns false and gives up the rest of
 * the tick.
 */
using System.Numerics;
using Aquagenesis.Platform.Network;

namespace Aquagenesis.Tests.Platform.Network;

public sealed class NetStreamTests
{
    private readonly NetStreamWriter _writer = new();
    private readonly NetStreamReader _reader = new();

    [Fact]
    public void ValuesComeBackInTheOrderAndTypesWritten()
    {
        _writer.Reset();
        _writer.Write(true);
        _writer.Write(-7);
        _writer.Write(0.25f);
        _writer.Write(new Vector3(1, 2, 3));
        _writer.Write(new Quaternion(0, 0, 0.6f, 0.8f));
        _reader.Reset(_writer.Payload);

        Assert.True(_reader.TryRead(out bool b) && b);
        Assert.True(_reader.TryRead(out int i) && i == -7);
        Assert.True(_reader.TryRead(out float f) && f == 0.25f);
        Assert.True(_reader.TryRead(out Vector3 v) && v == new Vector3(1, 2, 3));
        Assert.True(_reader.TryRead(out Quaternion q) && q == new Quaternion(0, 0, 0.6f, 0.8f));
        Assert.False(_reader.HasMore);
        // Reading past the end returns false and does not throw.
        Assert.False(_reader.TryRead(out int _));
    }

    [Fact]
    public void AWrongTypeEndsTheTickForEveryLaterRead()
    {
        _writer.Reset();
        _writer.Write(true);
        _writer.Write(3);
        _writer.Write(4);
        _reader.Reset(_writer.Payload);

        // The first value is a bool, so asking for a float fails. The bool read below would have
        // matched, but the rest of the tick is already dropped.
        Assert.False(_reader.TryRead(out float _));
        Assert.False(_reader.HasMore);
        Assert.False(_reader.TryRead(out bool _));
        Assert.False(_reader.TryRead(out int _));
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void ANonFiniteValueEndsTheTick(float bad)
    {
        _writer.Reset();
        // The writer takes the value; it is the reader that refuses it, and the valid int behind
        // it is lost as well.
        _writer.Write(bad);
        _writer.Write(1);
        _reader.Reset(_writer.Payload);
        Assert.False(_reader.TryRead(out float _));
        Assert.False(_reader.TryRead(out int _));
    }

    [Fact]
    public void ACutTickEndsWhereTheBytesDo()
    {
        _writer.Reset();
        _writer.Write(new Vector3(1, 2, 3));
        // Cutting four bytes takes away one float's worth, so the vector is incomplete and must be
        // refused as a whole.
        _reader.Reset(_writer.Payload[..^4]);
        Assert.False(_reader.TryRead(out Vector3 _));
    }

    [Fact]
    public void ATickWithNothingWrittenIsEmpty()
    {
        _writer.Reset();
        Assert.Equal(0, _writer.Count);
        _reader.Reset(_writer.Payload);
        Assert.False(_reader.HasMore);
    }
}

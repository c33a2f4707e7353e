/*
 * Sends input ticks through a real writer and reader to check their layout and the limits applied
 * on reading. A tick starts with a mode flag that decides whether joystick or tap values follow.
 * Numbers out of range are clamped and the tick is kept, whereas a wrong type or a missing value
 * makes TryRead return false.
 */
using System.Numerics;
using Aquagenesis.Multiplayer.Contract;
using Aquagenesis.Platform.Network;

namespace Aquagenesis.Tests.Multiplayer;

public sealed class InputTicksTests
{
    private readonly NetStreamWriter _writer = new();
    private readonly NetStreamReader _reader = new();

    private InputTick RoundTrip(in InputTick sent, out bool read)
    {
        _writer.Reset();
        InputTicks.Write(_writer, sent);
        _reader.Reset(_writer.Payload);
        read = InputTicks.TryRead(_reader, out var got);
        return got;
    }

    [Fact]
    public void AJoystickTickHasNineValuesAndATapTickFour()
    {
        // Nine values are the flag plus eight stick fields; the tap below sends the flag, ViewId,
        // PosCurs and Cel.
        var stick = new InputTick { Joystick = true, Sin = 0.6f, Cos = 0.8f, R = 20, R00 = 40, Speed00 = 3, MouseDown = true, Usk = true, JPeredv = true };
        var got = RoundTrip(stick, out var read);
        Assert.Equal(9, _writer.Count);
        Assert.True(read);
        Assert.Equal(stick, got);

        var tap = new InputTick { ViewId = 1001, PosCurs = new Vector3(3, -4, 0), Cel = true };
        got = RoundTrip(tap, out read);
        Assert.Equal(4, _writer.Count);
        Assert.True(read);
        Assert.Equal(tap, got);
    }

    [Fact]
    public void AForgedStickIsHeldToWhatARealStickGives()
    {
        // R00 is raised from 0 to 1, and R is then held to R00, so 50 becomes 1.
        var got = RoundTrip(new InputTick { Joystick = true, Sin = 5, Cos = -5, R = 50, R00 = 0, Speed00 = 100 }, out var read);

        Assert.True(read);
        Assert.Equal((1f, -1f, 1f, 1f, InputTicks.MaxSpeed00), (got.Sin, got.Cos, got.R, got.R00, got.Speed00));
        // Negative values stop at zero: R goes from -3 to 0 and Speed00 from -1 to 0.
        got = RoundTrip(new InputTick { Joystick = true, R = -3, R00 = 10, Speed00 = -1 }, out _);
        Assert.Equal((0f, 0f), (got.R, got.Speed00));
    }

    [Fact]
    public void AForgedCursorStaysInTheArena()
    {
        var got = RoundTrip(new InputTick { PosCurs = new Vector3(1000, -1000, 0) }, out _);
        Assert.Equal(new Vector3(ContractCalls.ArenaHalf, -ContractCalls.ArenaHalf, 0), got.PosCurs);
    }

    [Fact]
    public void AWrongTypeEndsTheTick()
    {
        _writer.Reset();
        _writer.Write(false);
        // The tap flag is followed by a float where the integer ViewId belongs.
        _writer.Write(1.5f);
        _writer.Write(Vector3.Zero);
        _writer.Write(true);
        _reader.Reset(_writer.Payload);
        Assert.False(InputTicks.TryRead(_reader, out _));

        // A stick tick cut short after the mode flag is no tick either.
        _writer.Reset();
        _writer.Write(true);
        _writer.Write(0.5f);
        _reader.Reset(_writer.Payload);
        Assert.False(InputTicks.TryRead(_reader, out _));
    }
}

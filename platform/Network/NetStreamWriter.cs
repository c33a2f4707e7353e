/*
 * Packs one tick of typed values as a count byte followed by tagged values, the layout
 * NetStreamReader takes apart; Reset comes before a view's first write and Payload after its last.
 */
using System.Numerics;
using Aquagenesis.Protocol;

namespace Aquagenesis.Platform.Network;

/// <summary>What an observed component writes on its owner each tick: typed values, in the order it reads them back.</summary>
public sealed class NetStreamWriter
{
    private readonly WireWriter _w = new(128);

    public int Count { get; private set; }

    internal ReadOnlySpan<byte> Payload
    {
        get
        {
            // The count is known only now, so it replaces the zero that Reset put at offset 0.
            _w.Patch(0, (byte)Count);
            return _w.Span;
        }
    }

    internal void Reset()
    {
        _w.Reset().Byte(0);
        Count = 0;
    }

    public void Write(bool value) => Next().Byte(WireValues.BoolTag).Bool(value);

    public void Write(int value) => Next().Byte(WireValues.IntTag).Int(value);

    public void Write(float value) => Next().Byte(WireValues.FloatTag).Float(value);

    public void Write(Vector3 value) => Next().Byte(WireValues.VectorTag).Vector(value);

    public void Write(Quaternion value) => Next().Byte(WireValues.RotationTag).Rotation(value);

    private WireWriter Next()
    {
        // The count travels as one byte, so a 256th value throws before anything is written.
        if (Count == byte.MaxValue) throw new InvalidOperationException("a stream tick carries at most 255 values");
        Count++;
        return _w;
    }
}

/*
 * Builds a binary message through chained calls, each of which appends a field at the end. The
 * appending methods all come down to Reserve, which hands out the next bytes of the buffer and
 * moves Length past them, so the order of calls is the layout a reader has to follow. Begin starts
 * a new message by resetting Length and writing the op byte; Span or ToArray then gives the
 * result.
 */
using System.Buffers.Binary;
using System.Numerics;
using System.Text;

namespace Aquagenesis.Protocol;

/// <summary>Builds one message in little-endian order into a buffer that is reused between messages.</summary>
public sealed class WireWriter
{
    private byte[] _buffer;

    public WireWriter(int capacity = 256) => _buffer = new byte[capacity];

    public int Length { get; private set; }

    /// <summary>
    /// A view of the live buffer, good only until the next write or Reset; ToArray gives a copy to
    /// keep.
    /// </summary>
    public ReadOnlySpan<byte> Span => _buffer.AsSpan(0, Length);

    public byte[] ToArray() => Span.ToArray();

    public WireWriter Reset()
    {
        Length = 0;
        return this;
    }

    public WireWriter Begin(Op op) => Reset().Byte((byte)op);

    public WireWriter Byte(byte value)
    {
        Reserve(1)[0] = value;
        return this;
    }

    public WireWriter Bool(bool value) => Byte(value ? (byte)1 : (byte)0);

    public WireWriter UShort(ushort value)
    {
        BinaryPrimitives.WriteUInt16LittleEndian(Reserve(2), value);
        return this;
    }

    public WireWriter Int(int value)
    {
        BinaryPrimitives.WriteInt32LittleEndian(Reserve(4), value);
        return this;
    }


    public WireWriter Float(float value)
    {
        BinaryPrimitives.WriteSingleLittleEndian(Reserve(4), value);
        return this;
    }

    public WireWriter Vector(Vector3 v) => Float(v.X).Float(v.Y).Float(v.Z);

    public WireWriter Rotation(Quaternion q) => Float(q.X).Float(q.Y).Float(q.Z).Float(q.W);

    /// <summary>A UTF-8 string after its byte count.</summary>
    public WireWriter String(string value)
    {
        var count = Encoding.UTF8.GetByteCount(value);
        UShort((ushort)Math.Min(count, ushort.MaxValue));
        Encoding.UTF8.GetBytes(value, Reserve(count));
        return this;
    }

    /// <summary>Raw bytes after their count.</summary>
    public WireWriter Bytes(ReadOnlySpan<byte> bytes)
    {
        UShort((ushort)bytes.Length);
        return Raw(bytes);
    }

    public WireWriter Raw(ReadOnlySpan<byte> bytes)
    {
        bytes.CopyTo(Reserve(bytes.Length));
        return this;
    }

    /// <summary>Overwrites one byte already written, such as a count known only at the end.</summary>
    public void Patch(int at, byte value) => _buffer[at] = value;

    private Span<byte> Reserve(int count)
    {
        // Doubling keeps regrowth rare, and the larger operand covers one big field: with 256
        // bytes and Length 250, 10 more give 512, while 1000 more give 1250. The span is taken
        // afterwards because Resize swaps the array.
        if (Length + count > _buffer.Length) Array.Resize(ref _buffer, Math.Max(_buffer.Length * 2, Length + count));
        var span = _buffer.AsSpan(Length, count);
        Length += count;
        return span;
    }
}

using System.Buffers.Binary;
using System.Numerics;
using Aquagenesis.Protocol;

namespace Aquagenesis.Platform.Network;

/// <summary>
/// One tick of a view's stream as its receivers read it. A read of the wrong type, a value no honest peer
/// sends, or a read past the end ends the tick: it and every later read fail, so no field takes a value meant
/// for another.
/// </summary>
public sealed class NetStreamReader
{
    private byte[] _data = new byte[256];
    private int _position;
    private int _end;
    private int _left;

    /// <summary>False once a read has failed or every value has been read.</summary>
    public bool HasMore => _left > 0;

    /// <summary>Starts a tick: a count, then the tagged values. The bytes are copied into a buffer kept between ticks.</summary>
    internal void Reset(ReadOnlySpan<byte> tick)
    {
        if (tick.Length > _data.Length) _data = new byte[tick.Length];
        tick.CopyTo(_data);
        _position = 1;
        _end = tick.Length;
        _left = tick.IsEmpty ? 0 : tick[0];
    }

    public bool TryRead(out bool value)
    {
        value = false;
        if (!Take(WireValues.BoolTag, 1, out var b) || b[0] > 1) return End();
        value = b[0] == 1;
        return true;
    }

    public bool TryRead(out int value)
    {
        value = 0;
        if (!Take(WireValues.IntTag, 4, out var b)) return false;
        value = BinaryPrimitives.ReadInt32LittleEndian(b);
        return true;
    }

    public bool TryRead(out float value)
    {
        value = 0;
        if (!Take(WireValues.FloatTag, 4, out var b)) return false;
        value = BinaryPrimitives.ReadSingleLittleEndian(b);
        return float.IsFinite(value) || End();
    }

    public bool TryRead(out Vector3 value)
    {
        value = default;
        if (!Take(WireValues.VectorTag, 12, out var b)) return false;
        value = new Vector3(F(b, 0), F(b, 4), F(b, 8));
        return float.IsFinite(value.X + value.Y + value.Z) || End();
    }

    public bool TryRead(out Quaternion value)
    {
        value = Quaternion.Identity;
        if (!Take(WireValues.RotationTag, 16, out var b)) return false;
        value = new Quaternion(F(b, 0), F(b, 4), F(b, 8), F(b, 12));
        return float.IsFinite(value.X + value.Y + value.Z + value.W) || End();
    }

    private static float F(ReadOnlySpan<byte> b, int at) => BinaryPrimitives.ReadSingleLittleEndian(b[at..]);

    private bool Take(byte tag, int size, out ReadOnlySpan<byte> bytes)
    {
        bytes = default;
        if (_left <= 0 || _position + 1 + size > _end || _data[_position] != tag) return End();
        bytes = _data.AsSpan(_position + 1, size);
        _position += 1 + size;
        _left--;
        return true;
    }

    private bool End()
    {
        _left = 0;
        return false;
    }
}

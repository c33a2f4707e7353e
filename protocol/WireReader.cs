using System.Buffers.Binary;
using System.Numerics;
using System.Text;

namespace Aquagenesis.Protocol;

/// <summary>
/// Reads one message. Every read says whether the bytes were there: a short or malformed message fails its
/// reads instead of throwing, so a peer's garbage is dropped at the cost of a branch.
/// </summary>
public ref struct WireReader(ReadOnlySpan<byte> data)
{
    private readonly ReadOnlySpan<byte> _data = data;

    public int Position { get; private set; }

    public readonly int Remaining => _data.Length - Position;

    public readonly bool AtEnd => Remaining == 0;

    public bool Byte(out byte value)
    {
        value = 0;
        if (Remaining < 1) return false;
        value = _data[Position++];
        return true;
    }

    public bool Bool(out bool value)
    {
        value = false;
        if (!Byte(out var b) || b > 1) return false;
        value = b == 1;
        return true;
    }

    public bool UShort(out ushort value)
    {
        value = 0;
        if (Remaining < 2) return false;
        value = BinaryPrimitives.ReadUInt16LittleEndian(_data[Position..]);
        Position += 2;
        return true;
    }

    public bool Int(out int value)
    {
        value = 0;
        if (Remaining < 4) return false;
        value = BinaryPrimitives.ReadInt32LittleEndian(_data[Position..]);
        Position += 4;
        return true;
    }


    /// <summary>A float; NaN and infinities are refused, since no honest peer sends them.</summary>
    public bool Float(out float value)
    {
        value = 0;
        if (Remaining < 4) return false;
        value = BinaryPrimitives.ReadSingleLittleEndian(_data[Position..]);
        Position += 4;
        return float.IsFinite(value);
    }

    public bool Vector(out Vector3 v)
    {
        v = default;
        if (!Float(out var x) || !Float(out var y) || !Float(out var z)) return false;
        v = new Vector3(x, y, z);
        return true;
    }

    public bool Rotation(out Quaternion q)
    {
        q = Quaternion.Identity;
        if (!Float(out var x) || !Float(out var y) || !Float(out var z) || !Float(out var w)) return false;
        q = new Quaternion(x, y, z, w);
        return true;
    }

    public bool String(out string value, int maxChars)
    {
        value = "";
        if (!Bytes(out var bytes)) return false;
        try
        {
            value = new UTF8Encoding(false, true).GetString(bytes);
        }
        catch (DecoderFallbackException)
        {
            return false;
        }
        return value.Length <= maxChars;
    }

    public bool Bytes(out ReadOnlySpan<byte> bytes)
    {
        bytes = default;
        if (!UShort(out var count) || Remaining < count) return false;
        bytes = _data.Slice(Position, count);
        Position += count;
        return true;
    }

    public readonly ReadOnlySpan<byte> Rest => _data[Position..];

    /// <summary>The bytes from <paramref name="start"/> to where the reader stands.</summary>
    public readonly ReadOnlySpan<byte> Since(int start) => _data[start..Position];
}

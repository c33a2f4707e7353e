using System.Numerics;

namespace Aquagenesis.Protocol;

/// <summary>
/// The values calls, creation data and streams carry, each behind a type tag so a reader can tell a wrong
/// type from a right one: bool, int, float, string, vector, rotation, int[] and float[].
/// </summary>
public static class WireValues
{
    public const byte BoolTag = 1;
    public const byte IntTag = 2;
    public const byte FloatTag = 3;
    public const byte StringTag = 4;
    public const byte VectorTag = 5;
    public const byte RotationTag = 6;
    public const byte IntArrayTag = 7;
    public const byte FloatArrayTag = 8;

    private const int MaxStringChars = Limits.CallBytes;

    /// <summary>Writes a value with its tag; false for a type the wire does not carry.</summary>
    public static bool TryWrite(WireWriter w, object? value)
    {
        switch (value)
        {
            case bool b: w.Byte(BoolTag).Bool(b); return true;
            case int i: w.Byte(IntTag).Int(i); return true;
            case float f: w.Byte(FloatTag).Float(f); return true;
            case string s: w.Byte(StringTag).String(s); return true;
            case Vector3 v: w.Byte(VectorTag).Vector(v); return true;
            case Quaternion q: w.Byte(RotationTag).Rotation(q); return true;
            case int[] ints:
                w.Byte(IntArrayTag).UShort((ushort)ints.Length);
                foreach (var x in ints) w.Int(x);
                return ints.Length <= ushort.MaxValue;
            case float[] floats:
                w.Byte(FloatArrayTag).UShort((ushort)floats.Length);
                foreach (var x in floats) w.Float(x);
                return floats.Length <= ushort.MaxValue;
            default:
                return false;
        }
    }

    /// <summary>Writes a count then each value; false when one of them cannot travel.</summary>
    public static bool TryWriteList(WireWriter w, IReadOnlyList<object?> values)
    {
        if (values.Count > byte.MaxValue) return false;
        w.Byte((byte)values.Count);
        foreach (var v in values)
            if (!TryWrite(w, v)) return false;
        return true;
    }

    public static bool TryRead(ref WireReader r, out object value)
    {
        value = false;
        if (!r.Byte(out var tag)) return false;
        switch (tag)
        {
            case BoolTag when r.Bool(out var b): value = b; return true;
            case IntTag when r.Int(out var i): value = i; return true;
            case FloatTag when r.Float(out var f): value = f; return true;
            case StringTag when r.String(out var s, MaxStringChars): value = s; return true;
            case VectorTag when r.Vector(out var v): value = v; return true;
            case RotationTag when r.Rotation(out var q): value = q; return true;
            case IntArrayTag when r.UShort(out var n) && r.Remaining >= n * 4:
                var ints = new int[n];
                for (var k = 0; k < n; k++) r.Int(out ints[k]);
                value = ints;
                return true;
            case FloatArrayTag when r.UShort(out var n) && r.Remaining >= n * 4:
                var floats = new float[n];
                for (var k = 0; k < n; k++)
                    if (!r.Float(out floats[k])) return false;
                value = floats;
                return true;
            default:
                return false;
        }
    }

    /// <summary>Reads a list written by <see cref="TryWriteList"/>; null when any value is malformed.</summary>
    public static object[]? TryReadList(ref WireReader r)
    {
        if (!r.Byte(out var count)) return null;
        var values = new object[count];
        for (var i = 0; i < count; i++)
            if (!TryRead(ref r, out values[i])) return null;
        return values;
    }

    /// <summary>Walks a list without keeping it: what a node does to check traffic it only relays.</summary>
    public static bool SkipList(ref WireReader r) => TryReadList(ref r) is not null;
}

using System.Numerics;

namespace Aquagenesis.Multiplayer.Contract;

/// <summary>Whether an argument list matches its layout: count, types, array lengths, finite numbers, capped strings.</summary>
public static class ContractCodec
{
    public static bool Fits(ArgShape[] layout, object?[] args)
    {
        if (args.Length != layout.Length) return false;
        for (var i = 0; i < layout.Length; i++)
            if (!Fits(layout[i], args[i])) return false;
        return true;
    }

    private static bool Fits(ArgShape shape, object? arg) => (shape.Kind, arg) switch
    {
        (ArgKind.Flag, bool) => true,
        (ArgKind.Whole, int) => true,
        (ArgKind.Number, float f) => float.IsFinite(f),
        (ArgKind.Text, string s) => s.Length <= shape.Length,
        (ArgKind.Point, Vector3 v) => Finite(v),
        (ArgKind.Wholes, int[] a) => a.Length == shape.Length,
        (ArgKind.Numbers, float[] a) => a.Length == shape.Length && Array.TrueForAll(a, float.IsFinite),
        _ => false,
    };

    public static bool Finite(Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);

    /// <summary>Within the arena's square of ±half on x and y.</summary>
    public static bool InArena(Vector3 v, float half) => Finite(v) && MathF.Abs(v.X) <= half && MathF.Abs(v.Y) <= half;
}

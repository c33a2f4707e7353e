namespace Aquagenesis.Multiplayer.Contract;

/// <summary>One argument of a call: its type (bool, int, float, string, vector, int[], float[]), an array's length, a string's cap.</summary>
public readonly record struct ArgSpec(ArgKind Kind, int Length = 0)
{
    public static readonly ArgSpec Flag = new(ArgKind.Flag);
    public static readonly ArgSpec Whole = new(ArgKind.Whole);
    public static readonly ArgSpec Number = new(ArgKind.Number);
    public static readonly ArgSpec Point = new(ArgKind.Point);

    public static ArgSpec Numbers(int length) => new(ArgKind.Numbers, length);

    public static ArgSpec Wholes(int length) => new(ArgKind.Wholes, length);

    public static ArgSpec Text(int cap) => new(ArgKind.Text, cap);
}
